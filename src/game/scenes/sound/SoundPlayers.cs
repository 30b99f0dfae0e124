/*
 * Equips a scene object with a new AudioPlayer, its effects, its music and two audio sources. The
 * three public methods differ only in the tunes they pass to AddTo, which fills the player through
 * WithEffects, adds the sources and attaches the player last. Each call makes new players, sources
 * and customAudio wrappers, while the AudioClip objects inside are static fields of the recipe
 * classes and so are shared between scenes. Each effect passes through Ready, which prepares it on
 * the audio output before wrapping it; the music clips do not take that path.
 */
namespace Orchard.Game;

/// <summary>Gives a scene its sound player: every effect, the scene's music, and a source for each of the two.</summary>
public static class SoundPlayers
{
    public static AudioPlayer ForTitle(SceneObject owner) => AddTo(owner, MenuTunes.Title);

    public static AudioPlayer ForMap(SceneObject owner) => AddTo(owner, MenuTunes.Map);

    /// <summary>
    /// The argument order becomes the index in bgm: 0 is Ordinary, 1 Monsters, 2 Boss and 3 Bear.
    /// Code that picks level music by index depends on it, so add a new tune at the end.
    /// </summary>
    public static AudioPlayer ForLevel(SceneObject owner) =>
        AddTo(owner, LevelTunes.Ordinary, LevelTunes.Monsters, LevelTunes.Boss, LevelTunes.Bear);

    /// <summary>
    /// Music is evaluated by the caller, so the tunes are already built when this runs. Both
    /// sources and the music are set before the player itself is added, so the owner never holds an
    /// AudioPlayer whose bgm, player or bgmPlayer is still unset by this method.
    /// </summary>
    static AudioPlayer AddTo(SceneObject owner, params AudioClip[] music)
    {
        var sound = WithEffects();
        sound.bgm = music;
        owner.Add(sound.player = new AudioSource());
        // Only the music source loops, so a tune starts again from its first bar when it ends and
        // its last bar has to lead back there.
        owner.Add(sound.bgmPlayer = new AudioSource { Loop = true });
        owner.Add(sound);
        return sound;
    }

