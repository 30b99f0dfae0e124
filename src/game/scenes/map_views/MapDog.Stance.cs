namespace Orchard.Game;

// Where the dog stands aside from its node, and which way it faces, while it bobs there.
static partial class MapDog
{
    /// <summary>The sideways room, in units of ground, at which the dog is clear of the next node and the one after.</summary>
    const float NextRoom = 8.5f, AfterRoom = 6;

    /// <summary>How much further aside, in units of ground, the dog goes to clear the node after the next as well.</summary>
    const float Stretch = 7;

    /// <summary>How far, in units of ground, from the middle of the map the dog may stand and be wholly in sight.</summary>
    const float Reach = 17;

    /// <summary>How finely, in units of ground, other places are tried when the nearest leaves something covered.</summary>
    const float PlaceStep = 0.5f;

    /// <summary>The share of the marker's bob that the dog follows where a full bob would have it stand further aside.</summary>
    const float LowBob = 0.5f;

    /// <summary>The balloons rise above this many nodes ahead.</summary>
    const int NodesInReach = 3;

    /// <summary>The bob is checked at this many steps from its foot to its top, with this much room in screen units.</summary>
    const int Steps = 10;
    const float Margin = 2;

    /// <summary>The three balloons of their drawing, as circles in its units around the knot of their strings.</summary>
    static readonly (Vector2 Centre, float Radius)[] balloonHeads =
        [(new(-16, 50), 16.8f), (new(16, 51), 16.8f), (new(0, 62), 16.8f)];

    /// <summary>The dog's body and head, as circles in its own units.</summary>
    static readonly (Vector2 Centre, float Radius)[] bodyAndHead = [(new(0, 0), 20), (new(17, 13), 22)];

    /// <summary>
    /// The nearest places, in units of ground to the right of its node, at the foot and the top of the bob, at which the
    /// dog leaves the next node and the one after their room on the ground.
    /// </summary>
    static (float Low, float High) Places(int level)
    {
        if (level >= Trail.Levels)
            return (0, 0);
        float own = Trail.Node(level).X, next = Sidestep(level, 1);
        float low = Nearest(own, (next, NextRoom)) ?? 0, high = low;
        if (level + 1 < Trail.Levels && Nearest(own, (next, NextRoom), (Sidestep(level, 2), AfterRoom)) is float both
            && MathF.Abs(both) <= MathF.Abs(low) + Stretch)
            high = both;
        if (float.Sign(low - next) != float.Sign(high - next))
            low = next + float.CopySign(NextRoom, high - next);
        return (low, high);
    }

    /// <summary>
    /// The stances to try, best first: the <see cref="Places"/>, then every other pair of places in sight that leaves the
    /// next node its room on one side of it, the nearer to the dog's own node the sooner. Each is tried facing the next
    /// node, with the balloons trailing behind, and then facing away; first with the whole bob, then with a lower one,
    /// since a dog that bobs less near its node reads better than one that bobs fully far from it.
    /// </summary>
    static IEnumerable<(float Low, float High, float Facing, float Bob)> Candidates(int level)
    {
        float own = Trail.Node(level).X, next = Sidestep(level, 1);
        bool hasNext = level < Trail.Levels;
        var first = Places(level);
        var aside = Enumerable.Range(0, (int)(2 * Reach / PlaceStep) + 1).Select(i => i * PlaceStep - Reach - own)
            .Where(place => !hasNext || MathF.Abs(place - next) >= NextRoom).ToArray();
        var pairs = from low in aside
                    from high in aside
                    where !hasNext || float.Sign(low - next) == float.Sign(high - next)
                    orderby MathF.Abs(low) + MathF.Abs(high), MathF.Abs(low - first.Low) + MathF.Abs(high - first.High)
                    select (low, high);
        foreach (var (low, high) in pairs.Prepend(first))
        {
            float facing = float.CopySign(1, next - high);
            foreach (float bob in (float[])[1, LowBob])
            {
                yield return (low, high, facing, bob);
                yield return (low, high, -facing, bob);
            }
        }
    }

    /// <summary>How far, in units of ground, to the right of a level's node the one so many levels on lies.</summary>
    static float Sidestep(int level, int ahead) => Trail.Node(level + ahead).X - Trail.Node(level).X;

    /// <summary>
    /// The nearest place aside from the dog's own node, which lies at <paramref name="own"/>, that leaves each of these
    /// nodes its room and keeps the dog in sight; none when there is no such place.
    /// </summary>
    static float? Nearest(float own, params (float Sidestep, float Room)[] nodes)
    {
        float? best = null;
        foreach (float place in nodes.SelectMany(node => new[] { node.Sidestep - node.Room, node.Sidestep + node.Room }).Prepend(0))
            if (MathF.Abs(own + place) <= Reach && !(MathF.Abs(best ?? float.MaxValue) <= MathF.Abs(place))
                && nodes.All(node => MathF.Abs(place - node.Sidestep) >= node.Room - 0.001f))
                best = place;
        return best;
    }

    /// <summary>
    /// Once the camera has come to rest over the player's node, chooses the first of the <see cref="Candidates"/> at
    /// which, over the whole bob as the camera shows it, the balloons cover neither a node ahead, nor an animal of the
    /// scenery, nor a coin chest, and the dog itself covers neither of the last two. Where every one covers something, it
    /// takes the one that covers least.
    /// </summary>
    sealed class Stance : Component
    {
        readonly TitlePath marker;
        readonly SceneObject dog, balloons;
        readonly int level = MapLookup.PlayersLevel;
        (float Low, float High, float Facing, float Bob) chosen;

