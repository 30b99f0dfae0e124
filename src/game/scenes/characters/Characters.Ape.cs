/*
 * Builds the ape and the gauges beside him. Ape assembles a puppet and gives it four clips, each a
 * function from the share of the clip that has passed to a full pose, and registers them under the
 * tags of BearAnimationControl. ApeGauges makes the life bar and the hidden attack badge as a
 * separate group. RegisterMascots puts both under one object together with the control.
 */
namespace Orchard.Game;

public static partial class Characters
{
    /// <summary>
    /// The greedy ape of the bear levels, 106 high, with the states that <see cref="BearAnimationControl"/> names.
    /// </summary>
    public static SceneObject Ape()
    {
        var (ape, puppet) = (Standing("Ape", 96), new Puppet());
        var body = puppet.Part(ape, "ape_body");
        var feet = puppet.Pair(body, "ape_foot", 21, 7);
        var arms = puppet.Pair(body, "ape_arm", 24, 54);
        // Hangs on the left arm and so swings with it. Its joint is given from the ape's origin,
        // which puts it at (16, -29) from the arm's joint at (24, 54).
        puppet.Part(arms.Left, "ape_banana", 40, 25);
        var head = puppet.Part(body, "ape_head", 0, 50);
        var eyes = puppet.Part(head, "ape_eyes_sly", 0, 76);
        var mouth = puppet.Part(head, "ape_mouth_grin", 0, 56);

        // Only clips with a special expression call this; the idle clip gets the sly eyes and the
        // grin back from the rest pose.
        void Face(string eyesArt, string mouthArt)
        {
            Puppet.Show(eyes, eyesArt);
            Puppet.Show(mouth, mouthArt);
        }

        // The gestures take turns: the left arm lifts between 0.05 and 0.45, reaching 4 + 26 = 30
        // degrees at 0.25, and the right arm pats between 0.5 and 0.95.
        var idle = puppet.Loop("Idle", 4, t =>
        {
            float pat = Puppet.Arc(t, 0.5f, 0.95f);
            Puppet.Stretch(body, 0.02f * Clip.Wave(t, 3));
            head.Rotation = 4 * Clip.Wave(t);
            arms.Left.Rotation = 4 + 26 * Puppet.Arc(t, 0.05f, 0.45f);
            // The minus sign swings the arm inwards. The quick wave is multiplied by the pat's
            // strength, so it fades in and out with the gesture.
            arms.Right.Rotation = -pat * (44 + 9 * Clip.Wave(t, 12));
            feet.Left.Rotation = feet.Right.Rotation = 7 * Clip.Wave(t, 4);
            Puppet.Stretch(mouth, 0.1f * pat * Clip.Wave(t, 12));
        });
        var attack = puppet.Once("Attack", 1.1f, t =>
        {
            // Starts at 0.5 instead of 0, so the ape is already roused in the first frame. The
            // keys end at 0.72, which leaves the roaring face on a still body for the rest.
            float rage = Clip.Keys(t, (0, 0.5f), (0.1f, 1), (0.55f, 1), (0.72f, 0));
            Face("ape_eyes_cross", "ape_mouth_roar");
            Puppet.Stretch(body, 0.07f * rage);
            body.Y += 9 * Puppet.Arc(t, 0, 0.3f);
            body.Rotation = Clip.Keys(t, (0, 7), (0.2f, -7), (0.6f, 0));
            arms.Right.Rotation = Clip.Keys(t, (0, 140), (0.18f, -30), (0.4f, 80), (0.72f, 0));
            arms.Left.Rotation = rage * (80 + 20 * Clip.Wave(t, 4));
            head.Rotation = 5 * rage * Clip.Wave(t, 6);
        });
        var hit = puppet.Once("Hit", 0.7f, t =>
        {
            float shock = Clip.Keys(t, (0, 0.4f), (0.12f, 1), (0.72f, 0));
            Face("ape_eyes_wince", "ape_mouth_groan");
            // A negative stretch squashes him: at full shock the body is 0.89 as high and about
            // 1.07 as wide.
            Puppet.Stretch(body, -0.11f * shock);
            (body.Rotation, head.Rotation) = (5 * shock * Clip.Wave(t, 4), -12 * shock);
            arms.Left.Rotation = arms.Right.Rotation = 48 * shock;
            feet.Left.Rotation = feet.Right.Rotation = -25 * shock;
        });
        var dead = puppet.Once("Dead", 2.2f, t =>
        {
            // InBack dips below 0 before it climbs, so he swells a little and then shrinks to
            // nothing. He is gone by NearlyDone, before the clip itself ends.
            float gone = Ease.InBack.At(Clip.Phase(t, 0.45f, AnimatorTags.NearlyDone));
            Face("ape_eyes_dizzy", "ape_mouth_groan");
            (body.Rotation, head.Rotation) = (11 * Clip.Wave(t, 4) + 200 * gone, 12 * Clip.Wave(t, 4, -0.2f));
            (body.Scale, body.Y) = (new(1 - gone), 70 * MathF.Max(0, gone));
            // The Max in the line that lifts the body ignores that dip, or he would sink into the
            // ground before he rises.
            arms.Left.Rotation = arms.Right.Rotation = 22 + 16 * Clip.Wave(t, 8);
        });
        return ape.Add(new Animator { IsDecorative = true }
            .Tagged(BearAnimationControl.IdleTag, idle).Tagged(BearAnimationControl.AttackTag, attack)
            .Tagged(BearAnimationControl.HitTag, hit).Tagged(BearAnimationControl.DeadTag, dead));
    }

    /// <summary>The ape's life bar, and the badge that counts the moves until he attacks.</summary>
    static SceneObject ApeGauges() => Ui.Group("beargame",
        Ui.Sprite("bar_track").Named("bearlife_barbg").Sized(104, 20).At(118, -30).With(
            Ui.Sprite("life_fill").Named("fill").Sized(98, 14),
            Ui.Sprite("heart").Fitted(30).At(-52, 0)),
        Ui.Sprite("ice_3").Named("attack_left").Fitted(38).At(84, 12).Hidden().Add(new Sway(1.6f) { Degrees = 4 }).With(
            Ui.Label("Label", new(24, Color.White, Palette.Navy), width: 30).At(0, -1)));
}