    /// <summary>
    /// Ties the player's field names to recipes, and the recipe on the right tells what is heard:
    /// game_prop3, for one, is the block booster. The first call also builds the clips, because
    /// reading a static field runs the initialisers of its whole class; later calls reuse them.
    /// Matches[0] is readied twice, once for matchSoundFx and once as the first entry of
    /// RisingMatches.
    /// </summary>
    static AudioPlayer WithEffects() => new()
    {
        switchSoundFx = Ready(BoardSounds.Swap),
        badMoveSoundFx = Ready(BoardSounds.BadSwap),
        DropSoundFx = Ready(BoardSounds.Landing),
        matchSoundFx = Ready(BoardSounds.Matches[0]),
        game_merge = Ready(BoardSounds.Merge),
        Produce_zhixian = Ready(BoardSounds.LineMade),
        Produce_fanwei = Ready(BoardSounds.BombMade),
        Produce_tongpei = Ready(BoardSounds.ColourBombMade),
        arrowSoundFx = Ready(BoardSounds.LineBlast),
        bombSoundFx = Ready(BoardSounds.BombBlast),
        matchFiveSoundFx = Ready(BoardSounds.ColourBlast),
        matchSixSoundFx = Ready(BoardSounds.BoardBlast),
        specialMatchSoundFx = Ready(BoardSounds.SpecialsCombined),
        convertingSpecialFx = Ready(BoardSounds.BonusPiece),
        comboLowFx = Ready(BoardSounds.ComboNice),
        comboMidFx = Ready(BoardSounds.ComboGreat),
        comboHighFx = Ready(BoardSounds.ComboExcellent),
        comboHighestFx = Ready(BoardSounds.ComboAmazing),
        piece_get = Ready(BoardSounds.GoalItem),
        treasureCollectedFx = Ready(BoardSounds.TreasureCollected),
        treasureLostFx = Ready(BoardSounds.TreasureLost),
        resetBoardRecover = Ready(BoardSounds.ShuffleGather),
        game_jarin = Ready(BoardSounds.ShuffleShake),
        resetBoardRelease = Ready(BoardSounds.ShufflePour),

        rockPanelHitFx = Ready(ObstacleSounds.Rock),
        chocolatePanelHitFx = Ready(ObstacleSounds.Chocolate),
        frostPanelHitFx = Ready(ObstacleSounds.Frost),
        icePanelHitFx = Ready(ObstacleSounds.Ice),
        shadedPanelHitFx = Ready(ObstacleSounds.Shade),
        lockedPanelHitFx = Ready(ObstacleSounds.Lock),
        jellyPanelHitFx = Ready(ObstacleSounds.Jelly),
        colorJellyPanelHitFx = Ready(ObstacleSounds.ColourJelly),
        chritmasTreeHitFx = Ready(ObstacleSounds.Tree),
        game_prop1 = Ready(ObstacleSounds.RefreshBooster),
        game_prop2 = Ready(ObstacleSounds.HammerBooster),
        game_prop3 = Ready(ObstacleSounds.BlockBooster),
        game_prop4 = Ready(ObstacleSounds.CartBooster),
        game_prop5 = Ready(ObstacleSounds.SnowmanBooster),

        button_click = Ready(InterfaceSounds.Click),
        button_click_ok = Ready(InterfaceSounds.Confirm),
        button_click_canel = Ready(InterfaceSounds.Cancel),
        button_click_select = Ready(InterfaceSounds.Select),
        panel_up = Ready(InterfaceSounds.PanelIn),
        panel_down = Ready(InterfaceSounds.PanelOut),
        coin_use = Ready(InterfaceSounds.CoinsSpent),
        misssionComplateOne = Ready(InterfaceSounds.GoalMet),
        get_OneStar = Ready(InterfaceSounds.StarEarned),
        transitionsStar = Ready(InterfaceSounds.StarLanding),
        noMoveOrNoTime = Ready(InterfaceSounds.OutOfMoves),
        gameOverSoundFx = Ready(InterfaceSounds.GameOver),
        level_lose = Ready(InterfaceSounds.LevelLost),
        level_win = Ready(InterfaceSounds.LevelWon),
        game_reward = Ready(InterfaceSounds.Gift),
        Lucky_get = Ready(InterfaceSounds.WheelPrize),
        chongwuchoujiang = Ready(InterfaceSounds.PrizeDraw),

        girl_combo = Ready(CharacterSounds.GirlWow),
        girl_idle = Ready(CharacterSounds.GirlHum),
        girl_fail = Ready(CharacterSounds.GirlSigh),
        game_bearHit = Ready(CharacterSounds.BearHit),
        game_bearAttack = Ready(CharacterSounds.BearRoar),
        game_bearDead = Ready(CharacterSounds.BearBeaten),
        randomMonster_move = Ready(CharacterSounds.MonsterHop),
        egg_sleep = Ready(CharacterSounds.EggSnore),
        egg_shake = Ready(CharacterSounds.EggRattle),
        pet_fly = Ready(CharacterSounds.PetWings),
        pet_comeIn = Ready(CharacterSounds.PetArrives),
        game_petmagic = Ready(CharacterSounds.PetMagic),

        girl_happy =
            AllReady(CharacterSounds.GirlYay, CharacterSounds.GirlWoohoo, CharacterSounds.GirlGiggle, CharacterSounds.GirlHooray),
        PetSounds = AllReady(CharacterSounds.PetChirp, CharacterSounds.PetMew, CharacterSounds.PetYap, CharacterSounds.PetCoo),
        RisingMatches = AllReady(BoardSounds.Matches),
    };

    /// <summary>
    /// Takes loose clips or a whole list, and keeps their order, so RisingMatches[i] wraps
    /// BoardSounds.Matches[i]. Select is lazy, but the spread into an array runs it at once, so the
    /// clips are prepared before this returns.
    /// </summary>
    static AudioPlayer.customAudio[] AllReady(params IEnumerable<AudioClip> clips) => [.. clips.Select(Ready)];

    /// <summary>
    /// Prepares the clip first and then wraps it. The same clip comes through here again for each
    /// new scene, so Prepare has to accept repeats.
    /// </summary>
    static AudioPlayer.customAudio Ready(AudioClip clip)
    {
        Audio.Output.Prepare(clip);
        return new() { audioClip = clip };
    }
}
