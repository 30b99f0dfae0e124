namespace Orchard.Workshop;

/// <summary>One sitting in the real window, from the loading screen through a hundred levels, with a save on disk.</summary>
sealed class PlaySession(DesktopHost desktop)
{
    const int Rounds = 5, IdleFrames = 600, FullestLevel = 66, EarlyLevels = 10, LateLevels = 100;

    readonly WindowedGame game = new(desktop);

    public static void Measure()
    {
        using var folder = new ScratchFolder();
        using var desktop = new DesktopHost(new(folder.Path, Seed: 1));
        desktop.Window.RunFree();
        Launch.Start(new() { Ads = null });
        new PlaySession(desktop).Play();
        Probe.Tell(Figure.PeakBytes, Probe.PeakBytes);
    }

    void Play()
    {
        GameDataManager.Instance.SetisRated();
        game.RunUntil(() => Stage.SceneName == SceneNames.Title, seconds: 3600);
        game.Run(3);
        Open(SceneNames.Map);

        // The first visit to a level is the slowest, so it comes before anything has warmed it up.
        Probe.Tell(Figure.LongestStall, game.Timed(() =>
        {
            OpenLevel(1);
            Open(SceneNames.Map);
        }).Max());
        TimeFrames(DragMap, Figure.MapMean, Figure.MapSlow, Figure.MapFloor);
        OpenFullBoard();
        TimeFrames(ClearBoard, Figure.CascadeMean, Figure.CascadeSlow, Figure.CascadeFloor);
        Probe.Tell(Figure.IdleBytes, IdleBytes());
        Probe.Tell(Figure.EarlyLiveBytes, LiveBytesAfter(1, EarlyLevels));
        Probe.Tell(Figure.LateLiveBytes, LiveBytesAfter(EarlyLevels + 1, LateLevels));
    }

    void Open(string scene)
    {
        Stage.Load(scene);
        game.Run(3);
    }

    void OpenLevel(int level)
    {
        var save = GameDataManager.Instance;
        save.setLevelNumber(level);
        save.ChangeGuideLevelgameL(level);
        Open(SceneNames.Level);
    }

    /// <summary>Takes turns with the floor, so that whatever else the computer is doing weighs on both.</summary>
    void TimeFrames(Action play, Figure mean, Figure slow, Figure floor)
    {
        List<double> frames = [], floorFrames = [];
        for (int round = 0; round < Rounds; round++)
        {
            frames.AddRange(game.Timed(play));
            floorFrames.AddRange(FloorFrame.Time(desktop.Window));
        }
        frames.Sort();
        Probe.Tell(mean, frames.Average());
        Probe.Tell(slow, frames[(int)Math.Ceiling(frames.Count * 0.99) - 1]);
        Probe.Tell(floor, floorFrames.Average());
    }

    void DragMap()
    {
        for (int drag = 0; drag < 6; drag++)
            game.Drag(new(-120, 120), new(-120, -260), frames: 20);
    }

    /// <summary>The level with the most loose fruit, its goal put out of reach.</summary>
    void OpenFullBoard()
    {
        OpenLevel(FullestLevel);
        Array.Fill(VrexUtils.wc.numToGet, 9999);
        game.RunUntil(() => VrexUtils.gm.gameState == GameState.GameActive && VrexUtils.wc.IsBoardAtRest);
    }

    /// <summary>Swaps two colour bombs, and waits for the board to refill and settle.</summary>
    void ClearBoard()
    {
        var board = VrexUtils.gm;
        var swap = Move.All(board).MinBy(move => Camera.Main.ToScreen(move.From.position).Length());
        swap.From.convertToSpecialNoDestroy<SpecialFive>(0);
        swap.To.convertToSpecialNoDestroy<SpecialFive>(0);
        int pieces = board.Cells.Count(cell => cell.isFilled), before = board.matchCount.Sum();
        swap.Make(game);
        game.RunUntil(() => board.matchCount.Sum() - before > pieces / 2);
        game.RunUntil(() => VrexUtils.wc.IsBoardAtRest);
    }

    double IdleBytes()
    {
        game.Run(2);
        long before = GC.GetTotalAllocatedBytes(precise: true);
        game.Step(IdleFrames);
        return (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)IdleFrames;
    }

    /// <summary>Plays levels to their end, by way of the map. A lost level counts as passed, so that the map moves on.</summary>
    long LiveBytesAfter(int first, int last)
    {
        var save = GameDataManager.Instance;
        game.Hurry(() =>
        {
            for (int level = first; level <= last; level++)
            {
                OpenLevel(level);
                LevelRun.PlayToTheEnd(game, PlayerKind.Goals, seed: level);
                game.Run(4);
                if (save.GetLevelInfoCount() < level)
                    save.AddLevelInfo([1, 0, 1]);
                save.setLevelNum(level);
                Open(SceneNames.Map);
            }
        });

        // In real time, so that the pictures and the tune being made in the background have arrived.
        for (int frame = 0; frame < 150; frame++)
        {
            game.Step();
            Thread.Sleep(25);
        }
        return GC.GetTotalMemory(forceFullCollection: true) + desktop.Window.Surface.TextureBytes;
    }
}
