/*
 * Ties each button of the price list to what it does. Package and booster buttons hand a fixed
 * ShopOffer to Buy, which takes the price before it pays out anything, so an unaffordable offer
 * changes nothing but the tab. The coin buttons only click.
 */
namespace Orchard.Game;

// The buttons of the price list.
public sealed partial class LevelScneShopManager
{
    public void Button_Package_ZuHe1() => Buy(ShopOffer.SmallPackage);
    public void Button_Package_ZuHe2() => Buy(ShopOffer.MediumPackage);
    public void Button_Package_ZuHe3() => Buy(ShopOffer.LargePackage);

    public void Button_Booster_PropertyOne1() => Buy(ShopOffer.FewOne);
    public void Button_Booster_PropertyOne2() => Buy(ShopOffer.ManyOne);
    public void Button_Booster_PropertyNine1() => Buy(ShopOffer.FewNine);
    public void Button_Booster_PropertyNine2() => Buy(ShopOffer.ManyNine);
    public void Button_Booster_PropertyH1() => Buy(ShopOffer.FewRow);
    public void Button_Booster_PropertyH2() => Buy(ShopOffer.ManyRow);
    public void Button_Booster_PropertyV1() => Buy(ShopOffer.FewColumn);
    public void Button_Booster_PropertyV2() => Buy(ShopOffer.ManyColumn);
    public void Button_Booster_PropertyReFreash1() => Buy(ShopOffer.FewRefresh);
    public void Button_Booster_PropertyReFreash2() => Buy(ShopOffer.ManyRefresh);

    // Coins are not for sale.
    public void Button_Coins_1() => audioPlayer.Click();
    public void Button_Coins_2() => audioPlayer.Click();
    public void Button_Coins_3() => audioPlayer.Click();
    public void Button_Coins_4() => audioPlayer.Click();
    public void Button_Coins_5() => audioPlayer.Click();

    void Buy(ShopOffer offer)
    {
        audioPlayer.Click();
        // For FewOne this asks for 1800 coins; only if they were spent does the player get the
        // three boosters.
        if (!Prize.TrySpend(offer.Price))
        {
            // A player who is short is shown the coin offers, laid over the packages.
            ChangePanelAndButton(tag_coins);
            return;
        }
        // The label holds plain text and does not follow the balance, so it is rewritten after the
        // spending.
        ShowCoins();
        foreach (var prize in offer.Contents)
            prize.Pay(from: Owner);
    }
}
