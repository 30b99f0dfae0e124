namespace Orchard.Game;

public enum MapKind { Curved, Flat }

public sealed partial record GameSettings
{
    public MapKind Map { get; init; }

    /// <summary>The web page that the flat map's link opens; without one there is no link.</summary>
    public string MapUrl { get; init; } = "";
}
