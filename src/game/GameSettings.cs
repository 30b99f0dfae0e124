namespace Orchard.Game;

/// <summary>What the command line, a tool or a test decides about a launch.</summary>
public sealed partial record GameSettings
{
    public static GameSettings Current { get; internal set; } = new();
}
