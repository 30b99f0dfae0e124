/*
 * Checks both forms of the level map, curved and flat, by sending pointer, wheel and key input and
 * comparing the result with the scene. Open starts the map after a given number of passed levels,
 * and Node finds a level's object in whichever form is shown. Tests of the curved map also compare
 * what the camera draws with what a tap picks and with which landscape chunks exist. The game's
 * state is static, so the helpers refer to the game opened last, and a panel left open must be
 * closed before the next tap on the map.
 */
namespace Orchard.Tests;

public class MapViewTests
{
    static readonly Vector2 portrait = new(480, 800), wide = new(1280, 720), tall = new(480, 1100);

    static int Chosen => GameDataManager.Instance.getLevelNumber();
    static bool ShowsLevelStart => HeadlessHost.Shows("PanelPlay");
    static SceneObject Landscape => HeadlessHost.Find("Landscape");

    /// <summary>
    /// The level after the passed ones is the newest that can be played. The extra preparation runs
    /// after Pass, so it can override what passing has saved.
    /// </summary>
    static HeadlessGame Open(
        int passed, MapKind kind = MapKind.Curved, Vector2? window = null, Action? prepare = null, int seed = 1) =>
        new(SceneNames.Map, () =>
        {
            MapScreens.Pass(passed);
            prepare?.Invoke();
        }, seed, new() { Map = kind }, window: window);

    static SceneObject Node(int level) => (Stage.Find("Nodes") ?? HeadlessHost.Find("FlatMap/map")).Child($"{level}");

    /// <summary>
    /// Chunk names count from 1, while Trail.RegionOf and RegionPlan.Of count from 0; hence the
    /// shifts by one where they meet.
    /// </summary>
    static int[] Chunks() => [.. Enumerable.Range(1, 10).Where(n => Landscape.FindChild($"Map{n}(Clone)") is not null)];

    static void Close(HeadlessGame game)
    {
        game.Type(Key.Escape);
        game.Run(0.5);
    }

    [Theory]
    [InlineData(MapKind.Curved)]
    [InlineData(MapKind.Flat)]
    public void OpensOnThePlayersPlaceAtAnyProgress(MapKind kind)
    {
        // Includes both ends of the path. With 200 passed there is no level 201, so the map must
        // rest on 200.
        foreach (int passed in (int[])[0, 1, 2, 19, 20, 35, 63, 64, 90, 137, 176, 198, 199, 200])
        {
            var game = Open(passed, kind);
            int level = Math.Min(passed + 1, 200);
            Assert.InRange(Node(level).ScreenPosition.Y, -200, 0);
            if (kind == MapKind.Curved)
            {
                Assert.Contains(Trail.RegionOf(level) + 1, Chunks());
                Assert.Equal(Node(level).Position with { Y = 7 }, HeadlessHost.Find("Marker").Position);
            }
            game.Click(Node(level));
            game.Run(0.6);
            Assert.Equal((level, true), (Chosen, ShowsLevelStart));
        }
    }

    [Fact]
    public void ATapLandsOnTheNodeDrawnUnderItFromTheFootOfTheScreenToBeyondTheHorizon()
    {
        var game = Open(passed: 200, window: wide);
        float farthestHit = 0;
        for (int view = 0; view < 5; view++)
        {
            // Each upward drag goes back along the path from its end, and the lengths differ from
            // 170 to 238 so that the nodes fall differently on the grid of taps.
            game.Drag(new(300, -150), new(300, 20 + view * 17), frames: 1);
            // The taps lie closer together from 140 upwards, where distant nodes are drawn small.
            for (float y = -280; y < 230; y += y < 140 ? 23 : 5)
                for (float x = -150; x <= 150; x += 19)
                {
                    // Within a few units of an outline either answer is fair.
                    var point = new Vector2(x, y);
                    int drawn = NodeDrawnAt(point);
                    Vector2[] around = [new(0, 4), new(0, -4), new(2, 0), new(-2, 0)];
                    // The point is used only if its four neighbours give the same answer, and
                    // points over the interface are left out.
                    if (around.Any(step => NodeDrawnAt(point + step) != drawn) || drawn < 0)
                        continue;
                    // Clears the last choice, so that a tap which chooses nothing reads as 0 and
                    // not as the level before.
                    GameDataManager.Instance.setLevelNumber(0);
                    game.Click(point);
                    Assert.True(drawn == Chosen, $"At {point}: drawn {drawn}, chosen {Chosen}");
                    if (drawn > 0)
                        farthestHit = MathF.Max(farthestHit, Camera.Main.DepthOf(Node(drawn).Z));
                    if (GameData.isPanelOpen)
                        Close(game);
                }
        }
        // Makes sure the sweep did reach a node beyond the horizon; otherwise the test could pass
        // without trying the hard part.
        Assert.True(farthestHit > ((CurvedCamera)Camera.Main).HorizonDepth);
    }

