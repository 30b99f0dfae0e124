namespace Orchard.Game;

public sealed partial class AudioPlayer
{
    // Swaps, matches, specials and the reshuffle's jar
    public customAudio switchSoundFx = new();
    public customAudio badMoveSoundFx = new();
    public customAudio DropSoundFx = new();
    public customAudio matchSoundFx = new();
    public customAudio game_merge = new();
    public customAudio arrowSoundFx = new();
    public customAudio bombSoundFx = new();
    public customAudio matchFiveSoundFx = new();
    public customAudio specialMatchSoundFx = new();
    public customAudio convertingSpecialFx = new();
    public customAudio comboLowFx = new();
    public customAudio comboMidFx = new();
    public customAudio comboHighFx = new();
    public customAudio comboHighestFx = new();
    public customAudio piece_get = new();
    public customAudio treasureCollectedFx = new();
    public customAudio resetBoardRecover = new();
    public customAudio game_jarin = new(); // the jar shakes the pieces up
    public customAudio resetBoardRelease = new();

    // Obstacles and boosters
    public customAudio rockPanelHitFx = new();
    public customAudio chocolatePanelHitFx = new();
    public customAudio frostPanelHitFx = new();
    public customAudio shadedPanelHitFx = new();
    public customAudio lockedPanelHitFx = new();
    public customAudio jellyPanelHitFx = new();
    public customAudio colorJellyPanelHitFx = new();
    public customAudio chritmasTreeHitFx = new();
    public customAudio game_prop1 = new();
    public customAudio game_prop2 = new();
    public customAudio game_prop3 = new();
    public customAudio game_prop4 = new();
    public customAudio game_prop5 = new();

    // Buttons, panels, results and rewards
    public customAudio button_click = new();
    public customAudio button_click_ok = new();
    public customAudio button_click_canel = new();
    public customAudio button_click_select = new();
    public customAudio panel_up = new();
    public customAudio panel_down = new();
    public customAudio coin_use = new();
    public customAudio misssionComplateOne = new(); // one of the goals is met
    public customAudio get_OneStar = new();
    public customAudio transitionsStar = new(); // a star lands on the win dialog
    public customAudio noMoveOrNoTime = new();
    public customAudio level_lose = new();
    public customAudio level_win = new();
    public customAudio game_reward = new();
    public customAudio Lucky_get = new();

    // Characters
    public customAudio girl_combo = new();
    public customAudio girl_idle = new();
    public customAudio girl_fail = new();
    public customAudio game_bearHit = new();
    public customAudio game_bearAttack = new();
    public customAudio game_bearDead = new();
    public customAudio randomMonster_move = new();
    public customAudio egg_sleep = new();
    public customAudio egg_shake = new();
    public customAudio pet_fly = new();
    public customAudio pet_comeIn = new();
    public customAudio game_petmagic = new();

    // Spares: each has its clip, but no event plays it. Those that occur are heard through the effects above.
    public customAudio Produce_zhixian = new(); // a line piece is made
    public customAudio Produce_fanwei = new(); // a bomb is made
    public customAudio Produce_tongpei = new(); // a colour bomb is made
    public customAudio matchSixSoundFx = new();
    public customAudio treasureLostFx = new();
    public customAudio icePanelHitFx = new();
    public customAudio gameOverSoundFx = new();
    public customAudio chongwuchoujiang = new(); // the pet's prize draw

    public customAudio[] girl_happy = [];
    public customAudio[] PetSounds = [];

    /// <summary>Match sounds in rising pitch, for <see cref="PlayMatch"/>.</summary>
    public customAudio[] RisingMatches = [];

    /// <summary>Sounds a match, higher the more matches of the combo came before it.</summary>
    public void PlayMatch(int earlierMatches)
    {
        // All pitches go through the one effect, so that matches found together share its cooldown and pop once.
        if (RisingMatches.Length > 0)
            matchSoundFx.audioClip = RisingMatches[Math.Clamp(earlierMatches, 0, RisingMatches.Length - 1)].audioClip;
        matchSoundFx.play_withoutGM(this);
    }
}
