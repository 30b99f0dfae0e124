namespace Orchard.Game;

/// <summary>Previews the chosen level's goals on the level-start panel.</summary>
public sealed class TargetManager : Component
{
    /// <summary>One row of the preview table: "type,goals,kind-count,kind-count…".</summary>
    public sealed class TargetData
    {
        public const int Collect = 1, Weapon = 2;

        public int targetType, pieceNumbers;
        public readonly List<int> pieceNames = [], piecePerNumbers = [];
    }

    public required IReadOnlyList<SceneObject> TargetGroup { get; init; }
    public required IReadOnlyList<Label> TargetTypeUILable { get; init; }

    /// <summary>The picture of each goal kind; kind 1 comes first.</summary>
    public required IReadOnlyList<string> skin { get; init; }

    public required Label TargetName { get; init; }

    /// <summary>The preview table, a row for each level.</summary>
    public IReadOnlyList<string> levelTarget { get; init; } = Resources.Text("Text/level_targets")
        ?.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];

    public TargetData tarData { get; } = new();
    public float distance { get; private set; }
    public Vector3 startTargetAniPos { get; private set; }

    /// <summary>The name of the child that shows a slot's picture.</summary>
    public static string PictureName(int slot) => slot == 0 ? "bg" : "bg " + slot;

    /// <summary>Shows the goals of a level that has just been chosen, and uses up the flag that says so.</summary>
    public void setLevelTarget()
    {
        if (!Commondata.isGotoPlayPanel)
            return;
        Commondata.isGotoPlayPanel = false;
        splitData();
        ClearTarget();
        InitTarget();
    }

    /// <summary>Reads the chosen level's row. Goals that are missing or make no sense are left out.</summary>
    public void splitData()
    {
        ClearData();
        if (levelTarget.ElementAtOrDefault(PanelPlay.ChosenLevel - 1)?.Split(',') is not [var type, var declared, .. var goals])
            return;
        tarData.targetType = Number(type);
        foreach (string goal in goals.Take(Math.Min(Number(declared), TargetGroup.Count)))
            if (goal.Split('-') is [var kind, var count] && Number(kind) > 0 && Number(kind) <= skin.Count)
            {
                tarData.pieceNames.Add(Number(kind));
                tarData.piecePerNumbers.Add(Number(count));
            }
        tarData.pieceNumbers = tarData.pieceNames.Count;
    }

    public void InitTarget()
    {
        if (tarData.targetType is TargetData.Collect or TargetData.Weapon)
            TargetName.Term = tarData.targetType == TargetData.Weapon ? "WEAPON" : "TARGET";
        else
            Log.Error("targetType config error");
        for (int i = 0; i < tarData.pieceNumbers; i++)
        {
            TargetGroup[i].Active = true;
            TargetGroup[i].Child(PictureName(i)).Get<Sprite>().Name = skin[tarData.pieceNames[i] - 1];
            TargetTypeUILable[i].Text = tarData.piecePerNumbers[i] == 0 ? "" : "x " + tarData.piecePerNumbers[i];
        }
        adjustPos();
    }

    public void ClearTarget() => TargetGroup.ShowOnly(-1);

    public void ClearData()
    {
        tarData.targetType = tarData.pieceNumbers = 0;
        tarData.pieceNames.Clear();
        tarData.piecePerNumbers.Clear();
    }

    /// <summary>Spreads the goals evenly between the first and the last slot's places.</summary>
    public void adjustPos()
    {
        for (int i = 0; i < tarData.pieceNumbers; i++)
            TargetGroup[i].Position = startTargetAniPos + Vector3.UnitX * distance * (2 * i + 1) / (2 * tarData.pieceNumbers);
    }

    protected override void Wake()
    {
        startTargetAniPos = TargetGroup[0].Position;
        distance = MathF.Abs(TargetGroup[0].X - TargetGroup[^1].X);
        splitData();
        InitTarget();
    }

    protected override void Shown() => setLevelTarget();

    static int Number(string text) => int.TryParse(text, out int number) ? number : 0;
}