    /// <summary>By the straight picking that painting shares: the level, 0 for none, or −1 for the interface.</summary>
    static int NodeDrawnAt(Vector2 point) => Collider.At(point)?.Owner switch
    {
        { LayerInScene: not Layer.World } => -1,
        { Tag: BendRaycast.LevelTag } box => int.Parse(box.Parent!.Name),
        _ => 0,
    };

    [Theory]
    [InlineData(MapKind.Curved)]
    [InlineData(MapKind.Flat)]
    public void NeitherALockedNodeNorADragThatEndsOnANodeChoosesALevel(MapKind kind)
    {
        var game = Open(passed: 10, kind);
        game.Click(Node(12));
        // Level 11 is open, so only the drag can be the reason that it is not chosen. The place is
        // taken before the drag moves the map.
        var place = Node(11).ScreenPosition;
        game.Drag(place - new Vector2(20, 0), place);
        game.Run(1);
        Assert.Equal((0, false), (Chosen, ShowsLevelStart));
    }

    [Theory]
    [InlineData(MapKind.Curved, "PanelHeart")]
    [InlineData(MapKind.Flat, "PanelPlay")]
    public void WithoutHeartsOnlyTheCurvedMapAsksForThemAndEscapeLeavesItUsable(MapKind kind, string panel)
    {
        var game = Open(passed: 10, kind);
        // The second round shows that Escape gave the map back in a state where the same tap works
        // again.
        for (int round = 0; round < 2; round++)
        {
            Commondata.HeartNumber = 0;
            game.Click(Node(11));
            game.Run(1);
            Assert.True(HeadlessHost.Shows(panel));
            Close(game);
            Assert.Equal((SceneNames.Map, false), (Stage.SceneName, HeadlessHost.Shows(panel)));
        }
    }

    [Fact]
    public void AChestOffersTheVideoAndItsPanelHoldsTheMapStill()
    {
        var game = Open(passed: 10);
        game.Click(HeadlessHost.Find("Landscape/Coins").ScreenPosition + new Vector2(0, 20));
        Assert.True(HeadlessHost.Shows("PanelAds"));
        // The camera's place is noted with the panel already open, so the drag is the only thing
        // that could change it.
        float z = Camera.Main.Owner.Z;
        game.Drag(new(-230, 0), new(-230, -200));
        Assert.Equal(z, Camera.Main.Owner.Z);
    }

    [Fact]
    public void ThePetOfferComesOnSomeTapsOfItsLevelsOnly()
    {
        // Counts the seeds out of twelve whose tap brings the offer. The range from 4 to 11
        // demands that it comes on some taps and stays away on at least one.
        int Offers(int level) => Enumerable.Range(1, 12).Count(seed =>
        {
            var game = Open(passed: 17, seed: seed);
            game.Click(Node(level));
            game.Run(1);
            Assert.Empty(game.Errors);
            return HeadlessHost.Shows("PanelPetAds");
        });
        Assert.InRange(Offers(17), 4, 11);
        Assert.Equal(0, Offers(18));
    }

    [Fact]
    public void TheGroundInTheMiddleOfTheScreenFollowsADrag()
    {
        var game = Open(passed: 30);
        var place = Node(31).ScreenPosition;
        game.Drag(place, place + new Vector2(0, 100), frames: 1);
        // Ten units of slack in either direction, as the curved view need not follow the pointer
        // exactly.
        Assert.InRange(Node(31).ScreenPosition.Y - place.Y, 90, 110);
    }

    [Theory]
    [InlineData(MapKind.Curved)]
    [InlineData(MapKind.Flat)]
    public void TheWheelTravelsAsFarAsThePathsEndButNotUnderAPanel(MapKind kind)
    {
        var game = Open(passed: 30, kind);
        float HeightAfter(float notches, int level)
        {
            game.Send(new(InputKind.Wheel, Vector2.Zero, Notches: notches));
            game.Run(1.5);
            return Node(level).ScreenPosition.Y;
        }

        // Zero notches give the resting height of level 31. Three notches must bring level 34 to
        // about that height, so one notch travels one level.
        float rest = HeightAfter(0, level: 31);
        Assert.Equal(rest, HeightAfter(3, level: 34), 3f);
        // Far more notches than there are levels, so the travel has to stop at the end of the
        // path.
        Assert.InRange(HeightAfter(500, level: 200), -200, 0);
        game.Click("ButtonGift");
        // With the gift panel open the wheel must do nothing, so level 200 stays where it was.
        Assert.InRange(HeightAfter(-20, level: 200), -200, 0);
    }

