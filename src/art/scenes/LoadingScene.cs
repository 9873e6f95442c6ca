/*
 * Builds the loading scene: the flight of DawnFlight behind a canvas whose hint, number and bar
 * are handed to LoadingProgressView.
 */
namespace Galewing.Art.Scenes;

/// <summary>What is shown between two scenes: the squadron on its way, a hint and a bar.</summary>
public static class LoadingScene
{
    public static void Register(ResourceStore store) =>
        store.AddScene(ResourcesContent.LoadingSceneName, () => [new SceneObject("Root", DawnFlight.Create(), CreateScreen())]);

    public static Canvas CreateScreen()
    {
        // The hint starts empty but has a fixed height of 170, so the row and bar below it need
        // not move when a text arrives.
        var hint = Ui.Paragraph("", Theme.Body with { Size = 44 }).Tall(170);
        // Kept apart from its "%" sign, so that only the number has to be replaced.
        var percent = Ui.Text("0", Theme.Heading);
        var footer = Ui.Column(Theme.SmallGap,
            hint,
            Ui.Row(4, Ui.Text("Loading", Theme.Heading), Ui.Spacer(), percent, Ui.Text("%", Theme.Heading)).FillWidth(),
            Ui.Bar(out var fill, Theme.Amber));
        fill.FillAmount = 0;

        return Ui.Canvas("Loading", SortOrders.Screen,
                Ui.Picture(Dusk).Across(Anchors.Bottom).Tall(600),
                Wordmark.Create().Pin(Anchors.Top, 0, -170),
                footer.Across(Anchors.Bottom, 130, inset: 100))
            .With(new LoadingProgressView(percent, hint, fill));
    }

    /// <summary>
    /// Drawn once on first use and then shared by later loading screens.
    /// </summary>
    private static Sprite Dusk => field ??= Pen.Plate("dusk", (pen, width, height) =>
        pen.Fill(Figure.Box(0, 0, width, height), Ink.Down(Theme.Navy.WithAlpha(0), Theme.Navy.WithAlpha(0.88f), Theme.Night)));
}
