using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>
/// Fills a window around the picture where the two differ in shape: the night navy of the theme's pages, a soft light
/// behind the picture, a shadow that lifts it and faint leaning stripes; too dim and still to be taken for play.
/// </summary>
public static class Surround
{
    /// <summary>Painted over the whole window, it leaves the picture's place in the middle, as large as it fits.</summary>
    public static readonly Sprite Plate = Pen.Plate("surround", (pen, width, height) =>
    {
        var fit = MathF.Min(width / Screen.Width, height / Screen.Height);
        var picture = Box((width - Screen.Width * fit) / 2, (height - Screen.Height * fit) / 2, Screen.Width * fit,
            Screen.Height * fit);
        var unit = Screen.Height * fit / 100;
        var (middleX, middleY) = (width / 2, height / 2);

        pen.Fill(Box(0, 0, width, height), Ink.Down(0x0C1A38, 0x081329, 0x040A17))
            .Fill(Oval(middleX, middleY, Screen.Width * fit * 1.5f, Screen.Height * fit * 0.72f),
                Ink.Outward(Theme.Blue.WithAlpha(0.2f), Theme.Blue.WithAlpha(0.06f), Theme.Blue.WithAlpha(0)));
        for (var x = -height * Plates.Lean; x < width; x += 9 * unit)
            pen.Fill(Box(x, 0, 4.5f * unit, height).Leaning(Plates.Lean, height), Ink.Down(Ink.White(0.03f), Ink.White(0.008f)));

        pen.Fill(Box(0, 0, width, height), Ink.Outward(Ink.Shade(0), Ink.Shade(0), Ink.Shade(0.45f)))
            .Glow(picture, Ink.Shade(0.9f), 2.5f * unit)
            .Stroke(picture, Theme.Steel.WithAlpha(0.45f), 0.3f * unit);
    });
}
