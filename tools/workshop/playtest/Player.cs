namespace Orchard.Workshop;

public enum PlayerKind
{
    /// <summary>Sensible moves on a settled board; no boosters and no continues.</summary>
    Goals,

    /// <summary>Any swap at any time, boosters, the pause panel and continues.</summary>
    Random,
}

/// <summary>Plays the level on stage by pointer. Its choices draw from a generator of its own.</summary>
sealed class Player(HeadlessHost host, PlayerKind kind, int seed)
{
    const double PauseOnTimedLevels = 2, PauseAfterAMove = 1.4;
    const int MostContinues = 2;

    static readonly string[] boosters = ["property_ref", "property_one", "property_nine", "property_h", "property_v"];

    readonly GameManager game = VrexUtils.gm;
    readonly WinningConditions goals = VrexUtils.wc;
    readonly Random random = new(seed);
    double lastActed;
    int continues;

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
        {
            host.Type(Key.Escape);
            ClickIfShown("Resume");
        }
        else if (choice < 8)
        {
            var cell = game.Cells[random.Next(game.Cells.Length)];
            host.Drag(HeadlessHost.Find(boosters[random.Next(boosters.Length)]).ScreenPosition, Camera.Main.ToScreen(cell.position));
        }
        else
        {
            var judge = new MoveJudge(game, goals);
            if (Move.All(game).Where(move => choice < 30 || judge.Rate(move) is not null).ToList() is [_, ..] moves)
                moves[random.Next(moves.Count)].Make(host);
        }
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
        bool buys = kind == PlayerKind.Random && continues++ < MostContinues && Commondata.coin_count >= Constants.buy_movetime_need_coin;
        ClickIfShown($"{game.gum.buyMorePanel.Name}/{(buys ? "CoinButton" : "Close")}");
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
