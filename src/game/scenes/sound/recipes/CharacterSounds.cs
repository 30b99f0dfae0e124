/*
 * Gives the characters their voices, mostly by calling Sing with a length, a line of pitches in
 * hertz and a line of vowels, then colouring the syllable with noises or an instrument. The two
 * lines need not be equally long: a single vowel may carry several pitches. The growl argument is
 * used for the bear, the monster, the egg and some pet sounds, while the girl's syllables leave it
 * out. Words of several syllables are separate Sing calls, each delayed by at to just after the
 * one before ends.
 */
using static Orchard.Game.Instruments;
using static Orchard.Game.Noises;
using static Orchard.Game.SoundRecipe;
using static Orchard.Game.Vowel;

namespace Orchard.Game;

/// <summary>The girl, the bear, the monsters and the pets: cartoon syllables with an instrument for colour.</summary>
public static class CharacterSounds
{
    public static readonly AudioClip GirlYay = Effect(Normal, t => t
        .Add(Sing(0.5, [440, 659, 659, 587], [Ee, Eh, Eh, Ee])).Play(Bell, "E6", at: 0.15, gain: 0.2f));

    /// <summary>
    /// The first syllable lasts 0.18 and the second starts at 0.2, which leaves a gap of 0.02 that
    /// keeps the two apart as a word.
    /// </summary>
    public static readonly AudioClip GirlWoohoo = Effect(Normal, t => t
        .Add(Sing(0.18, [440, 587], [Oo])).Add(Sing(0.4, [784, 784, 587], [Oo, Oh, Oo]), at: 0.2));

    /// <summary>
    /// Three short syllables of 0.1 start 0.13 apart, each lower than the last, and the fourth at
    /// 0.39 turns upward and lasts longer. The gaps of 0.03 are what make it a giggle and not one
    /// long slide.
    /// </summary>
    public static readonly AudioClip GirlGiggle = Effect(Normal, t => t
        .Add(Sing(0.1, [784, 698], [Ee, Eh])).Add(Sing(0.1, [740, 659], [Ee, Eh]), at: 0.13)
        .Add(Sing(0.1, [659, 587], [Ee, Eh]), at: 0.26).Add(Sing(0.18, [587, 784], [Eh, Ee]), at: 0.39));

    public static readonly AudioClip GirlHooray = Effect(Normal, t => t
        .Add(Sing(0.14, [392, 392], [Oo]))
        .Add(Sing(0.5, [523, 784, 784, 659], [Oh, Eh, Eh, Ee]), at: 0.16)
        .Play(Bell, "G6", at: 0.3, gain: 0.2f));

    public static readonly AudioClip GirlWow = Effect(Soft, t => t
        .Add(Sing(0.45, [392, 587, 523, 440], [Oo, Ah, Ah, Oo])));

    public static readonly AudioClip GirlHum = Effect(Soft, t => t
        .Add(Sing(0.16, [392, 392], [Oo])).Add(Sing(0.24, [440, 523, 523], [Oo]), at: 0.18));

    public static readonly AudioClip GirlSigh = Effect(Normal, t => t
        .Add(Sing(0.75, [523, 494, 392, 330], [Ah, Ah, Oh, Oo])));

    public static readonly AudioClip BearHit = Effect(Normal, t => t
        .Add(Thump(0.12, 147), gain: 0.7f)
        .Add(Burst(0.07, 1400, 700), gain: 0.5f)
        .Add(Sing(0.2, [196, 131], [Oh, Oo], growl: 0.5), at: 0.03));

    public static readonly AudioClip BearRoar = Effect(Loud, t => t
        .Add(Sing(0.8, [98, 147, 131, 87], [Oo, Ah, Ah, Oh], growl: 1)).Add(Whoosh(0.7, 400, 1100, 400), gain: 0.35f));

