namespace Orchard.Game;

/// <summary>The marker on the path. It hovers over the newest level, and walks there from the one before after a win.</summary>
public sealed class TitlePath : Component
{
    /// <summary>How far, in units of ground, the marker rises and falls as it hovers.</summary>
    public const float BobHeight = 5;

    const float Lift = 7, WalkSeconds = 1.5f;

    /// <summary>Asks the marker to walk when the map next opens.</summary>
    public static bool isMoved;

    /// <summary>The nodes in level order.</summary>
    public required IReadOnlyList<SceneObject> path;

    public int current_level = 1;

    public bool IsWalking { get; private set; }

    /// <summary>How far up its bob the marker is, from 0 to 1.</summary>
    public float Rise => (Owner.Y - Lift) / BobHeight;

    /// <summary>Where the marker is, over the newest level, at a share of its bob from 0 at the foot to 1 at the top.</summary>
    public Vector3 Hovering(float rise) => Over(current_level - 1) + new Vector3(0, BobHeight * rise, 0);

    public static void Reset() => isMoved = false;

    public void DogMove()
    {
        if (current_level > 0 && current_level < path.Count)
        {
            IsWalking = true;
            Tween.MoveLocal(Owner, Over(current_level - 1), WalkSeconds).Eased(Ease.Linear).Then(() => IsWalking = false);
            After(2, doAnimation);
        }
        else
            Owner.Position = Over(current_level - 1);
        isMoved = false;
    }

    public void doAnimation() =>
        Tween.Move(Owner, Owner.WorldPosition + new Vector3(0, BobHeight, 0), 1.5f).Eased(Ease.Linear).PingPong();

    protected override void FirstFrame()
    {
        current_level = GameDataManager.Instance.getCurrentLevelNum();
        Owner.Position = Over(current_level - 2);
        if (IsHintDue(GameDataManager.Instance.getLevelNumber()))
            isMoved = false;
        if (isMoved)
            DogMove();
        else
        {
            Owner.Position = Over(current_level - 1);
            doAnimation();
        }
    }

    static bool IsHintDue(int chosenLevel) => chosenLevel switch
    {
        10 => !Guidedata.guide_is_select_cookit,
        8 => !Guidedata.guide_is_select_snow,
        5 => !Guidedata.guide_is_select_spin,
        _ => false,
    };

    // A node's own height changes near the horizon, so the lift counts from the ground.
    Vector3 Over(int entry) => path[Math.Clamp(entry, 0, path.Count - 1)].Position with { Y = Lift };
}
