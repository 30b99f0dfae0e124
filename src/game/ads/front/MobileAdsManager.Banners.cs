/*
 * Runs the two banners, one at the upper and one at the lower edge. Each slot holds a view, which
 * may be absent, and whether the banner is wanted. Showing records the wish and requests a view if
 * there is none; the load callback later consults that wish. Hiding keeps the view for reuse,
 * while destroying drops it.
 */
namespace Orchard.Game;

/// <summary>A place on the screen. Only the upper and the lower centre hold a banner.</summary>
public enum BannerAnchor { UpperCentre, Centre, LowerCentre }

public sealed partial class MobileAdsManager
{
    readonly BannerSlot top = new(BannerEdge.Top), down = new(BannerEdge.Bottom);

    public IBannerView? bannerViewTop => top.View;
    public IBannerView? bannerViewDown => down.View;
    public bool showBannerTop => top.IsWanted;
    public bool showBannerDown => down.IsWanted;

    public void ShowBannerAds(BannerAnchor anchor)
    {
        if (anchor is not (BannerAnchor.UpperCentre or BannerAnchor.LowerCentre))
            return;
        var slot = anchor == BannerAnchor.UpperCentre ? top : down;
        // Set before the request, because the load callback reads it. The wish remains even when
        // the gate is closed and nothing is requested.
        slot.IsWanted = true;
        if (slot.View is null)
            RequestBanner(slot);
        else if (IsGateOpen)
            slot.View.Show();
    }

    public void HideBannerAds()
    {
        top.Hide();
        down.Hide();
    }

    public void DestroyBanner()
    {
        // Hiding first also withdraws the wish, which Discard alone would leave standing.
        HideBannerAds();
        top.Discard();
        down.Discard();
    }

    public void RequestBannerTop() => RequestBanner(top);

    public void RequestBannerDown() => RequestBanner(down);

    void RequestBanner(BannerSlot slot)
    {
        if (networks is null || !IsGateOpen)
            return;
        Log.Info(slot == top ? nameof(RequestBannerTop) : nameof(RequestBannerDown));
        // The old view is destroyed before its replacement is stored, since the slot holds just
        // one.
        slot.Discard();
        var view = slot.View = networks.First.CreateBanner(BannerId, Screen.Size.X, slot.Edge);
        view.Load(CreateAdRequest(), () =>
        {
            if (slot == top)
                Log.Info("HandleAdLoaded Top event received");
            // The wish is read when the load ends, not when it began. A banner hidden while
            // loading stays hidden, as does one requested without ShowBannerAds.
            if (slot.IsWanted)
                view.Show();
            else
                view.Hide();
        });
    }

    sealed class BannerSlot(BannerEdge edge)
    {
        public BannerEdge Edge => edge;
        public IBannerView? View { get; set; }
        public bool IsWanted { get; set; }

        public void Hide()
        {
            IsWanted = false;
            View?.Hide();
        }

        public void Discard()
        {
            View?.Destroy();
            View = null;
        }
    }
}
