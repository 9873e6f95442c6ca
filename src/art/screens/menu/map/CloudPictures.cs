using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>Painted clouds.</summary>
public static class CloudPictures
{
    /// <summary>Lies across the map, where one chapter's country gives way to the next.</summary>
    public static readonly Sprite Bank = Pen.Plate("cloud_bank", (pen, width, height) =>
    {
        var (back, front) = (Puffs(width, height * 0.42f, seed: 1), Puffs(width, height * 0.58f, seed: 4));
        pen.Glow(front.Moved(8, 22), Ink.Shade(0.3f), 10)
            .Fill(back, Ink.Down(0xFFFFFF, 0xC2D2F2, 0xB0C2EA))
            .Fill(front, Ink.Down(0xFFFFFF, 0xF2F6FF, 0xC6D6F4));
    }, bleed: 40);

    /// <summary>A heap of cloud with a flat foot, whose middle is on the point.</summary>
    public static Pen Cumulus(this Pen pen, float x, float y, float size, Ink ink)
    {
        var heap = Circle(-6, -30, 30) + Circle(-42, -14, 22) + Circle(30, -18, 24) + Circle(58, -6, 16) + Circle(-70, -3, 13);
        return pen.Fill(((heap + Box(-100, -8, 196, 16, 8)) & Box(-110, -70, 220, 76)).Scaled(size / 100, 0, 0).Moved(x, y), ink);
    }

    private static Figure Puffs(float width, float y, int seed) => Enumerable.Range(0, 17)
        .Select(i => Oval(width * i / 16, y + (Noise.Hash(i, seed) - 0.5f) * 44, 58 + Noise.Hash(i, seed + 1) * 34,
            40 + Noise.Hash(i, seed + 1) * 24))
        .Aggregate((bank, puff) => bank + puff);
}
