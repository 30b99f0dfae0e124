namespace Orchard.Game;

/// <summary>The booster bar's effects on the board. This file holds the bar itself and the particles.</summary>
public sealed partial class PropertyControl : Component
{
    const int effect_tag_moban = 0, effect_tag_snow1 = 1, effect_tag_snow5 = 5, effect_tag_snow6 = 6, effect_tag_nine = 7;

    public required GameUIManager gum;
    public required AudioPlayer audioPlayer;
    public FlatCamera? GameCamera;

    /// <summary>The hammer's blow, and the blast over nine cells.</summary>
    public required Template effect_mobang, effect_nine;

    /// <summary>The snow burst of each colour.</summary>
    public required Template effect_snow1, effect_snow2, effect_snow3, effect_snow4, effect_snow5, effect_snow6;

    public readonly List<SceneObject> onScreenParticles = [];

    Template[] ParticleExamples = [];

    GameManager gm => gum.gm;

    public void createEffect(int index, Vector3 position)
    {
        var effect = CustomAnimations.Spawn(ParticleExamples[index], null);
        effect.Active = true;
        if (effect.Find<Particles>() is not null)
            effect.GetOrAdd<Lifespan>();
        effect.WorldPosition = position with { Z = effect.Z };
        onScreenParticles.Add(effect);
    }

    protected override void FirstFrame()
    {
        GameDataManager.Instance.addConin_Count(0);
        gum.changeCoinNumLabel();
        ParticleExamples =
            [effect_mobang, effect_snow1, effect_snow2, effect_snow3, effect_snow4, effect_snow5, effect_snow6, effect_nine];
        Run(nameof(CheckForDeletedParticles), CheckForDeletedParticles());
    }

    // The bar keeps to the bottom of the view, also when the window changes shape.
    protected override void EachFrame()
    {
        if (GameCamera is not null)
            Owner.Y = 4 - GameCamera.Size;
    }

    Routine CheckForDeletedParticles()
    {
        while (true)
        {
            yield return Wait.Seconds(5);
            onScreenParticles.RemoveAll(static effect => !effect.IsShown);
        }
    }

    /// <summary>The cells of the 3 × 3 block around a cell that lie on the board, column by column.</summary>
    IEnumerable<Board> Block(int centreX, int centreY)
    {
        for (int x = Math.Max(centreX - 1, 0); x <= Math.Min(centreX + 1, gm.boardWidth - 1); x++)
            for (int y = Math.Max(centreY - 1, 0); y <= Math.Min(centreY + 1, gm.boardHeight - 1); y++)
                yield return gm.board[x, y];
    }

    IEnumerable<Board> RowFromLeft(int row) => Enumerable.Range(0, gm.boardWidth).Select(x => gm.board[x, row]);

    IEnumerable<Board> ColumnFromTop(int column) =>
        Enumerable.Range(1, gm.boardHeight).Select(k => gm.board[column, gm.boardHeight - k]);
}