    /// <summary>
    /// The thump comes at 0.75, while the voice that lasts 0.8 is dying away, so the fall follows
    /// the cry without a hole. The glass notes wait until 0.9 to stand clear of the thump's start.
    /// </summary>
    public static readonly AudioClip BearBeaten = Effect(Loud, t => t
        .Add(Sing(0.8, [196, 165, 110, 73], [Ah, Oh, Oo], growl: 0.6))
        .Add(Thump(0.4, 73), at: 0.75)
        .Play(Glass, "G6 E6 G6 E6 C6", 0.09, at: 0.9, gain: 0.25f));

    public static readonly AudioClip MonsterHop = Effect(Normal, t => t
        .Add(Wobble(0.3, 262, 12), gain: 0.8f).Add(Sing(0.16, [262, 440], [Oo, Ee], growl: 0.4), gain: 0.7f));

    /// <summary>
    /// A snore in two halves: the growled breath in lasts 0.55, then after a pause of 0.1 the
    /// falling whistle and the airy breath out start together at 0.65. Those two share their start
    /// and length, so move them as a pair.
    /// </summary>
    public static readonly AudioClip EggSnore = Effect(Soft, t => t
        .Add(Sing(0.55, [131, 165], [Oo, Oh], growl: 0.8))
        .Add(Slide(0.5, 1047, 784), at: 0.65, gain: 0.25f)
        .Add(Whoosh(0.5, 1800, 1000), at: 0.65, gain: 0.25f));

    public static readonly AudioClip EggRattle = Effect(Soft, t => t
        .Play(Woodblock, "E5 G5 E5 G5 . E5 A5", 0.06).Add(Wobble(0.4, 392, 16), gain: 0.25f));

    /// <summary>
    /// Three wing beats of 0.14, started 0.15 apart and each pitched above the last, end at 0.44.
    /// The slide of 0.45 runs under all three and ties them into one climb.
    /// </summary>
    public static readonly AudioClip PetWings = Effect(Soft, t => t
        .Add(Whoosh(0.14, 500, 900))
        .Add(Whoosh(0.14, 600, 1100), at: 0.15)
        .Add(Whoosh(0.14, 700, 1400), at: 0.3)
        .Add(Slide(0.45, 659, 1319), gain: 0.2f));

    /// <summary>
    /// The bubbles start at 0.26, just before the slide of 0.28 ends. Two steps of 0.09 later is
    /// 0.44, where the bell lands as the third beat of the same rhythm.
    /// </summary>
    public static readonly AudioClip PetArrives = Effect(Normal, t => t
        .Add(Slide(0.28, 1319, 523), gain: 0.5f).Play(Bubble, "C5 G5", 0.09, at: 0.26).Play(Bell, "E6", at: 0.44, gain: 0.5f));

    public static readonly AudioClip PetMagic = Effect(Normal, t => t
        .Play(MusicBox, "A5 C6 E6 B5 D6 G6 E6 A6 C7", 0.06)
        .Add(Whoosh(0.8, 2000, 6000), gain: 0.35f)
        .Play(Strings, "A4+E5", 0.6, gain: 0.5f));

    public static readonly AudioClip PetChirp = Effect(Soft, t => t
        .Add(Slide(0.08, 1568, 2349)).Add(Slide(0.13, 1760, 2637, 2093), at: 0.11));

    public static readonly AudioClip PetMew = Effect(Soft, t => t
        .Add(Sing(0.42, [659, 880, 784, 587], [Ee, Ah, Oo])));

    /// <summary>
    /// Two barks of the same shape, up and then sharply down; the second is pitched higher and
    /// starts at 0.18, after the first has ended at 0.11.
    /// </summary>
    public static readonly AudioClip PetYap = Effect(Soft, t => t
        .Add(Sing(0.11, [392, 523, 330], [Oo, Ah], growl: 0.4)).Add(Sing(0.13, [440, 587, 349], [Oo, Ah], growl: 0.4), at: 0.18));

    public static readonly AudioClip PetCoo = Effect(Soft, t => t
        .Add(Sing(0.45, [523, 659, 587, 784], [Oo, Oh, Oo], growl: 0.7)));
}
