namespace Orchard.Game;

/// <summary>Shrinks a panel as the screen gets squarer than the design.</summary>
public sealed class UIPanelAdapt : Component
{
    public float MinScale = 0.5f, DesignAspect = 0.6f;

    protected override void FirstFrame()
    {
        float slimness = Math.Clamp((Screen.Aspect - 1) / (DesignAspect - 1), 0, 1);
        float scale = MathF.Min(float.Lerp(MinScale, 1, slimness), 1);
        Owner.Scale = new(scale);
        Log.Info(FormattableString.Invariant($"Scale applied: {scale}"));
    }
}
