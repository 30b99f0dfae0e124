/*
 * Passes level events first to the kinds of the pieces, layers and walls concerned, then to
 * subscribers held in static delegates. onPreGameStart empties those delegates, so subscribing has
 * to come after it. Some events contain others: onBoardStabilize first ends the combo, and
 * onPieceClick also clicks the panel.
 */
namespace Orchard.Game;

/// <summary>Announces the moments of a level to every piece, layer and wall kind on the board.</summary>
public static class VrexRelay
{
    public delegate void onEventDelegate();
    public delegate int onEventDelegateScore(int num, int x, int y);
    public delegate void onEventDelegateClick(int x, int y);

    public static onEventDelegate? dlgOnGameStart, dlgOnPlayerMove, dlgOnBoardStabilize, dlgOnCombo, dlgOnComboEnd;
    public static onEventDelegate? dlgOnNoMoreMoves, dlgOnBoardReset;
    public static onEventDelegateScore? dlgOnScoreIssue;
    public static onEventDelegateClick? dlgOnPieceClick, dlgOnPanelClick;

    public static GameManager gm => VrexUtils.gm;
    public static WinningConditions wc => VrexUtils.wc;

    /// <summary>
    /// Static subscriptions outlive a level; without this, handlers from the previous one would
    /// still be called.
    /// </summary>
    public static void onPreGameStart()
    {
        dlgOnGameStart = dlgOnPlayerMove = dlgOnBoardStabilize = dlgOnCombo = dlgOnComboEnd = null;
        dlgOnNoMoreMoves = dlgOnBoardReset = null;
        dlgOnScoreIssue = null;
        dlgOnPieceClick = dlgOnPanelClick = null;
    }

    public static void onGameStart()
    {
        foreach (var cell in gm.Cells)
            cell.onGameStart();
        foreach (var wall in gm.Walls)
            wall.spnd?.onGameStart(wall);
        dlgOnGameStart?.Invoke();
    }

    public static void onPlayerMove()
    {
        foreach (var cell in gm.Cells)
        {
            // An empty cell has no piece kind and is skipped here, but its panel is still told.
            cell.pd?.onPlayerMove(cell);
            cell.pnd.onPlayerMove(cell.panel);
        }
        foreach (var wall in gm.Walls)
            wall.spnd?.onPlayerMove(wall);
        dlgOnPlayerMove?.Invoke();
    }

    public static void onBoardStabilize()
    {
        // The combo ends first, so the handlers below already find currentCombo at 0.
        onComboEnd();
        foreach (var cell in gm.Cells)
        {
            cell.pd?.onBoardStabilize(cell);
            cell.pnd.onBoardStabilize(cell.panel);
        }
        foreach (var wall in gm.Walls)
            wall.spnd?.onBoardStabilize(wall);
        dlgOnBoardStabilize?.Invoke();
    }

    /// <summary>
    /// Tests the highest threshold first, because a combo of 10 would also pass the lower ones. A
    /// combo of 7 earns COMBOGREAT, and 3 earns nothing.
    /// </summary>
    public static void onComboEnd()
    {
        var sound = gm.audioScript;
        if (gm.currentCombo >= 10)
            Praise(animType.COMBOAMAZING, sound.girl_combo, sound.comboHighestFx);
        else if (gm.currentCombo >= 8)
            Praise(animType.COMBOEXCELLENT, sound.comboHighFx, sound.girl_combo);
        else if (gm.currentCombo >= 6)
            Praise(animType.COMBOGREAT, sound.comboMidFx, sound.girl_combo);
        else if (gm.currentCombo >= 4)
            Praise(animType.COMBONICE, sound.comboLowFx, sound.girl_combo);
        // Cleared after the praise has read it and before subscribers run, so they cannot learn
        // the combo's length from it.
        gm.currentCombo = 0;
        dlgOnComboEnd?.Invoke();
    }

    public static void onCombo() => dlgOnCombo?.Invoke();

    public static void onNoMoreMoves() => dlgOnNoMoreMoves?.Invoke();

    public static void onBoardReset() => dlgOnBoardReset?.Invoke();

    public static void onPieceClick(int x, int y)
    {
        var cell = gm.board[x, y];
        // Without a piece, pd is null and the call is skipped, so the null piece is not passed on.
        cell.pd?.onPieceClicked(cell.piece!);
        // Panel subscribers therefore hear of the click before piece subscribers do.
        onPanelClick(x, y);
        dlgOnPieceClick?.Invoke(x, y);
    }

    public static void onPanelClick(int x, int y)
    {
        var cell = gm.board[x, y];
        cell.pnd.onPanelClicked(cell.panel);
        dlgOnPanelClick?.Invoke(x, y);
    }

    /// <summary>
    /// With no subscriber the gain comes back unchanged. With several, each receives the original
    /// gain, not the previous one's answer, and the last one's return value is used.
    /// </summary>
    public static int onScoreIssue(int scoreGain, int x, int y) => dlgOnScoreIssue?.Invoke(scoreGain, x, y) ?? scoreGain;

    static void Praise(animType words, AudioPlayer.customAudio first, AudioPlayer.customAudio second)
    {
        gm.animScript.doAnim(words, 0, 0);
        first.play();
        second.play();
    }
}