    [Fact]
    public void TheFlatMapLinksToAWebPageOnlyWhenGivenOne()
    {
        Open(passed: 0, MapKind.Flat);
        Assert.False(HeadlessHost.Shows("ButtonWebsite"));
        var game = new HeadlessGame(SceneNames.Map,
            settings: new() { Map = MapKind.Flat, MapUrl = "https://example.org/orchard" });
        game.Click("ButtonWebsite");
        Assert.Equal(["https://example.org/orchard"], game.Device.OpenedLinks);
    }

    [Fact]
    public void TheLandscapeHasNoHoleOverTheWholePathAndBack()
    {
        foreach (var window in (Vector2[])[portrait, tall])
        {
            var game = Open(passed: 0, window: window);
            // Pulling down travels up to level 200, and pulling up comes back to level 1.
            foreach (var (direction, lastLevel) in ((int, int)[])[(-1, 200), (1, 1)])
            {
                for (int drag = 0; drag < 45; drag++)
                {
                    game.Press(new(0, -direction * 220));
                    for (int step = 1; step <= 8; step++)
                    {
                        // The pointer speeds up along the drag: the first move covers 7 units and
                        // the eighth 105, so the landscape is tested at slow and fast travel. The
                        // check after each move catches holes that would close again before the
                        // release.
                        game.MoveTo(new(0, direction * (step * step * 7 - 220)));
                        AssertNothingInSightIsMissing();
                    }
                    game.Release(Pointer.Position);
                }
                // Confirms that the drags went the whole way, without which the checks would cover
                // only part of the path.
                Assert.InRange(Node(lastLevel).ScreenPosition.Y, -200, 0);
            }
        }
    }

    static void AssertNothingInSightIsMissing()
    {
        var (camera, chunks) = ((CurvedCamera)Camera.Main, Chunks());
        // Depths of props are measured back from level 1, and horizon is the height on screen
        // where the ground disappears.
        float firstZ = Node(1).Z, horizon = camera.Place(Vector2.Zero, camera.HorizonDepth).Y;
        Assert.InRange(chunks.Length, 1, 4);
        // A chunk may be absent only if none of its props would be seen. A prop counts as seen
        // when it is in front of the camera, nearer than 1000, and its top rises above the lower
        // edge of the screen or, beyond the horizon, above the horizon line.
        foreach (int absent in Enumerable.Range(1, 10).Except(chunks))
            Assert.DoesNotContain(RegionPlan.Of(absent - 1).Props, prop =>
            {
                float depth = camera.DepthOf(firstZ - prop.Place.Y);
                return depth > 1 && depth < 1000
                    && camera.Place(new(0, prop.Extent.Y), depth).Y > (depth > camera.HorizonDepth ? horizon : Screen.Area.Min.Y);
            });
    }

    /// <summary>
    /// With 14 the marker starts on level 13 and walks to 14. With 10 it stands on its own level
    /// from the start.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(10, false)]
    public void AfterAWinTheMarkerWalksOnUnlessAHintIsDue(int newest, bool walks)
    {
        var game = Open(newest - 1, prepare: () =>
        {
            GameDataManager.Instance.setLevelNumber(newest);
            TitlePath.isMoved = true;
        });
        var marker = HeadlessHost.Find("Marker");
        // Opening the map must also clear isMoved, or the same walk would be repeated on the next
        // visit.
        Assert.Equal((Node(walks ? newest - 1 : newest).Z, false), (marker.Z, TitlePath.isMoved));
        game.Run(walks ? 3.5 : 1.5);
        Assert.Equal(Node(newest).Z, marker.Z, 0.01);
        Assert.Equal(12, marker.Y, 0.3);
    }

