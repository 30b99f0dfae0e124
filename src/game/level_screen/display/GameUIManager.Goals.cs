namespace Orchard.Game;

// The goal rows, the slots that show them, and the stars that taking goal items earns.
public sealed partial class GameUIManager
{
    /// <summary>Entry k − 1 holds the slots for k goal rows.</summary>
    public SceneObject[] topTargetGroup = [];

    /// <summary>The parent of goal items on their way to the slots.</summary>
    public SceneObject TargetBackGroup = null!;

    public Sprite FillBar = null!;
    public SceneObject[] star_on = [];

    // The names of the goal pictures.
    public string[] normalpiece_skin = [], Treasure_skin = [], upMonster_skin = [];
    public string randomMonster_skin = "", shade_skin = "", boss_skin = "", lollipop_skin = "", Christmastree_skin = "";
    public string colorJelly_skin = "", specialHV_skin = "", specialBoom_skin = "", specialRainbow_skin = "";

    /// <summary>The goal rows, each [goal kind, sub-index, need].</summary>
    public readonly List<List<int>> typeList = [];

    /// <summary>The goal slots; slot i shows row i.</summary>
    public readonly List<SceneObject> grouplist = [];

    /// <summary>Goal items that the level asks for, and those taken so far, which may be more.</summary>
    public int typeTotalCount, typeCurrentCount;

    public int starStatus;

    readonly List<(Label Count, SceneObject Tick)> slotParts = [];

    /// <summary>The goal items that earn the third star.</summary>
    int StarBase => (int)(typeTotalCount * 1.2f);

    /// <summary>The name of a slot's part: the first slot's has no number.</summary>
    public static string SlotPart(string part, int slot) => slot == 0 ? part : $"{part} {slot}";

    /// <summary>The picture of a goal, or null for a kind that has none.</summary>
    public string? GoalSkin(GoalKind kind, int subIndex) => kind switch
    {
        GoalKind.Colour => normalpiece_skin.ElementAtOrDefault(subIndex),
        GoalKind.RandomMonster => randomMonster_skin,
        GoalKind.Treasure => Treasure_skin.ElementAtOrDefault(subIndex),
        GoalKind.Shade => shade_skin,
        GoalKind.Boss => boss_skin,
        GoalKind.ClimbingMonster => upMonster_skin.ElementAtOrDefault(subIndex),
        GoalKind.Lollipop => lollipop_skin,
        GoalKind.ChristmasTree => Christmastree_skin,
        GoalKind.ColourJelly => colorJelly_skin,
        GoalKind.LinePiece => specialHV_skin,
        GoalKind.Bomb => specialBoom_skin,
        GoalKind.ColourBomb => specialRainbow_skin,
        _ => null,
    };

    public string GoalSkin(List<int> row) => GoalSkin((GoalKind)row[0], row[1]) ?? "";

    public void changeTopTargetTypeLable(int index, int leftCount)
    {
        if (index >= grouplist.Count)
            return;
        var (count, tick) = slotParts[index];
        if (leftCount > 0)
        {
            count.Text = Digits(leftCount);
            count.Owner.Active = !wc.isAttackBearGame && !tick.Active;
        }
        else if (!tick.Active && !wc.isAttackBearGame)
        {
            count.Owner.Active = false;
            tick.Active = true;
            audioPlayer.misssionComplateOne.play();
        }
    }

    /// <summary>The slot that a goal item with this picture flies to. The girl cheers it on.</summary>
    public SceneObject? getSlotUIPostion(string spriteName)
    {
        foreach (var slot in grouplist)
            if (slot.Get<Sprite>().Name == spriteName)
            {
                makeAinmationWinOnce();
                return slot;
            }
        return null;
    }

    void BuildGoals()
    {
        AddRows(wc.isGetTypesGame, GoalKind.Colour, wc.numToGet);
        AddRow(wc.isRandomMonsterGame, GoalKind.RandomMonster, wc.randomMonsterNeed);
        AddRows(wc.isTreasureGame, GoalKind.Treasure, wc.spawnTreasuerType);
        AddRow(wc.isClearShadedGame, GoalKind.Shade, wc.shadesRequiredNeed);
        AddRow(wc.isBossGame, GoalKind.Boss, need: 1, subIndex: 1);
        AddRows(wc.isUpMonsterGame, GoalKind.ClimbingMonster, wc.upMonsterCollected);
        AddRow(wc.isLollipopGame, GoalKind.Lollipop, wc.lollipopNeed);
        AddRow(wc.isChristmasTreeGame, GoalKind.ChristmasTree, wc.christmasTreeRequiredNeed);
        AddRow(wc.isColorJellyGame, GoalKind.ColourJelly, wc.needColorJelly);
        AddRow(wc.isCollectSpecialHV, GoalKind.LinePiece, wc.SpecialHVNeed);
        AddRow(wc.isCollectSpecialBoom, GoalKind.Bomb, wc.SpecialBoomNeed);
        AddRow(wc.isCollectSpecialRainbow, GoalKind.ColourBomb, wc.SpecialRainbowNeed);

        grouplist.AddRange(ShowSlots(topTargetGroup));
        foreach (var (i, slot) in grouplist.Index())
        {
            slot.Get<Sprite>().Name = GoalSkin(typeList[i]);
            slotParts.Add((slot.Child(SlotPart("count", i)).Get<Label>(), slot.Child(SlotPart("enough", i))));
            changeTopTargetTypeLable(i, typeList[i][2]);
        }
    }

    /// <summary>Shows the group made for this many goal rows, or the largest there is, and returns its slots.</summary>
    public IReadOnlyList<SceneObject> ShowSlots(SceneObject[] groups)
    {
        if (typeList.Count == 0)
            return [];
        var group = groups[Math.Min(typeList.Count, groups.Length) - 1];
        group.Active = true;
        return group.Children;
    }

    void AddRows(bool isGoal, GoalKind kind, int[] needs)
    {
        foreach (var (i, need) in needs.Index())
            AddRow(isGoal && need > 0, kind, need, i);
    }

    void AddRow(bool isGoal, GoalKind kind, int need, int subIndex = -1)
    {
        if (!isGoal)
            return;
        typeList.Add([(int)kind, subIndex, need]);
        typeTotalCount += need;
    }

    void RateStars()
    {
        if (StarBase == 0)
            return;
        FillBar.FillAmount = (float)typeCurrentCount / StarBase;
        for (int stars = 1; stars <= star_on.Length; stars++)
            if (typeCurrentCount >= stars * StarBase / 3 && !star_on[stars - 1].Active)
            {
                starStatus = stars;
                star_on[stars - 1].Active = true;
                audioPlayer.get_OneStar.play();
            }
    }

    /// <summary>Counts the items taken since the last score. A level with nothing to collect is rated in full.</summary>
    void RateWin()
    {
        RateStars();

        // Some goal items, such as trees, do not move the star bar, but a win is always worth a star.
        starStatus = StarBase == 0 ? star_on.Length : Math.Max(1, starStatus);
    }
}
