namespace Orchard.Game;

/// <summary>The seven questions the board asks of a cell's top layer; a kind names those it answers with yes.</summary>
[Flags]
public enum CellTraits
{
    None = 0,

    /// <summary>An empty cell needs a piece and may receive a falling one.</summary>
    AllowsGravity = 1,
    Matchable = 2,
    Switchable = 4,
    Destructible = 8,

    /// <summary>Gravity may pull the piece away.</summary>
    Stealable = 16,

    /// <summary>Resets and reshuffles may put a piece here.</summary>
    Fillable = 32,

    /// <summary>Pieces slide diagonally around the cell.</summary>
    Solid = 64,

    /// <summary>Everything that a plain cell allows.</summary>
    Open = AllowsGravity | Matchable | Switchable | Destructible | Stealable | Fillable,
}

/// <summary>A kind of cell layer. One component serves every layer of its kind; a higher type index lies on top.</summary>
public abstract class PanelDefinition : LayerKind
{
    /// <summary>A cell with this layer on top may hold a piece.</summary>
    public bool hasStartingPiece = true;

    /// <summary>The plain tile is drawn under the layer.</summary>
    public bool hasDefaultPanel = true;

    /// <summary>The layer is drawn even when another lies on it.</summary>
    public bool showSkinUnderMultiPanels = true;

    readonly CellTraits traits;

    protected PanelDefinition(CellTraits traits = CellTraits.None) => (this.traits, defaultStrength) = (traits, 1);

    /// <summary>The cell's piece was destroyed, or a blast reached the cell. True when the hit was taken.</summary>
    public virtual bool gotHit(BoardPanel bp)
    {
        playAudioVisuals(bp);
        bp.durability--;
        return true;
    }

    public virtual void onGameStart(Board board) { }

    /// <summary>The kind has become the cell's top layer.</summary>
    public virtual void onPanelCreate(BoardPanel bp) { }

    /// <summary>The layer is about to be replaced through <see cref="BoardPanel.setType"/>.</summary>
    public virtual void onPanelDestroy(BoardPanel bp) { }

    /// <summary>The cell has lost its last layer of this kind, by whatever route.</summary>
    public virtual void onPanelLeft(BoardPanel bp) { }

    public virtual void onPanelClicked(BoardPanel bp) { }
    public virtual void onPlayerMove(BoardPanel bp) { }
    public virtual void onBoardStabilize(BoardPanel bp) { }

    /// <summary>A match happened next to the cell. True when the hit was taken.</summary>
    public virtual bool splashDamage(BoardPanel bp) => false;

    /// <summary>The same, with the matched cell.</summary>
    public virtual bool splashDamage(BoardPanel bp, Board bd) => false;

    public virtual bool allowsGravity(BoardPanel bp) => traits.HasFlag(CellTraits.AllowsGravity);
    public virtual bool isMatchable(BoardPanel bp) => traits.HasFlag(CellTraits.Matchable);
    public virtual bool isSwitchable(BoardPanel bp) => traits.HasFlag(CellTraits.Switchable);
    public virtual bool isDestructible(BoardPanel bp) => traits.HasFlag(CellTraits.Destructible);
    public virtual bool isStealable(BoardPanel bp) => traits.HasFlag(CellTraits.Stealable);
    public virtual bool isFillable(BoardPanel bp) => traits.HasFlag(CellTraits.Fillable);
    public virtual bool isSolid(BoardPanel bp) => traits.HasFlag(CellTraits.Solid);

    /// <summary>The sound and effect of a hit.</summary>
    public virtual void playAudioVisuals(BoardPanel bp) { }
}
