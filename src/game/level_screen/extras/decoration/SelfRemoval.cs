namespace Orchard.Game;

/// <summary>Destroys its object after a set time.</summary>
public sealed class DestoryMe : Component
{
    /// <summary>Seconds; 0 stands for 3.</summary>
    public float destroytime;

    protected override void FirstFrame() => After(destroytime == 0 ? 3 : destroytime, doDestroy, nameof(doDestroy));

    void doDestroy() => Owner.Destroy();
}

/// <summary>Destroys its object after a second.</summary>
public sealed class DestoryByMyself : Component
{
    protected override void FirstFrame() => After(1, DestoryMyself, nameof(DestoryMyself));

    void DestoryMyself() => Owner.Destroy();
}

/// <summary>Destroys its object after two seconds.</summary>
public sealed class EffectManager : Component
{
    protected override void FirstFrame() => After(2, CloseEffect, nameof(CloseEffect));

    void CloseEffect() => Owner.Destroy();
}
