/*
 * Runs a monster as a layer over a cell's floor, with durability telling awake from stunned. Each
 * monster has an entry in randomMosnsterList and its stun count at the same index of
 * randomMonsterMove, which RaomdMonsterMove counts down.
 */
namespace Orchard.Game;

/// <summary>A monster that sits on a piece and wanders. One hit stuns it; a second, before it wakes, defeats it.</summary>
public class RandomMonsterPanel() : BreakablePanel(CellTraits.Fillable)
{
    public const int Awake = 3, Stunned = 2;
    const int MovesStunned = 2;

    public override void onPanelCreate(BoardPanel bp)
    {
        // A second entry would leave a stale count behind when the monster goes.
        if (wc.randomMosnsterList.Contains(bp))
            return;
        wc.randomMosnsterList.Add(bp);
        wc.randomMonsterMove.Add(0);
    }

    public override void onPanelLeft(BoardPanel bp)
    {
        int index = wc.randomMosnsterList.IndexOf(bp);
        if (index < 0)
            return;
        wc.randomMosnsterList.RemoveAt(index);
        wc.randomMonsterMove.RemoveAt(index);
    }

    public override bool gotHit(BoardPanel bp)
    {
        if (bp.durability == Awake)
        {
            // RaomdMonsterMove takes this 2 to 1, then to 0, and wakes the monster on its third
            // run.
            wc.randomMonsterMove[wc.randomMosnsterList.IndexOf(bp)] = MovesStunned;
            return base.gotHit(bp);
        }
        wc.randomMonsterNeed--;
        bp.durability = 0;
        if (wc.isRandomMonsterGame)
            wc.TakeGoalItem(GoalKind.RandomMonster, bp.master.position);
        else
            gm.animScript.doAnim(animType.RANDOMMONSTERDEAD, bp.master.arrayRef);
        return true;
    }

    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, gm.audioScript.randomMonster_move);
}
