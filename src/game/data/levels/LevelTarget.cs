/*
 * Maps the goal fields of WinningConditions to XML elements through one table, groups, which
 * drives reading, writing and single-field edits alike. Flag, Number, Value, Items and Points
 * build the table's entries, each joining a name to a reader and a writer over the same ref to the
 * field. Read and Write walk the table in order and ask IsInUse whether a group's first field lets
 * the rest take part. The order inside a group matters: its first field has to be stored before
 * the others, since they are tested against that new value. Conversion to and from text, and the
 * wording of parse errors, come from LevelText.
 */
using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace Orchard.Game;

/// <summary>The goal elements of a level file, in the file's order. Each bears the name of the field it fills.</summary>
public static class LevelTarget
{
    /// <summary>A flag first, then the fields that are in the file only while it is set.</summary>
    static readonly Field[][] groups =
    [
        [Flag(w => ref w.startGameImmediately)],
        [Flag(w => ref w.isMultiCollectGame)],
        [Flag(w => ref w.isTimerGame), Value(w => ref w.TimeGiven, LevelText.Float)],
        [Flag(w => ref w.isMaxMovesGame), Number(w => ref w.allowedMoves) with { IsAlwaysWritten = true }],
        [
            Flag(w => ref w.isScoreGame), Flag(w => ref w.scoreRequiredWin), Flag(w => ref w.scoreEndsGame),
            Number(w => ref w.scoreToReach), Number(w => ref w.scoreMilestone2), Number(w => ref w.scoreMilestone3),
        ],
        [
            Flag(w => ref w.isClearShadedGame), Flag(w => ref w.shadesRequiredWin), Number(w => ref w.shadesRequiredNeed),
            Flag(w => ref w.shadesEndsGame),
        ],
        [
            Flag(w => ref w.isGetTypesGame), Flag(w => ref w.typesRequiredWin), Flag(w => ref w.typeEndsGame),
            Items(w => ref w.numToGet, LevelText.Int),
        ],
        [Flag(w => ref w.isAttackBearGame), Flag(w => ref w.isHaveAttackCount), Number(w => ref w.AttackCount)],
        [
            Flag(w => ref w.isTreasureGame), Flag(w => ref w.treasureRequiredWin), Flag(w => ref w.treasureEndsGame),
            Items(w => ref w.spawnTreasuerType, LevelText.Int), Number(w => ref w.numOfTreasures), Number(w => ref w.maxOnScreen),
            Number(w => ref w.chanceToSpawn), Points(w => ref w.treasureGoal),
        ],
        [
            Flag(w => ref w.isChristmasTreeGame), Flag(w => ref w.christmasTreeRequiredWin),
            Number(w => ref w.christmasTreeRequiredNeed), Flag(w => ref w.christmasTreeEndsGame),
        ],
        [
            Flag(w => ref w.isUpMonsterGame), Flag(w => ref w.upMonsterRequiredWin), Flag(w => ref w.upMonsterEndsGame),
            Items(w => ref w.numOfupMonster, LevelText.Bool), Number(w => ref w.upMonsterMaxOnScreen),
            Number(w => ref w.upMonsterChanceToSpawn), Points(w => ref w.upMonsterGoal),
            Items(w => ref w.upMonsterCollected, LevelText.Int),
        ],
        [Flag(w => ref w.isHaveCountDownBoom), Number(w => ref w.countDownBoomSpawn), Number(w => ref w.BoomMoves)],
        [
            Flag(w => ref w.isBossGame), Flag(w => ref w.isBossRequiredWin), Flag(w => ref w.bossEndGame),
            Number(w => ref w.totalbloodcount),
        ],
        [
            Flag(w => ref w.isColorJellyGame), Flag(w => ref w.isColorJellyRequiredWin), Flag(w => ref w.isColorJellyEnd),
            Number(w => ref w.needColorJelly),
        ],
        [
            Flag(w => ref w.isJellyGame), Flag(w => ref w.isJellyRequiredWin), Flag(w => ref w.isJellyEnd),
            Number(w => ref w.needJelly),
        ],
        [Flag(w => ref w.isHavePopPiece)],
        [Number(w => ref w.PopPieceSpawn)],
        [Number(w => ref w.CoinSpawn)],
        [Flag(w => ref w.isCollectSpecialHV), Flag(w => ref w.SpecialHVRequiredWin), Number(w => ref w.SpecialHVNeed)],
        [Flag(w => ref w.isCollectSpecialBoom), Flag(w => ref w.SpecialBoomRequiredWin), Number(w => ref w.SpecialBoomNeed)],
        [
            Flag(w => ref w.isCollectSpecialRainbow),
            Flag(w => ref w.SpecialRainbowRequiredWin),
            Number(w => ref w.SpecialRainbowNeed),
        ],
        [Flag(w => ref w.isRandomMonsterGame), Flag(w => ref w.randomMonsterRequiredWin), Number(w => ref w.randomMonsterNeed)],
        [Flag(w => ref w.isLollipopGame), Flag(w => ref w.LollipopRequiredWin), Number(w => ref w.lollipopNeed)],
        [Flag(w => ref w.CanDropCoin)],
        [Flag(w => ref w.CanPopLeftSteps)],
    ];

