namespace Orchard.Workshop;

public enum PlayerKind
{
    /// <summary>Sensible moves on a settled board; no boosters and no continues.</summary>
    Goals,

    /// <summary>Any swap at any time, boosters, the pause panel and continues, with ads on.</summary>
    Random,
}

/// <summary>How often a player did something other than swap. Only what the game took is counted.</summary>
public readonly record struct Extras(int Boosters, int Pauses, int CoinContinues, int VideoContinues);

/// <summary>Plays the level on stage by pointer. Its choices draw from a generator of its own.</summary>
sealed class Player(HeadlessHost host, PlayerKind kind, int seed)
{
    const double PauseOnTimedLevels = 2, PauseAfterAMove = 1.4;
    const int MostContinues = 2;

    readonly GameManager game = VrexUtils.gm;
    readonly WinningConditions goals = VrexUtils.wc;
    readonly Random random = new(seed);
    double lastActed;
    int boosters, pauses, coinContinues, videoContinues;

    public Extras Extras => new(boosters, pauses, coinContinues, videoContinues);

    /// <summary>Does whatever the player would do in this frame, which is mostly nothing.</summary>
    public void Act(bool boardIsCalm)
    {
        bool isDue = Clock.Time - lastActed >= (goals.isTimerGame ? PauseOnTimedLevels : PauseAfterAMove);
        if (game.gum.buyMorePanel.IsShown)
            AnswerOffer();
        else if (game.gameState != GameState.GameActive)
            return;
        else if (Guidedata.guide_state && isDue)
            FollowTutorial();
        else if (!Guidedata.guide_state && kind == PlayerKind.Random && random.Next(boardIsCalm ? 4 : 45) == 0)
            Fidget();
        else if (!Guidedata.guide_state && kind == PlayerKind.Goals && isDue && boardIsCalm)
            MakeBestMove();
        else
            return;
        lastActed = Clock.Time;
    }

    void MakeBestMove()
    {
        var judge = new MoveJudge(game, goals);
        var rated = Move.All(game).Select(move => (Move: move, Worth: judge.Rate(move) + random.NextSingle() / 10));
        if (rated.Where(option => option.Worth is not null).ToList() is [_, ..] options)
            options.MaxBy(option => option.Worth).Move.Make(host);
    }

    void Fidget()
    {
        int choice = random.Next(100);
        if (choice < 3)
            PauseAndResume();
        else if (choice < 8)
            UseBooster(Booster.All[random.Next(Booster.All.Count)]);
        else
            MakeAnyMove(mustMatch: choice >= 30);
    }

    void MakeAnyMove(bool mustMatch)
    {
        var judge = new MoveJudge(game, goals);
        if (Move.All(game).Where(move => !mustMatch || judge.Rate(move) is not null).ToList() is [_, ..] moves)
            moves[random.Next(moves.Count)].Make(host);
    }

    void PauseAndResume()
    {
        if (random.Next(2) == 0)
            host.Type(Key.Escape);
        else
            host.Click("Pause");
        if (!Commondata.pause)
            return;
        pauses++;
        ClickIfShown("HouseAd/Close");
        ClickIfShown("Resume");
    }

    void UseBooster(Booster booster)
    {
        // Enough is kept back for a continue.
        var button = ShippedLevel.PointOf(booster);
        if (booster.Count == 0 && Commondata.coin_count >= booster.Price + Constants.buy_movetime_need_coin)
            host.Click(button);
        int owned = booster.Count;
        if (owned == 0)
            return;
        host.Drag(button, Camera.Main.ToScreen(game.Cells[random.Next(game.Cells.Length)].position));
        boosters += owned - booster.Count;
    }

    void FollowTutorial()
    {
        if (ClickIfShown("GuideNext") || Guidedata.guide_state_waiting || !game.IsSettled)
            return;
        if ((GuideManager.SwapEnd(0), GuideManager.SwapEnd(1)) is ({ X: >= 0 } from, var to))
            new Move(game.board[from.X, from.Y], game.board[to.X, to.Y]).Make(host);
    }

    void AnswerOffer()
    {
        bool canPay = Commondata.coin_count >= Constants.buy_movetime_need_coin, canWatch = game.gum.VideoButton.Active;
        if (kind != PlayerKind.Random || coinContinues + videoContinues >= MostContinues || !(canPay || canWatch))
            ClickIfShown("buyMorePanel/Close");
        else if (canPay && (!canWatch || random.Next(2) == 0))
            coinContinues += ClickIfShown("buyMorePanel/CoinButton") && !game.gum.buyMorePanel.Active ? 1 : 0;
        else
            WatchVideo();
    }

    // One video in four is closed early, which leaves the offer open.
    void WatchVideo()
    {
        ClickIfShown("buyMorePanel/VideoButton");
        if (random.Next(4) == 0)
            ClickIfShown("HouseAd/Close");
        host.RunUntil(() => Stage.Find<HouseAd>() is null);
        host.Step(2);
        videoContinues += game.gum.buyMorePanel.Active ? 0 : 1;
    }

    // The wait lets a panel that is still easing in come to rest.
    bool ClickIfShown(string path)
    {
        if (!HeadlessHost.Shows(path))
            return false;
        host.Run(0.6);
        host.Click(path);
        return true;
    }
}
