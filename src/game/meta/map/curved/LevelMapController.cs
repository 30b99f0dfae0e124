using System.Globalization;

namespace Orchard.Game;

/// <summary>A marker that, on coming into sight, asks for its chunk and the next, and gives up their neighbours.</summary>
public sealed class LevelMapController(CurvedView view) : Component
{
    /// <summary>The chunk's number.</summary>
    public required int Maptag;

    /// <summary>Set on a chunk's main marker. Any other marker stays quiet while the main one is in sight.</summary>
    public bool isLoad = true;

    LevelSceneLoadingMap LM = null!;
    bool isVisible;

    /// <summary>Loads the chunk with this number over the next frames.</summary>
    public void LoadMap(string text) => Run(Load(text));

    protected override void FirstFrame() => LM = Owner.FindAbove<LevelSceneLoadingMap>()!;

    protected override void EachFrame()
    {
        float z = Owner.Z;
        if (isVisible == (z <= view.ZOf(view.Nearest) && z >= view.ZOf(view.Farthest)))
            return;
        isVisible = !isVisible;
        if (isLoad)
            LM.setTagInvisible(Maptag - 1, isVisible);
        if (isVisible && (isLoad || !LM.getTagInvisible(Maptag - 1)))
            Stream();
    }

    void Stream()
    {
        Want(Maptag);
        Want(Maptag + 1);
        if (Maptag > 1 && LM.getMap(Maptag - 1))
        {
            LM.Unload(Maptag - 1);
            if (Maptag > 7)
                return;
        }
        if (LM.getMap(Maptag + 2))
            LM.Unload(Maptag + 2);
    }

    void Want(int chunk)
    {
        if (!LevelSceneLoadingMap.Exists(chunk) || LM.getMap(chunk))
            return;
        LM.setMap(chunk, true);
        LoadMap(chunk.ToString(CultureInfo.InvariantCulture));
    }

    Routine Load(string number)
    {
        var request = Resources.Request(LevelSceneLoadingMap.ChunkPath + number);
        while (request.Progress < 1)
            yield return Wait.Frame;
        LM.Admit(int.Parse(number, CultureInfo.InvariantCulture), request.Template);
    }
}
