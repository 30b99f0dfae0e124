namespace Orchard.Game;

/// <summary>A scene's sound: it holds the effects, chooses the music and keeps it going.</summary>
public sealed partial class AudioPlayer : Component
{
    const int OrdinaryTune = 0, MonsterTune = 1, BossTune = 2, BearTune = 3;

    /// <summary>The sound players' own copy of the global record, for its two switches.</summary>
    public static Kdxglobal_dataData? data { get; private set; }

    /// <summary>The sources of the effects and of the music.</summary>
    public AudioSource player = null!, bgmPlayer = null!;

    /// <summary>One tune, or one for each level mode: ordinary, monsters, boss, bear.</summary>
    public AudioClip[] bgm = [];

    public bool enableMusic = true;
    public bool enableSoundFX = true;

    public static void Reset() => data = null;

    /// <summary>Reads the saved switches again, so that a change is heard without waiting for the next scene.</summary>
    public static void ReloadSwitches() => data = KdxDataManager.Load<Kdxglobal_dataData>(KdxItemKeys.global_data_global_item);

    protected override void Wake()
    {
        player ??= Stage.Find("AudioSource")?.Find<AudioSource>()!;
        bgmPlayer ??= player;
        if (player is null)
            Log.Error("audio source reference is null. Fix the AudioPlayer script reference !");
        if (bgmPlayer is null)
            Log.Error("bgm audio source reference is null. Fix the AudioPlayer script reference !");

        if (!KdxDataManager.Init("ZudarOroro_data"))
        {
            Log.Error("Status: Something went wrong. KdxDataManager was not initialized!");
            return;
        }

        ReloadSwitches();
        if (data is null)
            Log.Error("Status: Something went wrong. Couldn't load Read Scene data!");
        else
            Run(playNextBGM());
    }

    /// <summary>The music keeper: starts music that is wanted and not playing.</summary>
    public Routine playNextBGM()
    {
        while (true)
        {
            if (enableMusic && bgmPlayer is { IsPlaying: false })
                loadBGM();
            yield return Wait.Seconds(1);
        }
    }

    public void loadBGM()
    {
        if (bgmPlayer is null || bgm.Length == 0)
            return;

        bgmPlayer.Clip = bgm.ElementAtOrDefault(TuneOfLevel()) ?? bgm[0];
        if (enableMusic && data is { isMusicOn: true })
            bgmPlayer.Play();
    }

    public void toggleBGM()
    {
        enableMusic = !bgmPlayer.IsPlaying;
        if (enableMusic)
            bgmPlayer.Play();
        else
            bgmPlayer.Pause();
    }

    public void toggleFX() => enableSoundFX = !enableSoundFX;

    static int TuneOfLevel() => VrexUtils.wc switch
    {
        { isBossGame: true } => BossTune,
        { isAttackBearGame: true } => BearTune,
        { isRandomMonsterGame: true } or { isUpMonsterGame: true } => MonsterTune,
        _ => OrdinaryTune,
    };
}
