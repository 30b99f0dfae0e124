namespace Orchard.Game;

/// <summary>A kind whose new pieces take a colour by weight.</summary>
public abstract class WeightedPiece : PieceDefinition
{
    /// <summary>The kind claims every refill that reaches it.</summary>
    public bool weightedSpawn;

    public List<int> weights = new(9);

    /// <summary>The last draw, and the running sum that reached it.</summary>
    public int selected, addedWeight;

    public int totalWeight => ColourDraw.Total(weights, gm.NumOfActiveType);

    public override int skinToUseDuringSpawn(int x, int y) =>
        ColourDraw.Weighted(weights, gm.NumOfActiveType, out selected, out addedWeight) ?? UnweightedColour();

    /// <summary>A kind with no weights of its own comes in the colours of the level's plain pieces.</summary>
    protected virtual int UnweightedColour() => gm.pieceTypes[0].skinToUseDuringSpawn(0, 0);
}
