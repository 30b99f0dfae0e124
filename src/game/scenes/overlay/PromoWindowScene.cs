/*
 * Stacks a dimming shield that takes input and a titled window in one hidden group, and hands the
 * group, its picture and its two buttons to a new PromoCardController on the same overlay root.
 */
namespace Orchard.Game;

/// <summary>Builds the promo window and its controller.</summary>
static class PromoWindowScene
{
    public static SceneObject Build(GameSettings settings)
    {
        // Looks up Instance only when it is called, since the controller is created after the
        // window that takes this delegate. Escape on the shield and the window itself share it, so
        // both ways out end in HidePromoWindow.
        static void Close() => PromoCardController.Instance.HidePromoWindow();

        var window = Ui.Group("PromoWindow",
            new SceneObject("Shield").Add(new InputShield { OnEscape = Close }).Add(new ColorFill(Palette.Night.Faded(0.6f))),
            Ui.Window("Try this!", new(430, 620), Close,
                Ui.Sprite("inset").Sized(366, 426).At(0, 36),
                Ui.Sprite("").Named("PromoImage").Sized(342, 402).At(0, 36).As(out Sprite picture),
                HouseAdCards.Mark().Scaled(0.8f).At(-140, 213),
                Ui.Button("OkBtn", "Get it", null, ButtonColor.Blue, width: 170).At(-94, -228).As(out Button ok),
                Ui.Button("PlayBtn", "Play", null, width: 170).At(94, -228).As(out Button play)).PopsIn()).Hidden();
        picture.KeepsShape = true;

        return Ui.Root(nameof(PromoCardController), Layer.Overlay, window).Ordered(OverlayOrder.Promo).Add(new PromoCardController
        {
            hours = 4,
            DescriptorUrl = settings.PromoUrl,
            PictureBaseUrl = settings.PromoPicturesUrl,
            PromoWindow = window,
            PromoImage = picture,
            OkBtn = ok,
            PlayBtn = play,
        });
    }
}
