/*
 * Builds the two places where characters talk: a dialogue over a dimmed screen, and a hint balloon
 * at the top. Each method lays out empty pictures and texts and passes them to a view, which is
 * what later fills them. Covering works on a dialogue made here and finds its parts by the node
 * names that Dialogue and Speaker give them.
 */
namespace Galewing.Art.Screens;

/// <summary>Where the crew speaks during a level: the dialogue panel and the hint balloon.</summary>
public static class NarrativeScreens
{
    public const string DialogueName = "Dialogue";

    private const float PanelHeight = 400;
    private const float PanelBottom = 150;
    private const float HintTop = 136;

    private static readonly Vector2 PortraitSize = new(540, 648);

    public static DialogueSystemView Dialogue()
    {
        // All three places exist from the start, side by side along the bottom; the outer two are
        // moved 50 inwards.
        var (left, center, right) =
            (Speaker(Anchors.BottomLeft, 50), Speaker(Anchors.Bottom, 0), Speaker(Anchors.BottomRight, -50));
        var title = Ui.Text("", Theme.Heading);
        var header = Ui.Row(0, title).Padded(44, 0).Tall(84).On(Plates.Tag).Pin(Anchors.TopLeft, 36, 42);
        var words = Ui.Paragraph("", Theme.Body with { Size = 46 }).Aligned(Anchors.TopLeft).Stretch(52, 74, 52, 80);
        var onward = Ui.Row(
            Theme.SmallGap / 2, Ui.Text("Click to continue", Theme.Caption), Ui.Icon(Icons.Forward, 36).Tinted(Theme.Amber))
            .Pin(Anchors.BottomRight, -44, 30).With(new Sway(5, 0));
        var panel = Ui.Picture(Plates.Panel).Named("Panel").Across(Anchors.Bottom, PanelBottom, inset: Theme.Margin)
            .Tall(PanelHeight).Holding(words, onward, header).With(new PopIn(0.94f));
        var shade = Ui.Picture(Plates.Falloff).Tinted(Theme.Night).Across(Anchors.Center, -360).Tall(1200).Turned(180);

        // The panel comes after the speakers so that it hides the lower edge of their portraits,
        // and the shade lies behind them both.
        var surface = Ui.Backdrop(Theme.Night.WithAlpha(0.3f)).Named(DialogueName).Holding(shade, left, center, right, panel)
            .With(new AudioOnClickPlayer());
        return surface.Node.Add(new DialogueSystemView(surface, header.Node.Require<Image>(), title, words, left, center, right));
    }

    /// <summary>Whether a rectangle on the screen lies over the open dialogue's speaker or its panel.</summary>
    public static Func<Rect, bool> Covering(DialogueSystemView dialogue)
    {
        // Looked up once, when the test is made. Renaming "Speaker" or "Panel" above without
        // changing them here would leave the test with nothing to find.
        UiRect[] parts =
            [.. dialogue.Node.Children.Where(part => part.Name is "Speaker" or "Panel").Select(part => part.Require<UiRect>())];
        return bounds =>
        {
            if (!dialogue.Node.IsActive)
                return false;

            foreach (var part in parts)
            {
                // Hidden portraits don't count, and the bounds are read at each call, so the
                // answer follows parts that move or are switched on and off.
                if (part.Node.IsActive && part.ScreenBounds.Overlaps(bounds))
                    return true;
            }

            return false;
        };
    }

    /// <summary>Lets fingers through: the player steers under it.</summary>
    public static HintView Hint()
    {
        var speaker = Ui.Picture(null).Sized(200, 240);
        var message = Ui.Paragraph("", Theme.Body with { Size = 43 }).Aligned(Anchors.Left);
        var balloon = Ui.Row(Theme.Gap, speaker, Ui.Column(0, message).Padded(Theme.SmallGap, Theme.Gap).FillWidth())
            .Named("Hint").Padded(Theme.Gap, Theme.SmallGap, Theme.Gap, 4).On(Plates.Panel)
            .Across(Anchors.Top, -HintTop, inset: Theme.Margin).Grouped(out var group).Inactive();
        return balloon.Node.Add(new HintView(message, speaker, group));
    }

    /// <summary>
    /// The portrait's foot is at 150 + 400 - 16 = 534, which is 16 below the panel's top edge at
    /// 550, so no gap shows between them.
    /// </summary>
    private static Image Speaker(Vector2 side, float x) => Ui.Picture(null).Named("Speaker").Sized(PortraitSize.X, PortraitSize.Y)
        .Pin(side, x, PanelBottom + PanelHeight - 16).With(new PopIn(0.95f));
}