        public Stance(TitlePath marker, SceneObject dog, SceneObject balloons)
        {
            (this.marker, this.dog, this.balloons) = (marker, dog, balloons);
            chosen = Candidates(level).First();
        }

        /// <summary>Which way the dog faces as it arrives and as it waits: 1 to the right, −1 to the left.</summary>
        public float Arriving => float.CopySign(1, -Sidestep(level, -1));
        public float Waiting => chosen.Facing;

        /// <summary>How far, in units of ground, to the right of its node the dog stands at a share of its bob.</summary>
        public float Aside(float rise) => float.Lerp(chosen.Low, chosen.High, Math.Clamp(rise, 0, 1));

        /// <summary>How far, in units of ground, the dog stays under the marker at a share of its bob.</summary>
        public float Held(float rise) => Held(chosen, rise);

        static float Held((float Low, float High, float Facing, float Bob) stance, float rise) =>
            (1 - stance.Bob) * TitlePath.BobHeight * Math.Clamp(rise, 0, 1);

        // The camera is built before the dog, so it has come to rest by now, and the scenery in sight is there.
        protected override void FirstFrame()
        {
            if (Camera.Main is not CurvedCamera camera)
                return;
            var nodes = TapAreas(camera, marker.path.Skip(level).Take(NodesInReach).SelectMany(node => node.Children));
            // The animals and the coin chests take taps of their own, so the dog leaves them wholly in sight.
            var animals = TapAreas(camera, Stage.FindAll<TappedAnimal>().Select(animal => animal.Owner)
                .Concat(Stage.Everything().Where(thing => thing.Tag == BendRaycast.CoinTag)));
            List<Rect> both = [.. nodes, .. animals];
            float least = float.MaxValue;
            foreach (var candidate in Candidates(level))
            {
                float covering = Covering(camera, candidate, both, animals, least);
                if (covering < least)
                    (least, chosen) = (covering, candidate);
                if (least <= 0)
                    return;
            }
        }

        /// <summary>Where these things take a tap, on the screen.</summary>
        static List<Rect> TapAreas(CurvedCamera camera, IEnumerable<SceneObject> things)
        {
            List<Rect> areas = [];
            foreach (var thing in things)
                if (thing.Collider is { } box && camera.Project(thing.WorldTransform, thing.WorldPosition.Z, out var screen))
                    areas.Add(Rect.Around(box.Centre, box.Size).Transformed(screen));
            return areas;
        }

        /// <summary>
        /// How far, in screen units, the dog reaches over what it must leave in sight at the worst moment of its bob, or
        /// at least <paramref name="enough"/> once it is found to reach that far; 0 or less when it leaves all in sight.
        /// </summary>
        /// <param name="underBalloons">What the balloons must leave in sight.</param>
        /// <param name="underBody">What the rest of the dog must leave in sight.</param>
        float Covering(
            CurvedCamera camera, (float Low, float High, float Facing, float Bob) stance,
            List<Rect> underBalloons, List<Rect> underBody, float enough)
        {
            float worst = float.MinValue;
            for (int step = 0; step <= Steps && worst < enough; step++)
            {
                float rise = (float)step / Steps;
                var hovering = marker.Hovering(rise);
                var posed = Matrix3x2.CreateScale(stance.Facing, 1)
                    * Matrix3x2.CreateTranslation(float.Lerp(stance.Low, stance.High, rise) / Size, dog.Y - Held(stance, rise) / Size)
                    * Matrix3x2.CreateScale(Size) * Matrix3x2.CreateTranslation(hovering.X, hovering.Y);
                float depth = hovering.Z + dog.Z;
                camera.Project(posed, depth, out var drawn);
                worst = MathF.Max(worst, ReachInto(drawn, bodyAndHead, underBody));

                // The balloons sway to either side of their lean.
                foreach (float lean in (float[])[Lean - Sway, Lean, Lean + Sway])
                {
                    var tilted = Matrix3x2.CreateRotation(float.DegreesToRadians(lean))
                        * Matrix3x2.CreateTranslation(balloons.X, balloons.Y) * posed;
                    camera.Project(tilted, depth + balloons.Z, out var floating);
                    worst = MathF.Max(worst, ReachInto(floating, balloonHeads, underBalloons));
                }
            }
            return worst;
        }

        /// <summary>
        /// How far, in screen units, circles drawn through <paramref name="screen"/> reach into these areas and the margin
        /// around them.
        /// </summary>
        static float ReachInto(in Matrix3x2 screen, (Vector2 Centre, float Radius)[] circles, List<Rect> areas)
        {
            float scale = new Vector2(screen.M11, screen.M12).Length(), deepest = float.MinValue;
            foreach (var (centre, radius) in circles)
            {
                var at = Vector2.Transform(centre, screen);
                foreach (var area in areas)
                {
                    float apart = Vector2.Distance(at, Vector2.Clamp(at, area.Min, area.Max));
                    deepest = MathF.Max(deepest, radius * scale + Margin - apart);
                }
            }
            return deepest;
        }
    }
}
