/*
 * Builds the page with an empty column of shelves and hands BankView the Shelf template, so that
 * shelves can be added after the page exists.
 */
namespace Galewing.Art.Screens;

/// <summary>The bank's page, whose shelves are filled with <see cref="BankCards"/>.</summary>
public static class BankScreen
{
    /// <summary>
    /// Each shelf gets a header of its own, shared only with the BankCategoryView on the same node.
    /// </summary>
    private static readonly Template<BankCategoryView> Shelf = new(() =>
    {
        var header = Ui.Text("", Theme.Heading);
        return Ui.Column(Theme.SmallGap, Ui.Ribbon(header, Theme.Blue, 80).Wide(520)).Named("Shelf")
            .With(new BankCategoryView(header));
    });

    /// <summary>Fills its parent, and starts closed.</summary>
    public static BankView Create()
    {
        var back = Ui.BackButton();
        var note = Ui.Paragraph("", Theme.Small).Aligned(Anchors.Left);
        var noAds = Ui.Row(Theme.Gap, Ui.Icon(Icons.NoAds, 72), note).Padded(Theme.Gap, Theme.SmallGap).On(Plates.Well)
            .FillWidth();
        var shelves = Ui.Column(Theme.WideGap);
        var scroll =
            Ui.Scroll(Ui.Column(Theme.Gap, noAds, shelves).Padded(Theme.SmallGap, Theme.Gap, Theme.SmallGap, Theme.WideGap));
        // The note lies inside the noAds row, so hiding the row hides it too; the view receives
        // both.
        return Ui.Page("Bank", back, scroll).Inactive().Node.Add(new BankView(Shelf, back, scroll, shelves, noAds, note));
    }
}
