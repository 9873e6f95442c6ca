/*
 * Registers a builder for the purchase overlay, which layers a backdrop, a spinner and a result
 * window on one canvas. InAppOverlayView receives these parts to work with, and the canvas starts
 * inactive, so it must be activated before it shows.
 */
namespace Galewing.Art.Screens;

/// <summary>What covers the game during a store purchase: a spinner, and then the result.</summary>
public static class PurchaseOverlay
{
    public static void Register(ResourceStore store) => store.AddTemplate(InAppEntity.OverlayPath, Create);

    private static SceneObject Create()
    {
        var arc = Ui.Ring(Theme.Cyan).Stretch().With(new Spin(-300));
        // A partly filled ring makes the turning visible against the full, fainter ring behind it.
        arc.FillAmount = 0.3f;
        var waiter = Ui.Box(Ui.Ring(Theme.Steel.WithAlpha(0.4f)).Stretch(), arc).Named("Waiter").Sized(180).Pin(Anchors.Center);

        var backdrop = Ui.Backdrop();
        var text = Ui.Paragraph("", Theme.Body with { Size = 44 });
        var ok = Ui.Button("OK", ButtonLook.Main, hotkey: Ui.DismissKey).Wide(400);
        var window = Ui.Panel(Ui.Text("Store", Theme.Title), close: null, Ui.Icon(Icons.Shop, 200), text, ok).Pin(Anchors.Center);

        return Ui.Canvas("Purchase", SortOrders.Purchase, backdrop, waiter, window).Grouped(out var group)
            .With(new InAppOverlayView(group, window, waiter, text, ok, backdrop)).Inactive();
    }
}
