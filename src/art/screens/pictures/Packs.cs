/*
 * Paints the shop's pictures on a 100 by 100 canvas from back to front, so that later shapes cover
 * earlier ones. Each pack passes its own drawing to Pack, which adds the ground shadow and the
 * sparkles around it. The medium and large sizes go through Sack and Chest, which take the
 * treasure as a parameter, so coins and gems differ there just in stamp and colours. Gilt has to
 * stay above the sprites: static fields are set in textual order, and a drawing run during
 * initialisation would otherwise find it unset.
 */
using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>Pictures of what the bank sells, from a handful to a chestful, each in a square of 100.</summary>
public static class Packs
{
    private static readonly Ink Gilt = Ink.Down(0xFFF08A, 0xFFC21F, 0xE07F08);

    public static readonly Sprite CoinsSmall = Pack("coins_small", pen =>
    {
        Stack(pen, 38, 76, 5);
        pen.Stamp(Icons.Coin, 64, 66, 46, 12);
    });

    public static readonly Sprite CoinsMedium =
        Pack("coins_medium", pen => Sack(pen, Icons.Coin, Ink.Diagonal(0xE8B070, 0x9A5622)));
    public static readonly Sprite CoinsLarge = Pack("coins_large", pen => Chest(pen, Icons.Coin, 0xB8682A, 0x6E3812));

    /// <summary>
    /// The middle gem is stamped last because it overlaps the two beside it.
    /// </summary>
    public static readonly Sprite GemsSmall = Pack("gems_small", pen => pen
        .Stamp(Icons.Gem, 27, 62, 38, -22).Stamp(Icons.Gem, 74, 63, 36, 24).Stamp(Icons.Gem, 50, 56, 56));

    public static readonly Sprite GemsMedium = Pack("gems_medium", pen => Sack(pen, Icons.Gem, Ink.Diagonal(0x5E9BFF, 0x1E3F9E)));
    public static readonly Sprite GemsLarge = Pack("gems_large", pen => Chest(pen, Icons.Gem, 0x3F6FD6, 0x1B2F78));
    public static readonly Sprite EnergySmall = Pack("energy_small", pen => pen.Stamp(Cell, 50, 52, 80, 12));

    public static readonly Sprite EnergyLarge = Pack("energy_large", pen => pen
        .Stamp(Cell, 25, 57, 64, -14).Stamp(Cell, 75, 57, 64, 14).Stamp(Cell, 50, 52, 84));

    /// <summary>
    /// The goods come before the crate, whose front and rim then hide their lower parts, so they
    /// seem to stick out of it. The strap is drawn at x 18 to 26 and mirrored about 50, which gives
    /// its twin at 74 to 82.
    /// </summary>
    public static readonly Sprite SupplyCrate = Pack("supply_crate", pen => pen
        .Stamp(Cell, 27, 36, 48, -18).Stamp(Icons.Coin, 73, 38, 34, 14).Stamp(Icons.Gem, 51, 32, 40, 6)
        .Edged(Box(13, 50, 74, 39, 3), Ink.Down(0x6F9A54, 0x3C5F33), Theme.Night)
        .Edged(Box(9, 45, 82, 11, 3), Ink.Down(0x9CC47A, 0x5F8A48), Theme.Night, 1.5f)
        .Mirrored(50, half => half.Edged(Box(18, 45, 8, 44, 1), Ink.Down(0xE8F0FC, 0x7D93B8), Theme.Night, 1))
        .Stamp(Icons.Wings, 50, 72, 44));

    /// <summary>
    /// Built on first use and then kept, so it does not depend on the order of the static fields.
    /// </summary>
    private static Sprite Cell => field ??= Pen.Icon("cell", pen => pen
        .Fill(Box(40, 5, 20, 12, 3), 0xC9D7EE).Fill(Box(25, 13, 50, 81, 9), Ink.Across(0xE8F0FC, 0x7D93B8))
        .Fill(Box(25, 24, 50, 59), Ink.Across(0x3F9BFF, 0x1E58C4, 0x143A8C)).Fill(Box(29, 27, 5, 53, 2), Ink.White(0.4f))
        .Stamp(Icons.Energy, 51, 54, 50));

