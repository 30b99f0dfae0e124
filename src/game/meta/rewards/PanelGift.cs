/*
 * Slides a randomly chosen card in when the panel opens and out when it closes. num links the two:
 * selectPanel sets it, and CLoseLayer uses it to find the card to move.
 */
namespace Orchard.Game;

/// <summary>Shows one of the gift cards. They are not for sale.</summary>
public sealed class PanelGift : Component
{
    const int CardsOnOffer = 2;
    const float EntryY = 720, ExitY = -750, Seconds = 0.5f;

    public IReadOnlyList<SceneObject> giftPanels = [];

    /// <summary>The card that shows; -1 for none.</summary>
    public int num { get; private set; } = -1;

    public void GiftPanelShow()
    {
        Owner.Active = true;
        selectPanel();
    }

    public void selectPanel()
    {
        num = Dice.Range(0, CardsOnOffer);
        giftPanels.ShowOnly(num);
        giftPanels[num].Y = EntryY;
        SlideCard(0);
    }

    public void CLoseLayer()
    {
        // The slide must come before num is reset, because SlideCard picks its card by num; -1
        // would be no valid index.
        if (num >= 0)
            SlideCard(ExitY);
        num = -1;
        Owner.Active = false;
    }

    public void buyBtn() { }

    void SlideCard(float y)
    {
        // Drops a slide still under way, or two tweens would pull the card to different heights.
        Tween.CancelAll(giftPanels[num]);
        Tween.MoveLocal(giftPanels[num], new(0, y, 0), Seconds).Eased(Ease.OutBack);
    }
}
