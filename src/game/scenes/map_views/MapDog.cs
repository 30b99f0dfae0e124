namespace Orchard.Game;

/// <summary>The map's marker: a little dog that trots along the path, and hangs from its balloons while it waits.</summary>
static class MapDog
{
    const float Size = 0.86f / Trail.ArtPerUnit;

    /// <summary>The sideways room, in units of ground, at which the dog is clear of a node.</summary>
    const float Clearance = 7;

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

        // The bob lifts it to the height of the next node. To leave that in sight it faces the node, with the balloons
        // trailing behind, and drifts back from one that lies straight ahead.
        int level = MapLookup.PlayersLevel;
        float arriving = float.CopySign(1, Sidestep(level - 1)), leaving = float.CopySign(1, Sidestep(level));
        float drift = -leaving * MathF.Max(0, Clearance - MathF.Abs(Sidestep(level))) / Size;
        void Pose(float t)
        {
            float stride = marker.IsWalking ? 32 * Clip.Wave(t, 6) : 9 * Clip.Wave(t, 2);
            (fore.Rotation, farHind.Rotation, hind.Rotation, farFore.Rotation) = (stride, stride, -stride, -stride);
            tail.Rotation = 18 * Clip.Wave(t, 7);
            head.Rotation = 5 * Clip.Wave(t);
            balloons.Rotation = 20 + 5 * Clip.Wave(t, offset: 0.3f);
            dog.Y = marker.IsWalking ? -10 + 3 * Clip.Wave(t, 12) : -10;
            dog.X = drift * marker.Rise;
            dog.Scale = new(marker.IsWalking ? arriving : leaving, 1);
        }
        return Ui.Group("Marker", dog).Scaled(Size)
            .Add(marker)
            .Add(new Animator(new Clip("trot", 3, Pose, loops: true)) { StartsWith = "trot", IsDecorative = true });
    }

    /// <summary>How far to the right of a level's node the next one lies.</summary>
    static float Sidestep(int level) => Trail.Node(level + 1).X - Trail.Node(level).X;

    static SceneObject Leg(float x) => Ui.Sprite("map_dog_leg").At(x, -7);
}
