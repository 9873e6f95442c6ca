namespace Galewing.Art.Screens;

/// <summary>Holds the offers: their icons at the main screen's right edge, and a popup over everything.</summary>
public static class OfferPanel
{
    /// <param name="iconsTop">How far above the bottom of the screen the first icon begins.</param>
    public static LimitedTimeOfferPanelView Create(float iconsTop)
    {
        var icons = Ui.Column(Theme.Gap).Named("Offer icons").Pin(Anchors.TopRight, -Theme.Gap, iconsTop - Screen.Height);
        var popups = Ui.Canvas("Offer", SortOrders.Popup, Ui.Backdrop().As(out var backdrop))
            .Grouped(out var group).With(new AudioOpenWindow()).Inactive();
        return Ui.Layer("Offers", icons, popups).Node.Add(new LimitedTimeOfferPanelView(icons, popups, backdrop, group));
    }
}
