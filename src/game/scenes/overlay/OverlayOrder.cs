namespace Orchard.Game;

/// <summary>What lies over what on the overlay layer.</summary>
static class OverlayOrder
{
    public const int Banner = 0, Promo = 10, Ad = 20, Notice = 30;
}
