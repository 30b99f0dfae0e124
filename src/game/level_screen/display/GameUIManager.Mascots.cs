/*
 * Creates the girl or the bear, as wc.isAttackBearGame decides, and passes animation states on to
 * whichever exists. CreateMascot runs once from FirstFrame and fills either ac or the bear's
 * fields; the rest stay null, so calls meant for the other mascot do nothing. On a level with an
 * attack count, countdonwAttack counts moves down, Bear_Attack then sends an effect to a random
 * cell, and attackend turns that cell's panel to rock when the effect lands.
 */
namespace Orchard.Game;

// The girl who cheers the player on, or the bear who fights back.
public sealed partial class GameUIManager
{
    const int BearAttackStrength = 3;

    /// <summary>The parent of the mascot.</summary>
    public SceneObject TopAnimations = null!;

    public Template BearAttackEffect = null!;

    public AnimationConterol? ac;
    public BearAnimationControl? bac;
    public Sprite? bearlife;

    /// <summary>The badge that counts the moves until the bear attacks.</summary>
    public SceneObject? attack_left;

    public Label? attack_left_Label;

    /// <summary>Where goal items fly on a bear level.</summary>
    public SceneObject? BearPos;

    int movesToAttack;

    public void makeAinmationIdle() => ac?.AnimationStateMachine((int)GirlAnimaitonState.Idle);

    public void makeAinmationWin() => ac?.AnimationStateMachine((int)GirlAnimaitonState.Win);

    public void makeAinmationWinOnce() => ac?.AnimationStateMachine((int)GirlAnimaitonState.WinOnec);

    public void makeBearAnimationIdle() => bac?.AnimationStateMachine((int)BearAnimationState.Idle);

    public void makeBearAnimationHit() => bac?.AnimationStateMachine((int)BearAnimationState.HIT);

    public void makeBearAnimationAttack() => bac?.AnimationStateMachine((int)BearAnimationState.ATTACK);

    public void hideBearAndUI() => BearPos?.Active = false;

    /// <summary>
    /// The division is done on floats, so a life of 30 out of 120 fills a quarter of the bar.
    /// </summary>
    public void updateBearLife(float totalLife, float currentLife) => bearlife?.FillAmount = currentLife / totalLife;

    /// <summary>Counts one move towards the bear's next attack.</summary>
    public void countdonwAttack()
    {
        // CreateMascot finds this label only on a bear level with wc.isHaveAttackCount, so on
        // other levels moves are not counted.
        if (attack_left_Label is null)
            return;
        // With an AttackCount of 3 the label reads 3, 2, 1 and then 3 again, because the count is
        // refilled before the text is written.
        if (--movesToAttack == 0)
        {
            makeBearAnimationAttack();
            Bear_Attack();
            movesToAttack = wc.AttackCount;
        }
        attack_left_Label.Text = Digits(movesToAttack);
    }

    void CreateMascot()
    {
        string resource = wc.isAttackBearGame ? "GameScene/Top/BearAnimations" : "GameScene/Top/GirlAnimations";
        if (Resources.Template(resource)?.Create(TopAnimations) is not { } mascot)
            return;
        mascot.At(TopAnimations.WorldPosition).Scaled(1);
        if (!wc.isAttackBearGame)
        {
            ac = mascot.Find<AnimationConterol>();
            return;
        }
        BearPos = mascot;
        bac = mascot.Find<BearAnimationControl>();
        bearlife = mascot.FindChild("beargame/bearlife_barbg/fill")?.Find<Sprite>();
        attack_left = mascot.FindChild("beargame/attack_left");
        if (!wc.isHaveAttackCount || attack_left is null)
            return;
        attack_left.Active = true;
        attack_left_Label = attack_left.FindChild("Label")?.Find<Label>();
        movesToAttack = wc.AttackCount;
        attack_left_Label?.Text = Digits(movesToAttack);
    }

    void Bear_Attack()
    {
        // The outermost ring of cells is left out: on a 9 by 9 board x and y run from 1 to 7,
        // giving at most 49 targets.
        List<Board> targets = [];
        for (int x = 1; x < gm.boardWidth - 1; x++)
            for (int y = 1; y < gm.boardHeight - 1; y++)
                if (gm.board[x, y].pnd is BasicPanel)
                    targets.Add(gm.board[x, y]);
        if (targets.Count == 0 || BearPos is null)
            return;

        var cell = Dice.Pick(targets);
        var effect = CustomAnimations.Spawn(BearAttackEffect, BearPos.WorldPosition);
        // The effect moves in the UI camera's space and the cell lies in the main camera's, so the
        // target is converted by way of the screen.
        Tween.MoveAtSpeed(effect, Camera.Ui.ToWorld(Camera.Main.ToScreen(cell.position)), 1.5f)
            .Eased(Ease.OutCubic)
            .Then(() => attackend(effect, cell));
    }

    void attackend(SceneObject effect, Board cell)
    {
        Run(destroyAttackEnd(effect));
        cell.panel.setType<RockPanel>(BearAttackStrength);
    }

    /// <summary>
    /// Run as a routine so that the rock appears at once while the effect lingers for half a second
    /// before going back to its pool.
    /// </summary>
    static Routine destroyAttackEnd(SceneObject effect)
    {
        yield return Wait.Seconds(0.5f);
        Pool.Named(CustomAnimations.animPoolName).Despawn(effect);
    }
}
