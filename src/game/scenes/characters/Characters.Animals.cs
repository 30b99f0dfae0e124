/*
 * Builds five tappable animals from one shared skeleton. Each method creates an Animal, which puts
 * the body, tail, head and eyes on a Puppet, then adds its own parts and clips and hands the lot
 * to Finish. Idle and Delight wrap an animal's own motion in the shared breathing, blinking and
 * tail wagging. The puppet returns its parts to rest before each pose, so the poses here can add
 * to a position without drifting from frame to frame.
 */
namespace Orchard.Game;

// The animals of the scenery, about 75 high.
public static partial class Characters
{
    public static SceneObject Elephant()
    {
        var animal = new Animal("Elephant", "elephant");
        var ears = animal.Puppet.Pair(animal.Head, "elephant_ear", 16, 50, behind: true);
        var trunk = animal.Puppet.Part(animal.Head, "elephant_trunk", 0, 42);

        // One angle serves both ears, because Pair mirrors the left one and so turns the two
        // outwards together.
        void Flap(float ear, float nose) => (ears.Left.Rotation, ears.Right.Rotation, trunk.Rotation) = (ear, ear, nose);

        return animal.Finish(new DaxiangAnimation(), new(
            animal.Idle(DaxiangAnimation.IdleClip, t => Flap(5 * Clip.Wave(t, 2), 7 * Clip.Wave(t))),
            animal.Delight(DaxiangAnimation.TapClip, 1.4f, (t, joy) => Flap(18 * joy * Clip.Wave(t, 5), 32 * joy)))
        { IsDecorative = true });
    }

    public static SceneObject Goat()
    {
        var animal = new Animal("Goat", "goat");
        var graze = animal.Idle("Graze");
        // Ignores the strength from Delight, since it times two leaps of its own.
        var buck = animal.Delight("Buck", 1.6f, (t, _) =>
        {
            // The arcs do not overlap, so the goat lands between leaps: it is 16 up at about 0.165
            // and again at about 0.515, and stays down after 0.68.
            animal.Body.Y += 16 * (Puppet.Arc(t, 0, 0.33f) + Puppet.Arc(t, 0.35f, 0.68f));
            // The second arc is subtracted, so the goat tips 14 degrees one way in the first leap
            // and 14 the other way in the second.
            animal.Body.Rotation = 14 * (Puppet.Arc(t, 0, 0.33f) - Puppet.Arc(t, 0.35f, 0.68f));
        });
        // The grazing clip is registered under 0 as well as under IdleTag.
        return animal.Finish(new GoatAnimation(),
            new Animator { IsDecorative = true }.Tagged(0, graze)
                .Tagged(GoatAnimation.IdleTag, graze).Tagged(GoatAnimation.TapTag, buck));
    }

    public static SceneObject Raccoon()
    {
        var animal = new Animal("Raccoon", "raccoon");
        // The strength is 0 at both ends of a clip, so the hop and the head shake each start and
        // finish at rest.
        return animal.Finish(new RaccoonAnimation(), new(
            animal.Idle(RaccoonAnimation.IdleClip),
            animal.Delight(RaccoonAnimation.TapClip, 0.6f, (_, joy) => animal.Body.Y += 22 * joy),
            animal.Delight(RaccoonAnimation.SettleClip, 0.9f, (t, joy) => animal.Head.Rotation = 14 * joy * Clip.Wave(t, 3)))
        { StartsWith = RaccoonAnimation.IdleClip, IsDecorative = true });
    }

    public static SceneObject Skunk()
    {
        var animal = new Animal("Skunk", "skunk");
        return animal.Finish(new SkunkAnimation(), new(
            animal.Idle(SkunkAnimation.IdleClip),
            animal.Delight(SkunkAnimation.TapClip, 1.2f, (t, joy) =>
            {
                // At full strength the tail is 1.3 times its size, and it is back to 1 when the
                // clip ends.
                animal.Tail.Scale = new(1 + 0.3f * joy);
                animal.Body.Rotation = 9 * joy * Clip.Wave(t, 4);
            }))
        { IsDecorative = true });
    }

    public static SceneObject Squirrel()
    {
        var animal = new Animal("Squirrel", "squirrel");
        // The absolute value keeps the hops above the ground while the body darts to the sides.
        return animal.Finish(new SquirrelAnimation(), new(
            animal.Idle(SquirrelAnimation.IdleClip),
            animal.Delight(SquirrelAnimation.TapClip, 1.4f, (t, _) =>
                animal.Body.Position += new Vector3(-14 * Clip.Wave(t), 10 * MathF.Abs(Clip.Wave(t, 2)), 0)))
        { IsDecorative = true });
    }

    /// <summary>The body, tail and head that every animal has, and the motions that they share.</summary>
    sealed class Animal
    {
        readonly SceneObject root, eyes;

        /// <summary>
        /// Joints are measured from the root's origin, so the root must have no parent yet. The
        /// eyes at 47 end up 17 above the head's joint at 30. The prefix must have matching _body,
        /// _tail and _head drawings.
        /// </summary>
        public Animal(string name, string art)
        {
            root = Standing(name, 56);
            Body = Puppet.Part(root, art + "_body");
            Tail = Puppet.Part(Body, art + "_tail", 12, 8, behind: true);
            Head = Puppet.Part(Body, art + "_head", 0, 30);
            eyes = Puppet.Part(Head, "animal_eyes_open", 0, 47);
        }

        public Puppet Puppet { get; } = new();
        public SceneObject Body { get; }
        public SceneObject Tail { get; }
        public SceneObject Head { get; }

        /// <summary>
        /// The extra motion runs last, so it can add to the shared pose or replace parts of it.
        /// </summary>
        public Clip Idle(string name, Action<float>? more = null) => Puppet.Loop(name, 4, t =>
        {
            Puppet.Stretch(Body, 0.02f * Clip.Wave(t, 3));
            (Head.Rotation, Tail.Rotation) = (5 * Clip.Wave(t), 7 * Clip.Wave(t, 2));
            // The blink lasts 0.035 of four seconds, about 0.14 s. Nothing reopens the eyes here:
            // the next pose starts from the open ones.
            if (Blinks(t, 0.4f))
                Puppet.Show(eyes, "animal_eyes_happy");
            more?.Invoke(t);
        });

        /// <param name="pose">Takes the share of the clip, and a strength that rises from 0 and falls back.</param>
        public Clip Delight(string name, float seconds, Action<float, float> pose) => Puppet.Once(name, seconds, t =>
        {
            // Rises from 0 to 1 at the middle of the clip and falls back; a quarter of the way
            // through it is 0.75.
            float joy = Puppet.Arc(t, 0, 1);
            Puppet.Show(eyes, "animal_eyes_happy");
            Puppet.Stretch(Body, 0.06f * joy);
            Tail.Rotation = 16 * joy * Clip.Wave(t, 5);
            pose(t, joy);
        });

        /// <summary>
        /// The collider's centre is at 38, half its height of 76, so that its lower edge lies at
        /// the feet.
        /// </summary>
        public SceneObject Finish(TappedAnimal driver, Animator animator) =>
            root.Add(new Collider(new(60, 76)) { Centre = new(0, 38) }).Add(animator).Add(driver);
    }
}
