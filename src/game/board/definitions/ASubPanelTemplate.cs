namespace Orchard.Game;

/// <summary>The starting point for a new kind of wall.</summary>
public class ASubPanelTemplate : SubPanelDefinition;
