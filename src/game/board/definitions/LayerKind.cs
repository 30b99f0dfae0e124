namespace Orchard.Game;

/// <summary>What the kinds of cell layer and of wall share: a strength, and a picture for each strength.</summary>
public abstract class LayerKind : Component
{
    /// <summary>Drawn in front of the pieces.</summary>
    public bool isInFront;

    public bool hasNoSkin;

    /// <summary>The strength the designer's tools give a new one.</summary>
    public int defaultStrength;

    /// <summary>A template for each durability, from 1 up; the last serves for any more.</summary>
    public Template[] skin = [];

    public virtual Template? SkinFor(int durability)
    {
        if (hasNoSkin)
            return null;
        if (skin.Length > 0)
            return skin[Math.Min(skin.Length - 1, Math.Abs(durability - 1))];
        Log.Info("No panel skin available. Have you forgotten to skin the panel script?");
        return null;
    }
}
