using System.Globalization;

namespace Orchard.Game;

/// <summary>Holds the board's back tiles, its score pop-up and its combo display.</summary>
public sealed class VisualManager : Component
{
    /// <summary>The chequer: [0] where x + y is even, [1] where it is odd.</summary>
    public Template?[] defaultSquareBackPanel = new Template?[2];

    /// <summary>When set, replaces the chequer's tile where x + y is odd.</summary>
    public Template? defaultAltSquareBackPanel;

    public Template? defaultHexBackPanel;
    public Template? scoreHUD;

    /// <summary>Carries a <see cref="ComboPopUp"/>. Without it the level shows no combo count.</summary>
    public SceneObject? comboTxtObject;

    public Label? scoreTxtObject, movesTxtObject;

    public void SyncReferences()
    {
        if (comboTxtObject is not null)
            VrexUtils.gm.comboScript = comboTxtObject.Find<ComboPopUp>();
    }

    /// <summary>Keeps the two plain counters up to date, for a board shown without the level screen.</summary>
    public Routine GUIUpdate()
    {
        var gm = VrexUtils.gm;
        while (gm.gameState != GameState.GameOver)
        {
            scoreTxtObject?.Text = gm.score.ToString(CultureInfo.InvariantCulture);
            movesTxtObject?.Text = gm.moves.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(gm.gameUpdateSpeed);
        }
    }

    protected override void FirstFrame() => SyncReferences();
}