    /// <summary>
    /// Returns a ref so that one lambda serves both to assign the field and to read it, which Func
    /// cannot do. The target must be something C# can take a ref to, so turning a WinningConditions
    /// field into an ordinary property breaks the table.
    /// </summary>
    delegate ref T Place<T>(WinningConditions goals);

    /// <summary>
    /// Runs in table order and includes fields whose goal is switched off. Set accepts exactly
    /// these names.
    /// </summary>
    public static IEnumerable<string> Names => groups.SelectMany(group => group).Select(entry => entry.Name);

    /// <summary>Fills the fields; those of a goal that is switched off keep their values.</summary>
    public static void Read(XElement target, WinningConditions goals)
    {
        // The flag is stored before its followers are tested, so the file's own flag decides. With
        // isTimerGame False, TimeGiven is not even looked up; with True, a missing TimeGiven
        // throws. A throw part way leaves the fields already read with their new values.
        foreach (var group in groups)
            foreach (var field in group)
                if (IsInUse(field, group, goals))
                    ReadField(field, LevelText.Child(target, field.Name), goals);
    }

    /// <summary>
    /// The XElement constructor runs the query at once, so later changes to goals do not reach the
    /// result.
    /// </summary>
    public static XElement Write(WinningConditions goals) => new(nameof(LevelTarget),
        from fields in groups
        from field in fields
        where field.IsAlwaysWritten || IsInUse(field, fields, goals)
        select new XElement(field.Name, field.Write(goals)));

    /// <summary>Sets one field from its text; the items of a list are separated by blanks.</summary>
    public static void Set(WinningConditions goals, string name, string text)
    {
        // The name must match exactly, case included. The group's flag is not consulted, so a
        // field can be set while its goal is off.
        var field = groups.SelectMany(group => group).FirstOrDefault(field => field.Name == name)
            ?? throw new LevelFileException($"There is no goal field named \"{name}\"");
        // Wraps the text in the shape of a file element so that the same readers apply. "3 0 5"
        // becomes three children, which an Items field reads as three entries. "25" becomes one
        // child, and a number field still sees 25 because XElement.Value joins the text of its
        // descendants. Blank text gives an empty list, but fails for a flag or a number.
        ReadField(field, new(name, LevelText.WriteItems(text.Split(' ', StringSplitOptions.RemoveEmptyEntries))), goals);
    }

    /// <summary>
    /// The first field of a group is in use even where it is a number, as with PopPieceSpawn. For
    /// the others, the first field is written out and compared with "True", the text that
    /// LevelText.Write gives for a set flag.
    /// </summary>
    static bool IsInUse(Field field, Field[] group, WinningConditions goals) =>
        field == group[0] || bool.TrueString.Equals(group[0].Write(goals));

    /// <summary>
    /// The reader runs inside the lambda so that In can catch its parse failure and add the field's
    /// name. The value it returns only suits In's signature and is dropped here.
    /// </summary>
    static void ReadField(Field field, XElement element, WinningConditions goals) =>
        LevelText.In(field.Name, () => field.Read(element, goals));

    /// <summary>
    /// The code text has to be passed on: without it, Value would capture its own argument,
    /// "place", and NameIn would give that name to every flag.
    /// </summary>
    static Field Flag(Place<bool> place, [CallerArgumentExpression(nameof(place))] string code = "") =>
        Value(place, LevelText.Bool, code);

    static Field Number(Place<int> place, [CallerArgumentExpression(nameof(place))] string code = "") =>
        Value(place, LevelText.Int, code);

    /// <summary>
    /// C# evaluates place(goals), then read, and assigns last, so text that does not parse leaves
    /// the field as it was.
    /// </summary>
    static Field Value<T>(Place<T> place, Func<string, T> read, [CallerArgumentExpression(nameof(place))] string code = "")
        where T : notnull =>
        new(NameIn(code), (element, goals) => place(goals) = read(element.Value), goals => LevelText.Write(place(goals)));

    /// <summary>
    /// Replaces the whole array. Its length is the number of child elements, and an element with
    /// none gives an empty array.
    /// </summary>
    static Field Items<T>(Place<T[]> place, Func<string, T> read, [CallerArgumentExpression(nameof(place))] string code = "") =>
        new(NameIn(code),
            (element, goals) => place(goals) = LevelText.ReadItems(element, read),
            goals => LevelText.WriteItems(place(goals)));

    /// <summary>
    /// Builds a new list from items such as "3,4", so a reference taken before the read still shows
    /// the old points.
    /// </summary>
    static Field Points(Place<List<Vector2>> place, [CallerArgumentExpression(nameof(place))] string code = "") =>
        new(NameIn(code),
            (element, goals) => place(goals) = [.. LevelText.ReadItems(element, LevelText.Point)],
            goals => LevelText.WriteItems(place(goals)));

    /// <summary>The field's name, from the text of "w => ref w.name", so that element and field cannot drift apart.</summary>
    static string NameIn(string code) => code[(code.LastIndexOf('.') + 1)..];

    /// <summary>
    /// Write returns object because the result is either one string or a sequence of child
    /// elements; the XElement constructor takes both as content.
    /// </summary>
    sealed record Field(string Name, Func<XElement, WinningConditions, object> Read, Func<WinningConditions, object> Write)
    {
        /// <summary>
        /// Affects writing alone: allowedMoves is written while isMaxMovesGame is False, yet Read
        /// then skips it.
        /// </summary>
        public bool IsAlwaysWritten { get; init; }
    }
}
