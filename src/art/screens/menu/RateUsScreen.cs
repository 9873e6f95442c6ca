/*
 * Builds the rating prompt and hands its buttons, texts and fade group to a RateUsView. The pieces
 * are caught with As(out ...) while the panel is laid out, so the nesting of the calls mirrors the
 * nesting on screen. The title and subtitle start empty.
 */
namespace Galewing.Art.Screens;

/// <summary>The prompt that asks for a rating, over everything else. It starts closed.</summary>
public static class RateUsScreen
{
    public static RateUsView Create()
    {
        // The light and the portrait are clipped to the picture, but the stars are a separate
        // child and lie over them. With no gap the stars take 120 + 140 + 170 + 140 + 120 = 690.
        var showcase = Ui.Picture(Plates.CardOf(Theme.Blue)).FillWidth().Tall(440).Holding(
            Ui.Layer("Light", Ui.Rays(Theme.Cyan.WithAlpha(0.45f), 1000), Ui.Icon(Portraits.Wingmate, 420).Pin(Anchors.Bottom))
                .Stretch(4).Clipping(),
            Ui.Row(0, Star(120), Star(140), Star(170), Star(140), Star(120)).PinCenter(Anchors.Bottom));
        var panel = Ui.Panel(Ui.Text("", Theme.Title with { Size = 56 }).As(out var title), Ui.CloseButton().As(out var close),
            showcase,
            Ui.Box().Tall(64),
            Ui.Paragraph("").As(out var subtitle),
            Ui.Row(Theme.Gap,
                Ui.Button("No, thanks", ButtonLook.Quiet).FillWidth().As(out var negative),
                Ui.Button("Rate us", ButtonLook.Main).FillWidth().As(out var positive))
                .Padded(0, Theme.SmallGap, 0, 0).FillWidth());
        // Only the popup is made inactive. The layer that carries the view stays active around it,
        // so the view can live on while the prompt is closed.
        var popup = Ui.Canvas("Prompt", SortOrders.Popup, Ui.Modal(Ui.Backdrop(), panel))
            .Grouped(out var group).With(new AudioOpenWindow()).Inactive();
        return Ui.Layer("Rate us", popup).Node.Add(new RateUsView(popup, panel, group)
        {
            PositiveButton = positive,
            NegativeButton = negative,
            CloseButton = close,
            Title = title,
            Subtitle = subtitle,
        });
    }

    private static Image Star(float side) => Ui.Icon(Icons.Star, side);
}
