namespace Orchard.Game;

public sealed partial class BoardLayout
{
    public sealed record PanelLimit(string name, int randomLimit);

    /// <summary>The picture by which a designer's view shows a kind.</summary>
    public sealed record TextureArray(string name, Art? texture);

    /// <summary>A cell's stacked layers, bottom first.</summary>
    public sealed class MultiPanelArray
    {
        public List<int> panelArray = [], pStrength = [];

        public IEnumerable<(int Kind, int Strength)> Layers => panelArray.Zip(pStrength);
    }

    /// <summary>The weights by which one cell's starting colour is drawn.</summary>
    public sealed class WeightedLayout
    {
        public string name = "";
        public bool useWeights;
        public List<int> weights = new(9);
    }
}
