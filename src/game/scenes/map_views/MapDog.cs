namespace Orchard.Game;

/// <summary>The map's marker: a little dog that trots along the path, and hangs from its balloons while it waits.</summary>
static partial class MapDog
{
    const float Size = 0.86f / Trail.ArtPerUnit;

    /// <summary>How far, in degrees, the balloons lean back from upright, and how far they sway either way of that.</summary>
    const float Lean = 20, Sway = 5;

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

        // The bob lifts it past the next node, and its balloons past the two after that. To leave them in sight it
        // stands aside from the nodes that lie ahead, on one side of the next node throughout, and faces that node with
        // the balloons trailing behind unless facing away keeps it nearer its own.
        var stance = new Stance(marker, dog, balloons);
        void Pose(float t)
        {
            float stride = marker.IsWalking ? 32 * Clip.Wave(t, 6) : 9 * Clip.Wave(t, 2);
            (fore.Rotation, farHind.Rotation, hind.Rotation, farFore.Rotation) = (stride, stride, -stride, -stride);
            tail.Rotation = 18 * Clip.Wave(t, 7);
            head.Rotation = 5 * Clip.Wave(t);
            balloons.Rotation = Lean + Sway * Clip.Wave(t, offset: 0.3f);
            dog.Y = (marker.IsWalking ? -10 + 3 * Clip.Wave(t, 12) : -10) - stance.Held(marker.Rise) / Size;
            dog.X = stance.Aside(marker.Rise) / Size;
            dog.Scale = new(marker.IsWalking ? stance.Arriving : stance.Waiting, 1);
        }
        return Ui.Group("Marker", dog).Scaled(Size)
            .Add(marker)
            .Add(stance)
            .Add(new Animator(new Clip("trot", 3, Pose, loops: true)) { StartsWith = "trot", IsDecorative = true });
    }

    static SceneObject Leg(float x) => Ui.Sprite("map_dog_leg").At(x, -7);
}
