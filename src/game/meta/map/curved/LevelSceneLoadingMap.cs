namespace Orchard.Game;

/// <summary>
/// The parent of the landscape's chunks, numbered from 1. The markers (<see cref="LevelMapController"/>) stream chunks
/// ahead of time; the loader itself guarantees that what is in sight is there, wherever the map opens and however fast
/// it is dragged.
/// </summary>
public sealed class LevelSceneLoadingMap(CurvedView view) : Component
{
    public const string ChunkPath = "LevelSceneMap/Map";

    /// <summary>The levels at which the first of the two opening chunks becomes the next one.</summary>
    static readonly int[] openingSteps = [36, 59, 77, 91, 111, 136, 159, 177];

    /// <summary>By chunk number: whether the chunk is loaded or on its way.</summary>
    readonly bool[] Maps = new bool[Trail.Regions + 1];

    /// <summary>By chunk number − 1: whether the chunk's marker is in sight.</summary>
    readonly bool[] TagsInvisible = new bool[9];

    readonly SceneObject?[] chunks = new SceneObject?[Trail.Regions + 1];

    public static bool Exists(int n) => n is >= 1 and <= Trail.Regions;

    public bool getMap(int n) => Maps.ElementAtOrDefault(n);

    public void setMap(int n, bool flag) => Set(Maps, n, flag);

    public bool getTagInvisible(int i) => TagsInvisible.ElementAtOrDefault(i);

    public void setTagInvisible(int i, bool flag) => Set(TagsInvisible, i, flag);

    public void LoadMap(int n)
    {
        setMap(n, true);
        Admit(n, Resources.Template(ChunkPath + n));
    }

    /// <summary>Puts a chunk into the landscape, unless it came by another way or was given up while it loaded.</summary>
    public void Admit(int n, Template? template)
    {
        if (getMap(n))
            chunks[n] ??= template?.Create(Owner);
    }

    /// <summary>Destroys a chunk, unless part of it is still in sight.</summary>
    public void Unload(int n)
    {
        if (n >= InSight.First && n <= InSight.Last)
            return;
        chunks[n]?.Destroy();
        (chunks[n], Maps[n]) = (null, false);
    }

    (int First, int Last) InSight => (view.RegionsInSight.First + 1, view.RegionsInSight.Last + 1);

    protected override void Wake()
    {
        int first = 1 + openingSteps.Count(step => GameData.current_lv >= step);
        LoadMap(first);
        LoadMap(first + 1);
    }

    protected override void FirstFrame() => FollowCamera();

    protected override void EachFrame() => FollowCamera();

    static void Set(bool[] flags, int index, bool flag)
    {
        if (index >= 0 && index < flags.Length)
            flags[index] = flag;
    }

    void FollowCamera()
    {
        var (first, last) = InSight;
        for (int n = 1; n <= Trail.Regions; n++)
        {
            if (n >= first && n <= last && chunks[n] is null)
                LoadMap(n);
            else if (Maps[n] && (n < first - 1 || n > last + 1))
                Unload(n);
        }
    }
}
