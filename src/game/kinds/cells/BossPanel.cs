/*
 * Runs a boss that spans several cells. Cells join wc.bossPanelList when created and leave it when
 * removed, and a hit on one of them drains the shared current_blood. gotHit turns the remaining
 * blood into a stage, shows it, and either steps the layers down or, at zero, has Die clear them.
 */
namespace Orchard.Game;

/// <summary>One cell of the boss. All its cells share one store of blood, and their durability is the boss's stage.</summary>
public class BossPanel : BreakablePanel
{
    public const int Idle = 3, Swimming = 2, Dying = 1;

    public int current_blood;
    public Template? BossEffect;

    public override void onGameStart(Board board) => current_blood = wc.totalbloodcount;

    public override void onPanelCreate(BoardPanel bp) => wc.bossPanelList.AddOnce(bp);

    public override void onPanelLeft(BoardPanel bp) => wc.bossPanelList.Remove(bp);

    public override bool gotHit(BoardPanel bp)
    {
        current_blood = Math.Max(0, current_blood - 1);
        // With a total of 30, blood from 21 up is Idle, 10 to 20 is Swimming and below 10 is
        // Dying.
        int stage = current_blood < wc.totalbloodcount / 3 ? Dying
            : current_blood <= 2 * wc.totalbloodcount / 3 ? Swimming
            : Idle;
        wc.ShowBoss(stage, current_blood);
        if (current_blood == 0)
            Die();
        // Only layers exactly one stage above move down, so those Die has set to 0 stay there.
        foreach (var layer in wc.bossPanelList)
            if (layer.durability == stage + 1)
                layer.durability = stage;
        playAudioVisuals(bp);
        return true;
    }

    public override void playAudioVisuals(BoardPanel bp)
    {
        ShowHit(bp, gm.audioScript.game_bearHit);
        if (BossEffect is not null && wc.BossPanelobj is { } boss)
            VrexUtils.Spawn(VrexUtils.particlePoolName, BossEffect, position: boss.WorldPosition);
    }

    void Die()
    {
        // Loops over a copy because onPanelLeft removes cells from this list.
        foreach (var layer in wc.bossPanelList.Where(layer => layer.pnd == this).ToArray())
        {
            layer.durability = 0;
            layer.ForceDestryPanels();
        }
        // The flag lets the goal item be taken only once.
        if (wc.isBossDead || wc.BossPanelobj is not { } boss)
            return;
        wc.isBossDead = true;
        boss.Active = false;
        wc.BloodBarobj?.Active = false;
        wc.TakeGoalItem(GoalKind.Boss, boss.WorldPosition, slot: -1);
    }
}
