/*
 * Builds the pet and its egg, each as a puppet whose clips also trigger sounds at set shares of
 * their length. The component that plays the sounds is created before the clips, because they take
 * its methods as cues, and is added to the finished figure at the end. The pet has clips for
 * resting, fidgeting and flying under the tags 0, 1 and 2; the egg has a single dozing loop.
 */
namespace Orchard.Game;

public static partial class Characters
{
    /// <summary>The pet, a baby dragon 78 high. It flutters in each time it is shown.</summary>
    public static SceneObject Pet(AudioPlayer? sounds = null)
    {
        var (pet, puppet) = (Standing("Pet", 50), new Puppet());
        var body = puppet.Part(pet, "pet_body");
        var wings = puppet.Pair(body, "pet_wing", 12, 32, behind: true);
        var tail = puppet.Part(body, "pet_tail", 10, 10, behind: true);
        var head = puppet.Part(body, "pet_head", 0, 32);
        var eyes = puppet.Part(head, "pet_eyes_open", 0, 49);
        var driver = new AnimationMachineController { ap = sounds };

        // Angles are counted from wings folded 26 degrees below their drawn position, so Flap(0)
        // folds them.
        void Flap(float degrees) => wings.Left.Rotation = wings.Right.Rotation = degrees - 26;

        var rest = puppet.Loop("Rest", 3.6f, t =>
        {
            Puppet.Stretch(body, 0.025f * Clip.Wave(t, 3));
            Flap(8 * Clip.Wave(t, 3, 0.2f));
            (head.Rotation, tail.Rotation) = (4 * Clip.Wave(t), 9 * Clip.Wave(t, 2));
            if (Blinks(t, 0.6f))
                Puppet.Show(eyes, "pet_eyes_happy");
        });
        var fidget = puppet.Once("Fidget", 1.4f, t =>
        {
            // Back to 0 by NearlyDone, so the pet has settled before the clip ends and the next
            // can follow without a jump.
            float glee = Puppet.Arc(t, 0, AnimatorTags.NearlyDone);
            Puppet.Show(eyes, "pet_eyes_happy");
            (body.Rotation, head.Rotation) = (7 * glee * Clip.Wave(t, 4), 10 * glee);
            tail.Rotation = 20 * glee * Clip.Wave(t, 8);
            Flap(16 * glee * Clip.Wave(t, 8));
        }).At(0.05f, driver.PlayPetSound);
        var fly = puppet.Once("Fly", 2, t =>
        {
            float height = Puppet.Arc(t, 0, AnimatorTags.NearlyDone);
            Puppet.Show(eyes, "pet_eyes_happy");
            body.Y += 26 * height;
            (body.Rotation, tail.Rotation) = (8 * height * Clip.Wave(t, 3), -22 * height);
            // Not multiplied by the height, unlike the other motions, so the wings beat at full
            // strength from take-off to landing.
            Flap(20 * Clip.Wave(t, 12));
        }).At(0.02f, driver.PlayPetFlySound).At(0.62f, driver.PlayPetComeInSound);
        var animator = new Animator { IsDecorative = true }.Tagged(0, rest).Tagged(1, fidget).Tagged(2, fly);
        // State 2 matches the tag of the flying clip, which brings the pet in.
        return pet.Add(animator).Add(driver).Add(new ChangeLionState { Lion_state = 2 });
    }

    /// <summary>The pet's egg, 60 high, which dozes in its nest and stirs now and then.</summary>
    public static SceneObject Egg(AudioPlayer? sounds = null)
    {
        var (egg, puppet) = (Standing("Egg", 66), new Puppet());
        // The shell and the nest both hang on the root, so the shell can rock while the nest stays
        // still. The nest is added later and so covers the shell's foot.
        var shell = puppet.Part(egg, "egg_shell", 0, 4);
        puppet.Part(egg, "egg_nest", 0, 4);
        var voice = new EggSound { ap = sounds };
        var doze = puppet.Loop("Doze", 6, t =>
        {
            // The egg stirs from 4.2 s to about 5.3 s of the six. The shake sound starts at the
            // same 0.7, so change the two together.
            float stir = Puppet.Arc(t, 0.7f, 0.88f);
            Puppet.Stretch(shell, 0.03f * Clip.Wave(t, 3));
            (shell.Rotation, shell.Y) = (13 * stir * Clip.Wave(t, 24), shell.Y + 3 * stir);
        }).At(0.2f, voice.PlayEggSleep).At(0.7f, voice.PlayEggShake);
        return egg.Add(voice).Add(new Animator(doze) { StartsWith = doze.Name, IsDecorative = true });
    }
}
