namespace Orchard.Game;

public static partial class LevelScene
{
    /// <summary>
    /// What the builders of the scene wire together. Nothing has woken yet, and the level file is still unread.
    /// </summary>
    public sealed class Parts
    {
        public readonly GameManager Game;
        public readonly BoardLayout Layout = new();
        public readonly WinningConditions Goals = new();
        public readonly VisualManager Visuals = BoardArt.Visuals();
        public readonly CustomAnimations Effects = Orchard.Game.Effects.Player();
        public readonly GameUIManager Display = new();

        public readonly NormalPiece Plain = new()
        {
            scorePerCube = 10,
            skin = [.. Enumerable.Range(0, 8).Select(colour => Picture($"fruit_{colour}"))],
        };

        public readonly BlankSubPanel BlankWall = new()
        {
            isInFront = true,
            skin = [Picture("wall_vine_1"), Picture("wall_vine_2")],
        };
        public readonly WallSubPanel Wall = new() { isInFront = true, defaultStrength = 1, skin = [Picture("wall")] };

        /// <summary>The object that carries the managers, at the centre of the board.</summary>
        public readonly SceneObject Manager = new(VrexUtils.gmPanelName);

        /// <summary>The scene's roots in waking order: the camera, the manager, then whatever is added.</summary>
        public readonly List<SceneObject> Roots = [];

        public FlatCamera Camera = null!;

        public Parts(BoardSettings board)
        {
            Game = new()
            {
                boardType = board.Shape,
                currentGravity = board.Gravity,
                newPieceMode = board.Refill,
                usingStockroom = board.Pooling,
                showCorners = board.ShowsGrid,
                showGrid = board.ShowsGrid,
                showPaddedTile = board.ShowsGrid,
                size = CellSize,
                paddingPercentage = 2,

                // Brisker than the board's defaults, under which a column trickles down one piece at a time.
                gravityDelayTime = 0.04f,
                gravityDropSpeed = 0.16f,
                eliminatePreStartMatch = true,
                pieceManager = new("PieceManager"),
                panelManager = new("PanelManager"),
                subPanelManager = new("SubPanelManager"),
            };

            // The game manager comes first: it reads the level and lays out the board before anything looks at it.
            Manager.Add(Game).Add(Layout).Add(Visuals).Add(Effects).Add(Display).Add(Goals)
                .With(Game.pieceManager, Game.panelManager, Game.subPanelManager);
        }
    }
}
