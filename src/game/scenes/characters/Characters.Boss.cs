/*
 * Builds the boss as three looks of one figure, of which only the first starts visible, and his
 * blood bar as a separate template. Each look has its own puppet, a looping swim and a Flinch.
 * Flinch watches the blood bar found below the look's parent and turns each new low into a fading
 * wobble, which the swim clip reads as it poses. FitsBossCells scales the three looks together,
 * once, when the level's boss cells can be found.
 */
namespace Orchard.Game;

public static partial class Characters
{
    /// <summary>
    /// The octopus king in his pond, drawn for a block of three by three cells around his origin, in world units.
    /// </summary>
    public static Template Boss() => new("Boss", () => new SceneObject().Add(new FitsBossCells()).With(
        BossLook("BossPanel", "boss_face_smug", seconds: 3.2f, thrash: 9, slump: 0),
        BossLook("BossPanel2", "boss_face_angry", seconds: 1.2f, thrash: 17, slump: 0.3f).Hidden(),
        BossLook("BossPanel3", "boss_face_beaten", seconds: 4, thrash: 5, slump: 1).Hidden()));

    public static Template BossBloodBar() => new("BloodBar", () =>
    {
        // The bar is given the scale (0.052, 0.07) and put behind the boss; the inner group undoes both.
        var bar = Ui.Group("Bar",
            Ui.Sprite("bar_track").Sized(104, 20),
            Ui.Sprite("life_fill").Sized(98, 14).As(out Sprite fill),
            Ui.Sprite("heart").Fitted(27).At(-52, 0),
            Ui.Label("Label", TextStyle.Counter.Sized(14), width: 76).As(out Label label));
        // The factors come to about 1.2 and 0.89; multiplied by 0.052 and 0.07, both give the 1/16
        // of WorldScale, so the bar is not distorted.
        return new SceneObject().With(bar.Scaled(BoardArt.WorldScale / 0.052f, BoardArt.WorldScale / 0.07f).At(2, -12).Ordered(1))
            .Add(new Slider(fill)).Add(new BloodBar1 { blood_label = label }).Hidden();
    });

    /// <summary>
    /// The arguments make the moods from one set of motions: seconds sets the pace, thrash is the
    /// tentacles' swing in degrees, and slump runs from 0 for upright to 1 for beaten.
    /// </summary>
    static SceneObject BossLook(string name, string faceArt, float seconds, float thrash, float slump)
    {
        var (look, puppet) = (Ui.Group(name), new Puppet());
        puppet.Part(look, "boss_pond", 0, -38);
        var tentacles = puppet.Pair(look, "boss_tentacle", 38, -38);
        var head = puppet.Part(look, "boss_head", 0, -38);
        var face = puppet.Part(head, faceArt);
        var crown = puppet.Part(head, "boss_crown", 0, 45);
        var ripple = puppet.Part(look, "boss_ripple", 0, -38);
        // Created before the clip, whose pose captures it, and attached to the look afterwards so
        // that it gets posed itself.
        var flinch = new Flinch();
        var swim = puppet.Loop("Swim", seconds, t =>
        {
            float shock = flinch.Strength;
            Puppet.Stretch(head, 0.025f * Clip.Wave(t, 2) - 0.08f * slump - 0.16f * shock);
            Puppet.Stretch(face, -0.2f * shock);
            head.Rotation = (2 + 3 * slump) * Clip.Wave(t);
            tentacles.Left.Rotation = thrash * Clip.Wave(t, 2) - 14 * slump - 16 * shock;
            // The shifted wave keeps the right tentacle out of step with the left.
            tentacles.Right.Rotation = thrash * Clip.Wave(t, 2, 0.35f) - 14 * slump - 16 * shock;
            // The shock swings to both sides of 0; its absolute value makes the crown hop only
            // upwards. A full slump slides it 15 sideways and 2 down.
            crown.Position += new Vector3(15 * slump, 12 * MathF.Abs(shock) - 2 * slump, 0);
            crown.Rotation = -24 * slump + 3 * Clip.Wave(t, 1, -0.2f);
            ripple.X += 1.5f * Clip.Wave(t, 2);
        });
        return look.Scaled(BoardArt.WorldScale).Add(flinch)
            .Add(new Animator(swim) { StartsWith = swim.Name, IsDecorative = true });
    }

    /// <summary>Sizes the boss to the block of cells that the level gives him; only his crown may rise above it.</summary>
    sealed class FitsBossCells : Decoration
    {
        public override void Pose()
        {
            // With no boss cell on the board yet, this leaves the decoration enabled to try again
            // at a later pose.
            if (BoardArt.Extent(static cell => cell.pnd is BossPanel) is not { } centres)
                return;
            // The extent spans centres, so one cell is added for the outer halves and 0.3 more in
            // height for the crown. Three by three cells give 2 + 1 = 3 and 2 + 1.3 = 3.3, hence
            // scale 1; three wide by two high give 2.3 / 3, about 0.77.
            var cells = centres.Size / VrexUtils.gm.size + new Vector2(1, 1.3f);
            Owner.Scale = new(MathF.Min(cells.X, cells.Y) / 3);
            // One fit is enough, so later poses skip the search through the board.
            Enabled = false;
        }
    }

    /// <summary>A dying wobble after each drop of the boss's blood bar.</summary>
    sealed class Flinch : Decoration
    {
        const float Seconds = 0.5f;

        /// <summary>
        /// Starts at a full bar, so a bar first seen below 1 counts as a hit.
        /// </summary>
        float blood = 1;
        /// <summary>
        /// So far in the past that the share of the wobble is capped at 1 and the strength is 0
        /// until a first hit.
        /// </summary>
        double hitAt = double.MinValue;

        public float Strength { get; private set; }

        public override void Pose()
        {
            // Only a fall below the lowest value seen so far restarts the wobble; a refill leaves
            // both fields alone.
            if (Owner.Parent?.FindBelow<BloodBar1>() is { } bar && bar.bloodValue < blood)
                (blood, hitAt) = (bar.bloodValue, Clock.Time);
            float t = (float)Math.Min((Clock.Time - hitAt) / Seconds, 1);
            // The squared factor makes the wobble die away: after 0.25 s it is down to a quarter
            // of its first reach.
            Strength = (1 - t) * (1 - t) * Clip.Wave(t, 2, 0.2f);
        }
    }
}
