/*
 * Shows queued notices as toasts, one after another. EachFrame takes a notice when none is showing
 * and runs Show, which slides the toast in, waits, slides it out and destroys it. The isBusy flag
 * links the two: Show holds it for the toast's whole life, so the next notice has to wait.
 */
namespace Orchard.Game;

/// <summary>
/// Shows the waiting notices one at a time, sliding in at the top. It takes no input, so it never gets in the way.
/// </summary>
sealed class NoticeToast : Component
{
    const float ShownSeconds = 3.5f, SlideSeconds = 0.35f;

    bool isBusy;

    public static SceneObject Build() => Ui.Root("Notices", Layer.Overlay).Ordered(OverlayOrder.Notice).Add(new NoticeToast());

    protected override void EachFrame()
    {
        // The flag is tested first, so while a toast is up TryTake isn't called and waiting
        // notices stay in the queue.
        if (!isBusy && Notices.TryTake(out var notice))
            Run(Show(notice));
    }

    /// <summary>
    /// The slide in counts towards the 3.5 seconds, so a toast lasts about 3.85 in all. The waits
    /// use unscaled time, so slowing or stopping game time doesn't hold a toast on the screen.
    /// </summary>
    Routine Show(Notice notice)
    {
        isBusy = true;
        var toast = Toast(notice)
            .Add(new PanelMotion { MovesInWhenShown = true, OutOffset = new(0, 130), Seconds = SlideSeconds }, out var motion);
        Owner.With(toast);
        yield return Wait.UnscaledSeconds(ShownSeconds);
        motion.MoveOut();
        // This must last as long as the motion's own Seconds, or the toast would be destroyed
        // before it has slid out.
        yield return Wait.UnscaledSeconds(SlideSeconds);
        toast.Destroy();
        isBusy = false;
    }

    static SceneObject Toast(Notice notice)
    {
        // Without a title the message gets a height of 60 instead of 40 and moves up from -6 to 3,
        // into the room the title would take.
        bool hasTitle = notice.Title != "";
        var body = TextStyle.Body with { Size = 17, Align = TextAlign.Left };
        // The plate rests 58 below the top edge, so the offset of 130 in Show starts it 72 above
        // that edge. An empty icon name falls back to the bell.
        return Ui.Sprite("notice_plate").Named("Toast").At(0, Screen.Size.Y / 2 - 58).With(
            Ui.Sprite(notice.Icon == "" ? "notice_bell" : notice.Icon).Fitted(42).At(-174, 3),
            Ui.Text(notice.Title, body with { Size = 15, Color = Palette.Caramel }, 330).At(-130, 23),
            Ui.Text(notice.Message, body, 330, hasTitle ? 40 : 60).Named("Message").At(-130, hasTitle ? -6 : 3));
    }
}
