namespace Galewing.Art.Screens;

/// <summary>The game's name under the squadron's emblem.</summary>
public static class Wordmark
{
    public static StackLayout Create() => Ui.Column(0,
        Ui.Picture(Icons.Wings).Sized(416, 160),
        Ui.Text("Galewing", Theme.Banner with { Size = 172 })).Named("Wordmark");
}