    [Theory]
    [InlineData(9)] // the next node lies straight ahead, near the edge of the map
    [InlineData(31)]
    [InlineData(200)] // no next node
    public void TheWaitingMarkerStandsClearOfTheNextNodeAndInSight(int newest)
    {
        var game = Open(newest - 1);
        var (dog, frame) = (HeadlessHost.Find("Marker").Child("Dog"), new DrawList());
        // The waits add up, so the marker is looked at after 0.05, 0.75 and 1.5 seconds.
        foreach (double wait in new[] { 0.05, 0.7, 0.75 })
        {
            game.Run(wait); // to the foot, the middle and the top of the bob
            frame.Capture(); // the dog is posed as it is drawn
            float x = dog.WorldPosition.X;
            Assert.InRange(MathF.Abs(x), 0, 17.01f);
            // Only the sideways distance to the next node counts. On the last level there is no
            // such node, and the marker stands in line with its own.
            if (newest < Trail.Levels)
                Assert.True(MathF.Abs(x - Node(newest + 1).WorldPosition.X) >= 8.49f, $"{newest} after {wait}");
            else
                Assert.Equal(Node(newest).WorldPosition.X, x, 0.01);
        }
    }

    /// <summary>The rims of the three balloons in their drawing, around the knot of the strings.</summary>
    static readonly Vector2[] balloonRims = [.. from centre in (Vector2[])[new(-16, 50), new(16, 51), new(0, 62)]
        from step in Enumerable.Range(0, 16)
        let angle = step * MathF.Tau / 16
        select centre + new Vector2(14.8f * MathF.Cos(angle), 16.8f * MathF.Sin(angle))];

    [Theory]
    [InlineData(1)] // the squirrel sits by the path ahead
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(24)]
    [InlineData(31)]
    [InlineData(30)] // the coin chest stands by the path
    public void TheWaitingMarkersBalloonsCoverNoNodeAheadAndNoAnimalOverTheWholeBob(int newest)
    {
        var game = Open(newest - 1, window: tall);
        var (balloons, frame) = (HeadlessHost.Find("Marker").Child("Dog/map_dog_balloons"), new DrawList());
        for (int moment = 0; moment < 30; moment++)
        {
            game.Run(0.1); // up and down again
            frame.Capture();
            // Gives the transform from the balloons' drawing to the screen, so that the rim points
            // can be picked where they appear at this moment.
            Camera.Main.Project(balloons.WorldTransform, balloons.WorldPosition.Z, out var drawn);
            foreach (var rim in balloonRims)
            {
                var under = Collider.At(Vector2.Transform(rim, drawn), Layer.World)?.Owner;
                // Nodes up to the newest may be covered; only those still ahead must stay free.
                Assert.False(under is { Tag: BendRaycast.LevelTag } && int.Parse(under.Parent!.Name) > newest,
                    $"node {under?.Parent?.Name} after {moment / 10.0} s");
                Assert.Null(under?.Find<TappedAnimal>());
                Assert.NotEqual(BendRaycast.CoinTag, under?.Tag);
            }
        }
    }

    [Fact]
    public void TheFlatStripSnapsBackToItsBounds()
    {
        // A pull past the end moves the strip by 0.002 per unit: 200 units take it from 1.9 to
        // 2.3, and the release puts it back at once.
        foreach (var (passed, pull, bound) in ((int, float, float)[])[(0, 200, 1.9f), (200, -200, -43.9f)])
        {
            var game = Open(passed, MapKind.Flat);
            var strip = HeadlessHost.Find("Strip");
            game.Press(Vector2.Zero);
            game.MoveTo(new(0, pull));
            Assert.Equal(bound + pull * 0.002, strip.WorldPosition.Y, 0.001);
            game.Release(new(0, pull));
            Assert.Equal(bound, strip.WorldPosition.Y, 0.001);
        }
    }

    [Fact]
    public void TheFlatMapGivesAFreePetOnce()
    {
        var game = Open(passed: 5, MapKind.Flat);
        // The same node is tapped twice in one game, and the pet may be offered only the first
        // time.
        foreach (bool offered in (bool[])[true, false])
        {
            game.Click(Node(6));
            game.Run(1);
            Assert.Equal(offered, HeadlessHost.Shows("PanelFreePet1"));
            Close(game);
        }
    }

    [Fact]
    public void ADrawnFrameAllocatesNothing()
    {
        var game = Open(passed: 24, window: wide);
        var frame = new DrawList();
        // Two captures come first, so that buffers which grow on early use do not count. The third
        // is measured on this thread alone.
        frame.Capture();
        frame.Capture();
        long before = GC.GetAllocatedBytesForCurrentThread();
        frame.Capture();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(game.Logged.Where(line => line.Level != LogLevel.Info).Select(line => line.Message));
    }
}
