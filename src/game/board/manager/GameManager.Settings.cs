namespace Orchard.Game;

// What the scene and the level file decide. Times are in seconds.
public sealed partial class GameManager
{
    public BoardType boardType = BoardType.Square;

    /// <summary>Visuals come from pools instead of being created and destroyed.</summary>
    public bool usingStockroom;

    public int boardWidth = 4, boardHeight = 4;

    /// <summary>The distance between two cells, in world units.</summary>
    public float size = 4;

    /// <summary>By how many percent every visual is shrunk, and pieces again.</summary>
    public float spacingPercentage, paddingPercentage = 20;

    /// <summary>The share of a cell that a piece covers.</summary>
    public float boxPadding;

    /// <summary>Switches of the designer's grid overlay.</summary>
    public bool showCorners, showGrid, showPaddedTile, showToolTips;

    /// <summary>The number of colours in play.</summary>
    public int NumOfActiveType = 3;

    /// <summary>Starting colours are drawn by <see cref="typeWeight"/>.</summary>
    public bool isRandomtype;
    public int[] typeWeight = [];
    public int totalWeight;

    /// <summary>All fixed colours of the level are shifted by one random offset.</summary>
    public bool isRandomColor;
    public bool eliminatePreStartMatch;

    public bool moveOnlyAfterSettle;
    public bool movingResetsCombo = true;
    public float gemSwitchSpeed = 0.2f;

    public NewPieceMethod newPieceMode = NewPieceMethod.FallByGravity;
    public float appearModeDelay = 0.6f, appearModeSpeed = 0.8f;

    public Gravity currentGravity = Gravity.DOWN;
    public bool delayedGravity = true;
    public float gravityDelayTime = 0.3f, gravityDropSpeed = 0.25f;

    /// <summary>A piece with far to fall falls faster.</summary>
    public bool acceleratedVelocity = true;

    /// <summary>Pieces bounce when they land.</summary>
    public bool pieceDropExtraEffect = true;

    public float matchCheckSpeed = 0.2f, gameUpdateSpeed = 0.2f;
    public float noMoreMoveResetTime = 2;
    public float suggestionTimer = 5;
    public bool showPairedSuggestion = true;

    /// <summary>The objects whose components are the kinds, in type order.</summary>
    public SceneObject pieceManager = null!, panelManager = null!, subPanelManager = null!;

    /// <summary>The frame around the selected piece.</summary>
    public SceneObject? DianjiTishikuang;

    /// <summary>The jar sequence of the reshuffle; its child "GuanZi" is the jar.</summary>
    public SceneObject? Refreash;

    /// <summary>Pictures of the interface that lie over the board at times, such as a tutorial's text and its button.</summary>
    public SceneObject[] scoreShelters = [];

    /// <summary>The sprite that carries a collected item to its goal slot.</summary>
    public Template? flyupSprite;

    /// <summary>On the interface: where a flyer goes that has no slot, and the edges its path stays within.</summary>
    public SceneObject? topTargetPos, bound_top, bound_right;

    public SceneObject? bearTransform, bearTransform1;
}
