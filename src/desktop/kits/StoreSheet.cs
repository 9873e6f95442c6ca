/*
 * Builds the window that shows a product's title and price, and passes the player's choice to a
 * callback: true to confirm, false to cancel.
 */
namespace Galewing.Desktop.Kits;

/// <summary>The simulated store's question.</summary>
public static class StoreSheet
{
    public const string ConfirmButtonName = "Confirm purchase";
    public const string CancelButtonName = "Cancel purchase";

    public static SceneObject Create(ProductMetadata product, Action<bool> onAnswer)
    {
        var confirm = Ui.Button("Confirm", ButtonLook.Gain).Named(ConfirmButtonName).FillWidth();
        var cancel = Ui.Button("Cancel", ButtonLook.Quiet, hotkey: Ui.DismissKey).Named(CancelButtonName).FillWidth();
        // A click only reports the answer. The sheet stays up until its owner destroys it, which
        // LocalStore does in Finish.
        confirm.Clicked.Subscribe(() => onAnswer(true));
        cancel.Clicked.Subscribe(() => onAnswer(false));

        // With no close action given to the window, the answer comes from these two buttons.
        return Ui.Canvas("Store", SortOrders.Kit, Ui.Window("Store simulation", close: null,
            Ui.Well(
                Ui.Icon(Icons.Shop, 200),
                Ui.Paragraph(product.Title, Theme.Heading),
                Ui.Text(product.LocalizedPriceText, Theme.Banner with { Size = 96 })),
            Ui.Paragraph("This is not a real store. You get the goods, and no money is charged."),
            Ui.Row(Theme.Gap, cancel, confirm).FillWidth()));
    }
}
