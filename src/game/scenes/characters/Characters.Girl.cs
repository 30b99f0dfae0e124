/*
 * Builds the girl and her four clips: idle, a single cheer, and looping win and fail poses. Local
 * helpers hold the moves that clips share: Face swaps drawings, Lift sets both arms and the
 * basket, and Jump raises the hips with everything on them. Each clip starts from the rest pose,
 * calls the helpers and then adds its own touches, so the order within a clip matters where a
 * helper assigns a value outright. Weep animates one tear for the fail clip.
 */
namespace Orchard.Game;

public static partial class Characters
{
    /// <summary>The orchard girl, 112 high. Her animator has the states that <see cref="AnimationConterol"/> names.</summary>
    /// <param name="pose">The clip that she starts with where nothing drives her: "Win" or "Fail".</param>
    public static SceneObject Girl(string? pose = null)
    {
        var (girl, puppet) = (Standing("Girl", 56), new Puppet());
        // Carries the legs and the body, so a jump or a squash moves the whole girl and leaves her
        // shadow on the ground.
        var hips = puppet.Part(girl, "");
        var legs = puppet.Pair(hips, "girl_leg", 6, 17);
        var body = puppet.Part(hips, "girl_body", 0, 17);
        var head = puppet.Part(body, "girl_head", 0, 46);
        // The hat is in two pieces so that the head fits between them: the brim goes behind it,
        // and the hat is added after the face, to lie on top. Both have their joint at 84.
        var brim = puppet.Part(head, "girl_hat_brim", 0, 84, behind: true);
        var braids = puppet.Pair(head, "girl_braid", 21, 62, behind: true);
        var eyes = puppet.Part(head, "girl_eyes_open", 0, 64);
        var mouth = puppet.Part(head, "girl_mouth_smile", 0, 53);
        var hat = puppet.Part(head, "girl_hat", 0, 84);
        var tears = puppet.Pair(head, "", 14, 57);
        var arms = puppet.Pair(body, "girl_arm", 10, 42);
        var basket = puppet.Part(arms.Left, "girl_basket", 18, 27);

        void Face(string eyesArt, string mouthArt)
        {
            Puppet.Show(eyes, eyesArt);
            Puppet.Show(mouth, mouthArt);
        }

        // A raised arm reaches out, or the hand would be lost against her hair.
        void Lift(float basketArm, float freeArm)
        {
            (arms.Left.Rotation, basket.Rotation, arms.Right.Rotation) = (basketArm, -basketArm, freeArm);
            // The arm grows from its normal size at 40 degrees to 1.4 times that at 100.
            arms.Right.Scale = new(1 + 0.4f * Clip.Phase(freeArm, 40, 100));
        }

        // The braids and the hat trail the body, and so fly up as she comes down.
        void Jump(float height, float trail)
        {
            hips.Y += 8 * height;
            legs.Left.Rotation = legs.Right.Rotation = 24 * height;
            braids.Left.Rotation = braids.Right.Rotation = 16 * trail;
            // Gives both pieces the same height, which keeps the hat whole; this relies on their
            // shared joint.
            brim.Y = hat.Y += 3 * trail;
        }

        var idle = puppet.Loop("Idle", 4.8f, t =>
        {
            // The trail is the same wave with a shifted phase, so head, braids and basket lag
            // behind the body.
            float sway = Clip.Wave(t, 2), trail = Clip.Wave(t, 2, -0.15f);
            Puppet.Stretch(hips, 0.012f * Clip.Wave(t, 4));
            (body.Rotation, head.Rotation) = (1.5f * sway, 3 * trail);
            (braids.Left.Rotation, braids.Right.Rotation) = (4 + 7 * trail, 4 - 7 * trail);
            Lift(12 + 4 * sway, 6 - 4 * sway);
            // Must follow Lift, which assigns the basket's angle and would wipe out this swing.
            basket.Rotation += 6 * trail;
            // Two blinks a loop at uneven distances, each about 0.17 s long.
            if (Blinks(t, 0.3f) || Blinks(t, 0.85f))
                Puppet.Show(eyes, "girl_eyes_shut");
        });
        var cheer = puppet.Once("WinOnce", 1, t =>
        {
            float joy = Clip.Keys(t, (0, 0), (0.2f, 1), (0.5f, 1), (0.72f, 0));
            Face("girl_eyes_happy", "girl_mouth_laugh");
            // She crouches until 0.1, just before the leap starts at 0.12, and is squashed again
            // at 0.58, just after landing at 0.54.
            Puppet.Stretch(hips, Clip.Keys(t, (0, 0), (0.1f, -0.09f), (0.22f, 0.05f), (0.5f, 0), (0.58f, -0.07f), (0.7f, 0)));
            Jump(Puppet.Arc(t, 0.12f, 0.54f), Puppet.Arc(t, 0.22f, 0.68f));
            Lift(12 + 30 * joy, 6 + 100 * joy);
            head.Rotation = 6 * joy;
        });
        var win = puppet.Loop("Win", 1.2f, t =>
        {
            // Two hops fit into one loop: at 0.6 of the clip, 1.2 % 1 gives 0.2 of the second hop.
            float hop = t * 2 % 1, height = Puppet.Arc(hop, 0.15f, 0.95f);
            Face("girl_eyes_happy", "girl_mouth_laugh");
            // The first and last keys are both -0.08, so neither the next hop nor the restart of
            // the loop shows a jerk.
            Puppet.Stretch(hips, Clip.Keys(hop, (0, -0.08f), (0.3f, 0.05f), (0.8f, 0), (1, -0.08f)));
            Jump(height, Puppet.Arc(hop, 0.3f, 1));
            (hips.Rotation, head.Rotation) = (7 * Clip.Wave(t), 6 * Clip.Wave(t));
            Lift(35 + 25 * height, 98 + 12 * Clip.Wave(t, 4));
        });
        var fail = puppet.Loop("Fail", 2.4f, t =>
        {
            // Max keeps only the upper halves of the wave, as separate sobs, and the arc fades
            // them out by 0.55, leaving a pause before the loop repeats.
            float sob = MathF.Max(0, Clip.Wave(t, 6)) * Puppet.Arc(t, 0, 0.55f);
            Face("girl_eyes_sad", "girl_mouth_sad");
            Puppet.Stretch(hips, -0.03f + 0.025f * sob);
            (head.Y, head.Rotation) = (head.Y - 2 + sob, -6 + 2 * Clip.Wave(t));
            braids.Left.Rotation = braids.Right.Rotation = -8;
            Lift(-6, -14);
            Weep(tears.Left, t * 2 % 1);
            // Half a cycle behind the left tear, so they fall in turn: at 0.1 of the clip the left
            // has fallen 0.2 of its way and the right 0.7.
            Weep(tears.Right, (t * 2 + 0.5f) % 1);
        });
        return girl.Add(new Animator { IsDecorative = true, Unscaled = true, StartsWith = pose }
            .Tagged(AnimationConterol.IdleTag, idle).Tagged(AnimationConterol.CheerTag, cheer)
            .Tagged(AnimationConterol.WinTag, win).Tagged(AnimationConterol.FailTag, fail));
    }

    static void Weep(SceneObject tear, float fallen)
    {
        Puppet.Show(tear, "figure_tear");
        // Squaring makes the tear speed up: it is 5 down at half time and 20 at the end.
        tear.Y -= 20 * fallen * fallen;
        // The size is 0 at both ends, which hides the jump from the bottom back to the eye.
        tear.Scale = new(Clip.Keys(fallen, (0, 0), (0.25f, 1), (0.8f, 1), (1, 0)));
    }
}
