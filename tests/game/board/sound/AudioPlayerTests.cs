/*
 * Checks which effects and tunes reach the audio device from the title, map and level players.
 * Open puts a player into a scene of its own, the tests call it or flip the sound settings, and
 * host.Audio reports the effects heard so far and the music now playing. The host is a field, so
 * it exists before the constructor body starts the game on it.
 */
namespace Orchard.Tests;

public class AudioPlayerTests
{
    readonly HeadlessHost host = new();

    public AudioPlayerTests() => Launch.Start(new(), SceneNames.Map);

    [Fact]
    public void An_effect_rests_for_a_tenth_of_a_second_while_others_sound()
    {
        var sound = Open(SoundPlayers.ForLevel);

        // The second match falls in the same frame and is dropped although its clip differs, so
        // the rest belongs to the match effect as a whole. The bomb has a rest of its own. After
        // two frames matches are still silent; after four they sound again, and 99 is held to the
        // last clip.
        sound.PlayMatch(0);
        sound.PlayMatch(1);
        sound.bombSoundFx.play_withoutGM(sound);
        host.Step(2);
        sound.PlayMatch(2);
        host.Step(2);
        sound.PlayMatch(99);

        Assert.Equal([BoardSounds.Matches[0], BoardSounds.BombBlast, BoardSounds.Matches[^1]], host.Audio.Heard);
    }

    [Fact]
    public void Switches_turned_on_are_heard_in_the_same_scene()
    {
        Switch(on: false);
        var sound = Open(SoundPlayers.ForTitle);
        sound.button_click.play_withoutGM(sound);
        host.Run(2);
        Assert.Empty(host.Audio.Heard);
        Assert.Null(host.Audio.Music);

        Switch(on: true);
        // The click made while the sound was off must be dropped, not delayed, so just one is
        // heard in the end.
        sound.button_click.play_withoutGM(sound);
        host.Run(1.1);

        Assert.Equal([InterfaceSounds.Click], host.Audio.Heard);
        Assert.Equal(MenuTunes.Title, host.Audio.Music);

        static void Switch(bool on)
        {
            GameDataManager.Instance.ChangeMusicState(on);
            GameDataManager.Instance.ChangeSoundState(on);
        }
    }

    /// <summary>
    /// Boss comes before bear, and bear before either kind of monster; the ordinary tune is left
    /// when no flag is set.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, nameof(LevelTunes.Ordinary))]
    [InlineData(false, false, false, true, nameof(LevelTunes.Monsters))]
    [InlineData(false, false, true, false, nameof(LevelTunes.Monsters))]
    [InlineData(false, true, true, true, nameof(LevelTunes.Bear))]
    [InlineData(true, true, true, true, nameof(LevelTunes.Boss))]
    public void The_goals_choose_the_music_of_a_level_only(bool boss, bool bear, bool roaming, bool climbing, string tune)
    {
        // The goals must be in place before the player is opened. They stay set for the map player
        // below, which has to ignore them.
        VrexUtils.wc = new()
        {
            isBossGame = boss,
            isAttackBearGame = bear,
            isRandomMonsterGame = roaming,
            isUpMonsterGame = climbing,
        };

        Open(SoundPlayers.ForLevel);
        Assert.Equal(tune, host.Audio.Music?.Name);

        Open(SoundPlayers.ForMap);
        Assert.Equal(MenuTunes.Map, host.Audio.Music);
    }

    [Fact]
    public void The_keeper_takes_up_a_changed_tune_and_the_music_ends_with_its_scene()
    {
        var sound = Open(SoundPlayers.ForMap);

        sound.bgm[0] = MenuTunes.Wheel;
        // Pausing leaves the player silent, and within 1.1 seconds it must start again with
        // whatever bgm[0] now holds.
        sound.bgmPlayer.Pause();
        host.Run(1.1);
        Assert.Equal(MenuTunes.Wheel, host.Audio.Music);

        Stage.Load(new Scene("Empty", () => []));
        host.Step(2);
        Assert.Null(host.Audio.Music);
    }

    [Fact]
    public void The_sound_buttons_silence_and_restore_effects_and_music()
    {
        string[] names = ["FX Button on", "FX Button off", "Music Button on", "Music Button off"];
        var sound = Open(SoundPlayers.ForMap);
        // The index gives both the button type and the place: i / 2 * 10 is 0, 0, 10, 10, so the
        // on and off buttons of a pair lie on the same spot. Clicking a visible "on" button turns
        // its sound off.
        Stage.Add(new SceneObject("Sound Buttons").OnLayer(Layer.World).Add(new FXToggle()).With(names.Select((name, i) =>
            new SceneObject(name).At(i / 2 * 10, 0).Add(new Collider { Size = new(4, 4) })
                .Add(new FXTracker { IamA = (soundButtonType)i }))));

        host.Click("FX Button on");
        host.Click("Music Button on");
        host.Run(2);
        Assert.Equal((false, null), (sound.enableSoundFX, host.Audio.Music));

        host.Click("FX Button off");
        host.Click("Music Button off");
        Assert.Equal((true, MenuTunes.Map), (sound.enableSoundFX, host.Audio.Music));
        Assert.Equal([names[0], names[2]], names.Where(HeadlessHost.Shows));
    }

    AudioPlayer Open(Func<SceneObject, AudioPlayer> addPlayer)
    {
        var owner = new SceneObject("GameManagerPanel");
        var sound = addPlayer(owner);
        Stage.Load(new Scene("Sound", () => [owner]));
        host.Step(2);
        return sound;
    }
}
