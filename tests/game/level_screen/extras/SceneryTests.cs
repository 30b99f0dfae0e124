/*
 * Checks the decorative parts of a level: animals that react to a tap, the pet's idle rhythm, the
 * choice of backdrop and a scrolling picture. Most tests put one object on a bare headless stage,
 * advance it by frames or seconds, and read its animator or offset. The backdrop test needs a
 * launched game, because the level number comes from the save.
 */
namespace Orchard.Tests;

public class SceneryTests
{
    /// <summary>
    /// The clips are listed in the order in which they begin: idle, the reaction to the tap, then
    /// idle again. The raccoon passes through two clips on its way back.
    /// </summary>
    [Theory]
    [InlineData("Elephant", "Take 001", "Take 0010", "Take 001")]
    [InlineData("Goat", "Graze", "Buck", "Graze")]
    [InlineData("Raccoon", "idle", "idleEnd", "idleStart", "idle")]
    [InlineData("Skunk", "idleLoop", "idleStart", "idleLoop")]
    [InlineData("Squirrel", "idle", "walk", "idle")]
    public void OnlyTheTappedAnimalReactsAndThenItSettles(string name, params string[] expected)
    {
        var host = new HeadlessHost();
        SceneObject[] animals =
            [Characters.Elephant(), Characters.Goat(), Characters.Raccoon(), Characters.Skunk(), Characters.Squirrel()];
        // Places the five at -10, -5, 0, 5 and 10, so that a tap meets one animal.
        foreach (var (i, animal) in animals.Index())
            Stage.Add(animal.Scaled(BoardArt.WorldScale).At(i * 5 - 10, 0));
        var played = animals.ToDictionary(animal => animal.Name, _ => new List<string>());

        for (int frame = 0; frame < 120; frame++)
        {
            host.Step();
            // By frame 10 each animal has had time to begin its idle clip, so the reaction is
            // recorded after it.
            if (frame == 10)
                host.Click(HeadlessHost.Find(name).ScreenPosition + new Vector2(0, 30));
            // A name is added only when it differs from the last one, so the list holds changes of
            // clip and not one entry per frame.
            foreach (var animal in animals)
                if (animal.Get<Animator>().Current is { } clip && played[animal.Name].LastOrDefault() != clip.Name)
                    played[animal.Name].Add(clip.Name);
        }

        Assert.Equal(expected, played[name]);
        // An animal that was not tapped stays in its first clip.
        Assert.All(played.Where(other => other.Key != name), other => Assert.Single(other.Value));
    }

    [Fact]
    public void ThePetFliesInAndFidgetsAfterTwoSecondsOfEverySixthFrame()
    {
        var host = new HeadlessHost();
        var pet = Stage.Add(Characters.Pet()).Get<Animator>();
        // Tag 2 is the flight in, 0 the rest and 1 the fidget.
        host.RunUntil(() => pet.Tag == 2, seconds: 0.1);
        host.RunUntil(() => pet.Tag == 0, seconds: 2);
        // Two seconds counted on every sixth frame last twelve seconds of play. After 11.5 the pet
        // must still rest, and within one more second it must fidget.
        host.Run(11.5);
        Assert.Equal(0, pet.Tag);
        host.RunUntil(() => pet.Tag == 1, seconds: 1);
        host.RunUntil(() => pet.Tag == 0, seconds: 2);
        host.Run(1);
        Assert.Equal(0, pet.Tag);
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(11, 3)]
    [InlineData(49, 2)]
    [InlineData(50, 0)]
    [InlineData(75, 3)]
    [InlineData(100, 1)]
    public void ALevelShowsOneBackdrop(int level, int shown)
    {
        _ = new HeadlessGame(prepare: () => GameDataManager.Instance.setLevelNumber(level));
        // Only the last backdrop starts active, so the component has to hide it as well as show
        // another: level 10 needs index 2 on and index 3 off.
        SceneObject[] backdrops = [new SceneObject().Hidden(), new SceneObject().Hidden(), new SceneObject().Hidden(), new()];
        Stage.Add(new SceneObject().Add(new BgChange { bgs = backdrops }));
        Assert.Same(backdrops[shown], Assert.Single(backdrops, backdrop => backdrop.Active));
    }

    [Fact]
    public void APictureThatDoesNotRepeatScrollsToItsEdgeAndStops()
    {
        var host = new HeadlessHost();
        // With a tiling of 0.25 a quarter of the picture is visible, so its far edge is reached at
        // an offset of 1 - 0.25 = 0.75. After 0.9 seconds the scroll has not begun.
        var picture = new TiledPicture("fx_beam", new(100));
        Stage.Add(new SceneObject().Add(picture).Add(new NcUvAnimation { m_bRepeat = false, m_fTilingX = 0.25f }));
        host.Run(0.9);
        Assert.Equal(Vector2.Zero, picture.Offset);
        host.Run(4);
        Assert.Equal(new(0.75f, 0), picture.Offset);
    }
}
