namespace Orchard.Game;

/// <summary>The map's marker: a little dog that trots along the path, and hangs from its balloons while it waits.</summary>
static class MapDog
{
    const float Size = 0.86f / Trail.ArtPerUnit;

    /// <summary>The sideways room, in units of ground, at which the dog is clear of the next node and the one after.</summary>
    const float NextRoom = 8.5f, AfterRoom = 6;

    /// <summary>How much further aside, in units of ground, the dog goes to clear the node after the next as well.</summary>
    const float Stretch = 7;

    /// <summary>How far, in units of ground, from the middle of the map the dog may stand and be wholly in sight.</summary>
    const float Reach = 17;

    public static SceneObject Build(TitlePath marker)
    {
        // Just in front of the node, so that the two never swap places in the painting order.
        var dog = Ui.Group("Dog",
            Ui.Sprite("map_dog_balloons").Pivoted(0.5f, 0.05f).At(-6, 10).As(out var balloons),
            Leg(-8).Tinted(Color.Hex(0xD8C0A8)).As(out var farHind), Leg(13).Tinted(Color.Hex(0xD8C0A8)).As(out var farFore),
            Ui.Sprite("map_dog_tail").At(-17, 4).As(out var tail),
            Ui.Sprite("map_dog_body"),
            Leg(-13).As(out var hind), Leg(9).As(out var fore),
            Ui.Sprite("map_dog_head").At(17, 13).As(out var head)).At(0, -10, 0.05f);

        // The bob lifts it past the next node, and at its top past the one after. To leave them in sight it stands
        // aside from any that lies ahead, more so as it rises, on one side of the next node throughout, and faces that
        // node with the balloons trailing behind.
        int level = MapLookup.PlayersLevel;
        var (low, high) = Places(level);
        float next = Sidestep(level, 1);
        float arriving = float.CopySign(1, -Sidestep(level, -1)), leaving = float.CopySign(1, next - high);
        void Pose(float t)
        {
            float stride = marker.IsWalking ? 32 * Clip.Wave(t, 6) : 9 * Clip.Wave(t, 2);
            (fore.Rotation, farHind.Rotation, hind.Rotation, farFore.Rotation) = (stride, stride, -stride, -stride);
            tail.Rotation = 18 * Clip.Wave(t, 7);
            head.Rotation = 5 * Clip.Wave(t);
            balloons.Rotation = 20 + 5 * Clip.Wave(t, offset: 0.3f);
            dog.Y = marker.IsWalking ? -10 + 3 * Clip.Wave(t, 12) : -10;
            dog.X = (low + (high - low) * Math.Clamp(marker.Rise, 0, 1)) / Size;
            dog.Scale = new(marker.IsWalking ? arriving : leaving, 1);
        }
        return Ui.Group("Marker", dog).Scaled(Size)
            .Add(marker)
            .Add(new Animator(new Clip("trot", 3, Pose, loops: true)) { StartsWith = "trot", IsDecorative = true });
    }

    /// <summary>Where the dog stands, in units of ground to the right of its node, at the foot and the top of its bob.</summary>
    internal static (float Low, float High) Places(int level)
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

    static SceneObject Leg(float x) => Ui.Sprite("map_dog_leg").At(x, -7);
}
