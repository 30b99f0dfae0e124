/*
 * Prize.Pay calls Send after it has added the amount, so the flights are only for show and change
 * no saved value.
 */
namespace Orchard.Game;

/// <summary>Flies pictures of the prizes paid anywhere below its object to where each kind is kept.</summary>
public sealed class PrizeFlights(Func<PrizeKind, SceneObject> homeOf) : Component
{
    const int MostPictures = 8, OverPanels = 100;
    const float Seconds = 0.75f, Gap = 0.06f, Scatter = 130;

    public void Send(Prize prize, SceneObject from)
    {
        bool isCoins = prize.Kind == PrizeKind.Coins;
        Vector3 start = from.WorldPosition, end = homeOf(prize.Kind).WorldPosition;
        // The count is capped: 200 coins send 8 pictures, the last starting 7 × 0.06 = 0.42 s late
        // and landing after about 1.17 s, while a single booster sends one.
        for (int i = 0; i < Math.Min(prize.Count, MostPictures); i++)
        {
            var picture = Ui.Sprite(isCoins ? "coin" : prize.Art).Fitted(isCoins ? 38 : 52).Ordered(OverPanels);
            picture.At(Owner.ToLocal(start)).Parent = Owner;
            var way = new Vector3(Dice.Decoration.Range(-1f, 1f), Dice.Decoration.Range(-0.3f, 1f), 0);
            var swerve = way * Scatter * Camera.UiScale;
            Tween.Curve(picture, [start, start + swerve, start + swerve, end], Seconds)
                .Eased(Ease.InOutSine).Delayed(i * Gap).Then(picture.Destroy);
        }
    }
}
