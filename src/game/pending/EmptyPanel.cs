namespace Orchard.Game;

public sealed partial class EmptyPanel : PanelDefinition;

public sealed partial class EmptyNoFallingPanel : PanelDefinition;
