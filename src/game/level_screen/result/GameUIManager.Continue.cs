/*
 * Offers a stopped level a second chance and carries out the answer. showBuyMorePanel opens the
 * offer; coins go through buyMoreConfirm and videos through ContinueAfterVideo, and both end in
 * Continue, which gives the extra and restarts play. buyMoreCanel ends the level instead. The open
 * panel doubles as the sign that the offer still stands, and wc.noMoreType decides what is given.
 */
namespace Orchard.Game;

// The offer to play on, for coins or a video, when a level stops short of its goals.
public sealed partial class GameUIManager
{
    public const int ExtraMoves = 5, ExtraSeconds = 10;

    public SceneObject buyMorePanel = null!, VideoButton = null!, CoinButton = null!, NoMoreCoin = null!;
    public Label? LoseTypePanelTitle;

    /// <summary>What the offer promises, by the reason the level stopped.</summary>
    public SceneObject[] offerPictures = [];

    public void showBuyMorePanel(NoMoreType noMoreType)
    {
        audioPlayer.noMoveOrNoTime.play();
        audioPlayer.panel_up.play();
        VideoButton.Active = Ads.HasVideo;
        VideoButton.At(95, -100);
        // Without a video the coin button stands alone, so it moves from −95 to the middle.
        CoinButton.At(VideoButton.Active ? -95 : 0, -100);
        // The right side is evaluated only when the title exists, so the last arm can read its
        // present term.
        LoseTypePanelTitle?.Term = noMoreType switch
        {
            NoMoreType.Moves or NoMoreType.Time => "No More Moves !",
            NoMoreType.Monster => "The monster won",
            NoMoreType.TimeBomb => "The timeboom is triggered!",
            _ => LoseTypePanelTitle.Term,
        };
        // Pictures are matched by the enum's number, so their order must follow NoMoreType.
        foreach (var (reason, picture) in offerPictures.Index())
            picture.Active = reason == (int)noMoreType;
        buyMorePanel.Active = true;
        ac?.AnimationStateMachine((int)GirlAnimaitonState.Fail);
    }

    public void buyMoreConfirm()
    {
        audioPlayer.button_click_ok.play();
        // A failed payment leaves the offer open, so a video or a refusal is still possible.
        if (!Prize.TrySpend(Constants.buy_movetime_need_coin))
        {
            NoMoreCoin.Active = true;
            return;
        }
        audioPlayer.coin_use.play();
        changeCoinNumLabel();
        Continue(giveMoves: () => AddMoves(ExtraMoves));
    }

    /// <summary>
    /// Refusing marks the game as over and the offer as declined before noBuyMoves takes over.
    /// </summary>
    public void buyMoreCanel()
    {
        audioPlayer.button_click_canel.play();
        buyMorePanel.Active = false;
        gm.canMove = false;
        gm.gameState = GameState.GameFinalizing;
        wc.isGameOver = true;
        wc.isBuy = WinningConditions.OfferDeclined;
        wc.noBuyMoves();
    }

    public void playVideo() => Ads.ShowVideo(this, OnRewardAdsClosed);

    /// <summary>For scenes that bind it; a video's own callbacks grant the continue.</summary>
    public void VisitVideoContinueGame() { }

    void OnRewardAdsClosed()
    {
        // PlayVideo subscribes anew for each video, so the handler must go after each close,
        // finished or not.
        Ads.RewardAdClosed -= OnRewardAdsClosed;
        if (Ads.IsRewardFinished)
            ContinueAfterVideo();
    }

    void ContinueAfterVideo()
    {
        // Completion can be reported by either network's callback. Continue closes the panel
        // first, so a repeated report finds it closed and gives nothing more.
        if (buyMorePanel.Active)
            Continue(giveMoves: () => Run(nameof(VisitVideoMovesAdded), VisitVideoMovesAdded()));
    }

    /// <summary>
    /// Hands the moves out one at a time, 0.3 seconds apart, so the badge stays up for about 1.5
    /// seconds for five moves.
    /// </summary>
    Routine VisitVideoMovesAdded()
    {
        ExtraMovesBadge.Active = true;
        for (int i = 0; i < ExtraMoves; i++)
        {
            AddMoves(1);
            yield return Wait.Seconds(0.3f);
        }
        ExtraMovesBadge.Active = false;
    }

    void AddMoves(int moves)
    {
        wc.allowedMoves += moves;
        // The label shows what is left, not the limit: 20 allowed and 20 used, plus 5, gives 25 −
        // 20 = 5.
        updateMovedLable(wc.allowedMoves - gm.moves);
    }

    /// <summary>
    /// The giveMoves action runs only when moves ran out, and lets coins give them at once and a
    /// video one by one. Lack of time adds ten seconds whichever way was paid.
    /// </summary>
    void Continue(Action giveMoves)
    {
        buyMorePanel.Active = false;
        switch (wc.noMoreType)
        {
            case NoMoreType.Moves:
                giveMoves();
                break;
            case NoMoreType.Time:
                wc.TimeGiven += ExtraSeconds;
                break;
            default:
                // Other reasons earn no extra; play resumes with the reason set back to Moves.
                wc.noMoreType = NoMoreType.Moves;
                break;
        }
        wc.isBuy = WinningConditions.OfferTaken;
        gm.canMove = true;
        gm.gameState = GameState.GameActive;
        wc.isGameOver = false;
        wc.startThisGame();
        // The old check is stopped by name before a new one starts, or two would watch the same
        // level.
        wc.Stop(nameof(wc.routineCheck));
        wc.Run(nameof(wc.routineCheck), wc.routineCheck());
        makeAinmationIdle();
    }
}
