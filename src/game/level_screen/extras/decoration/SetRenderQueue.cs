namespace Orchard.Game;

/// <summary>
/// Moves one visual in the painting order: a queue above 3000 is painted over ordinary ones, a lower one under.
/// </summary>
public sealed class SetRenderQueue : Component
{
    public const int OrdinaryQueue = 3000;

    /// <summary>The paint settings that this object has for itself alone.</summary>
    public sealed record Material(int RenderQueue);

    public int renderQueue = OrdinaryQueue;
    public Material? mMat;

    protected override void FirstFrame()
    {
        if (Owner.Find<Visual>() is null)
            return;
        mMat = new(renderQueue);
        Owner.Order = mMat.RenderQueue - OrdinaryQueue;
    }

    protected override void Destroyed() => mMat = null;
}
