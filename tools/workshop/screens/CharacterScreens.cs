/*
 * Films each character's animation clips as one sheet per character, a row for each clip and a
 * column for each moment. The cast table pairs a name with a builder and the clip names, and every
 * figure is built just before its own sheet is taken. The sheet's callback moves the figure on
 * between pictures, so it relies on being run once per picture, in order.
 */
namespace Orchard.Workshop;

/// <summary>Every character, moment by moment through each of its animations.</summary>
static class CharacterScreens
{
    const int Moments = 8;

    static readonly Rect portrait = Rect.Around(new(0, 66), new(150, 156));

    public static void Take(Album album)
    {
        (string Name, Func<SceneObject> Build, string[] Clips)[] cast =
        [
            ("girl", () => Characters.Girl(), ["Idle", "WinOnce", "Win", "Fail"]),
            ("ape", Characters.Ape, ["Idle", "Attack", "Hit", "Dead"]),
            ("pet", () => Characters.Pet(), ["Rest", "Fidget", "Fly"]),
            ("egg", () => Characters.Egg(), ["Doze"]),
            ("elephant", Characters.Elephant, [DaxiangAnimation.IdleClip, DaxiangAnimation.TapClip]),
            ("goat", Characters.Goat, ["Graze", "Buck"]),
            ("raccoon", Characters.Raccoon, [RaccoonAnimation.TapClip, RaccoonAnimation.SettleClip]),
            ("skunk", Characters.Skunk, [SkunkAnimation.IdleClip, SkunkAnimation.TapClip]),
            ("squirrel", Characters.Squirrel, [SquirrelAnimation.IdleClip, SquirrelAnimation.TapClip]),
        ];
        foreach (var (name, build, clips) in cast)
            TakeClips(album, name, build(), clips);
    }

    static void TakeClips(Album album, string name, SceneObject figure, string[] clips)
    {
        var host = new HeadlessHost();
        var animator = figure.Get<Animator>();
        // With the figure's other components off, only the animator moves it and the clip shows
        // undisturbed.
        foreach (var driver in figure.Components)
            driver.Enabled = driver == animator;
        Stage.Add(Ui.Root("Studio", new SceneObject("Sky").Add(new ColorFill(Color.Hex(0xA9DFF5))), figure));
        int moment = 0;
        album.TakeSheet("character_" + name, clips.Length * Moments, Moments, () =>
        {
            // The running count splits into row and column: moment 10 gives clip 1, step 2, which
            // waits for 0.2 of that clip. Step 7 waits for 0.7, so the sheet does not wait for a
            // clip's end.
            var (clip, step) = Math.DivRem(moment++, Moments);
            if (step == 0)
                animator.Play(clips[clip]);
            host.RunUntil(() => animator.NormalisedTime >= step * 0.1f);
        }, portrait, scale: 1.25f);
    }
}