    private static Sprite Pack(string name, Action<Pen> draw) => Pen.Picture(name, 100, 100, 0, pen =>
    {
        pen.Glow(Oval(50, 88, 36, 5), Ink.Shade(0.55f), 2.5f);
        draw(pen);
        pen.Fill(Star(86, 20, 7, 1.6f, 4), Color.White).Fill(Star(12, 30, 5, 1.2f, 4), Color.White);
    });

    private static void Stack(Pen pen, float x, float y, int coins)
    {
        for (var coin = 0; coin < coins; coin++)
        {
            // Coins are drawn from the bottom up, each covering part of the one below. Odd ones
            // sit 2 to the right: with x 38 and y 76, coin 3 is centred at 40, 52. The two lowered
            // copies of the face make a rim 6 thick, and the inner disc must repeat the same
            // centre to stay concentric.
            var face = Oval(x + coin % 2 * 2, y - coin * 8, 22, 9);
            pen.Edged(face + face.Moved(0, 3) + face.Moved(0, 6), Ink.Across(0xF5A012, 0xFFCB2B, 0xB86200), 0x4A2400, 1.2f)
                .Fill(face, Gilt)
                .Fill(face.Scaled(0.66f, x + coin % 2 * 2, y - coin * 8), Ink.Down(0xE08600, 0xFFCB2B));
        }
    }

    /// <summary>
    /// Three treasures go behind the cloth and show above its mouth; the last three lie on the sack
    /// and on the ground before it.
    /// </summary>
    private static void Sack(Pen pen, Sprite treasure, Ink cloth) => pen
        .Stamp(treasure, 38, 24, 26, -20).Stamp(treasure, 61, 23, 26, 20).Stamp(treasure, 50, 20, 28)
        .Edged("M37 42C14 56 10 88 34 88H66C90 88 86 56 63 42L73 27C60 33 40 33 27 27Z", cloth, Theme.Night)
        .Stroke("M33 52C26 59 23 67 24 74", Ink.White(0.35f), 3)
        .Edged(Box(33, 39, 34, 6, 3), Gilt, Theme.Night, 1.2f)
        .Stamp(treasure, 50, 66, 30).Stamp(treasure, 80, 81, 24, 18).Stamp(treasure, 19, 83, 20, -18);

    private static void Chest(Pen pen, Sprite treasure, uint light, uint dark)
    {
        pen.Edged("M17 52 13 22C13 10 87 10 87 22L83 52Z", Gilt, Theme.Night).Fill("M22 52 19 24C19 17 81 17 81 24L78 52Z", dark)
            .Glow(Oval(50, 42, 26, 14), Ink.White(0.8f), 6);
        (float, float)[] heap = [(50, 33), (37, 39), (63, 39), (25, 48), (75, 48), (42, 49), (58, 49)];
        // The tilt grows with the distance from the middle, so the heap fans out: x 25 gives -25,
        // x 75 gives 25.
        foreach (var (x, y) in heap)
            pen.Stamp(treasure, x, y, 25, x - 50);
        // The front starts at y 53 and is drawn after the heap, hiding its lower edge so that the
        // treasure seems to lie inside.
        pen.Edged("M12 53H88L84 88H16Z", Gilt, Theme.Night).Edged("M19 61H81L79 83H21Z", Ink.Down(light, dark), Theme.Night, 0.8f)
            .Edged(Box(42, 55, 16, 19, 4), Gilt, Theme.Night, 1.2f)
            .Fill(Circle(50, 62, 2.8f) + Box(48.6f, 62, 2.8f, 7), Theme.Night)
            .Stamp(treasure, 86, 83, 22, 20);
    }
}
