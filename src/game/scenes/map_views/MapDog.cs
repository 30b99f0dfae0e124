namespace Orchard.Game;

/// <summary>The map's marker: a little dog that trots along the path, and hangs from its balloons while it waits.</summary>
static class MapDog
{
    public static SceneObject Build(TitlePath marker)
    {
        // Just in front of the node, so that the two never swap places in the painting order.
        var dog = Ui.Group("Dog",
            Ui.Sprite("map_dog_balloons").Pivoted(0.5f, 0.05f).At(-6, 10).As(out var balloons),
            Leg(-8).Tinted(Color.Hex(0xD8C0A8)).As(out var farHind), Leg(13).Tinted(Color.Hex(0xD8C0A8)).As(out var farFore),
            Ui.Sprite("map_dog_tail").At(-17, 4).As(out var tail),
            Leg(-13).As(out var hind), Leg(8).As(out var fore),
            Ui.Sprite("map_dog_body"),
            Ui.Sprite("map_dog_head").At(17, 13).As(out var head)).At(0, -10, 0.05f);

        // It looks the way the path goes on from the player's level.
        float along = Trail.Node(MapLookup.PlayersLevel).Y;
        float facing = Trail.At(along).X >= Trail.At(along - 10).X ? 1 : -1;
        void Pose(float t)
        {
            float stride = marker.IsWalking ? 32 * Clip.Wave(t, 6) : 9 * Clip.Wave(t, 2);
            (fore.Rotation, farHind.Rotation, hind.Rotation, farFore.Rotation) = (stride, stride, -stride, -stride);
            tail.Rotation = 18 * Clip.Wave(t, 7);
            head.Rotation = 5 * Clip.Wave(t);
            balloons.Rotation = (marker.IsWalking ? 20 : 9) + 5 * Clip.Wave(t, offset: 0.3f);
            dog.Y = marker.IsWalking ? -10 + 3 * Clip.Wave(t, 12) : -10;
        }
        return Ui.Group("Marker", dog).Scaled(facing * 0.92f / Trail.ArtPerUnit, 0.92f / Trail.ArtPerUnit)
            .Add(marker)
            .Add(new Animator(new Clip("trot", 3, Pose, loops: true)) { StartsWith = "trot", IsDecorative = true });
    }

    static SceneObject Leg(float x) => Ui.Sprite("map_dog_leg").At(x, -7);
}
