/*
 * Paints the canyon chapter in two passes that MapSheet calls with its route between them.
 * PaintGround lays down desert, river and mesas, and PaintLandmarks stands buildings and plants on
 * top, so these also cover the dotted route where they meet it. The mesas, stops and props are
 * tied together only by their coordinates, so moving one means moving its neighbours. Scattered
 * detail comes from fixed seeds and looks the same each time.
 */
using static Galewing.Art.Screens.Figure;
using static Galewing.Art.Screens.MapBrush;

namespace Galewing.Art.Screens;

/// <summary>The second chapter on the map: mesas and refineries along a river, at sunset.</summary>
public sealed class CanyonSheet : MapSheet
{
    /// <summary>
    /// Runs from y -40 to y 1900, past both ends of the 1860 tall sheet, so that the cut ends of
    /// the strokes fall outside the clip.
    /// </summary>
    private const string River =
        "M700-40C640 200 330 260 360 470S640 640 560 860 470 1060 570 1220 600 1400 480 1540 260 1700 300 1900";

    /// <summary>
    /// Sorted by Y, because a mesa nearer the bottom must be painted over the cliff of one behind
    /// it. The index is also the seed of the outline, so inserting an entry reshapes those after
    /// it.
    /// </summary>
    private static readonly (float X, float Y, float Width, float Depth, float Tall)[] Mesas =
    [
        (60, 60, 220, 120, 90), (1040, 90, 200, 120, 90), (70, 380, 170, 100, 100), (740, 430, 270, 135, 84),
        (1090, 690, 130, 80, 110), (230, 690, 220, 118, 72), (830, 880, 220, 115, 72), (230, 1080, 235, 118, 72), (860, 1270, 215, 115, 72),
        (220, 1420, 215, 110, 66), (1010, 1620, 180, 100, 100), (0, 1720, 130, 80, 90),
    ];

    public override Color Accent => Theme.Red;

    /// <summary>
    /// Each stop lies on a mesa: the first, at (290, 1410), is on the one centred at (220, 1420).
    /// </summary>
    public override IReadOnlyList<Vector2> Stops { get; } =
        [new(290, 1410), new(780, 1260), new(310, 1070), new(750, 870), new(300, 680), new(650, 440)];

    protected override void PaintGround(Pen pen)
    {
        pen.Fill(Whole, Ink.Down(0xA8504E, 0xD4703F, 0xE89250, 0xF0AE62));
        // One chance number drives size, tint and outline together. At 0.8 a patch is 142 by 44.8
        // in radius, has seed 40 and takes the light colour.
        foreach (var (x, y, chance) in Strewn(34, seed: 5))
            pen.Fill(Blob(x, y, 70 + chance * 90, 24 + chance * 26, (int)(chance * 50)),
                Color.Hex(chance > 0.5f ? 0xFFD08Au : 0xA8442Cu, 0.17f));
        foreach (var (x, y, chance) in Strewn(170, seed: 7))
            pen.Fill(Oval(x, y, 4 + chance * 6, 3 + chance * 3), Color.Hex(0x7A3024, 0.3f));

        // The strokes go from wide to narrow, each leaving a rim of the one below. The bank is 128
        // wide and the sand 116 but 7 lower, so where the river runs level the bank shows 6 + 7 =
        // 13 on the upper side and nothing on the lower one, as a cut bank seen from the south.
        pen.Glow(Svg(River).Thick(190), Color.Hex(0x7E9A48, 0.6f), 16)
            .Stroke(River, 0x9A4A30, 128).Stroke(Svg(River).Moved(0, 7), 0xFBE0A8, 116)
            .Stroke(Svg(River).Moved(0, 7), 0x5CD0C8, 98).Stroke(Svg(River).Moved(0, 7), Ink.Down(0x2A78B0, 0x22A4BC), 66)
            .Within(Svg(River).Thick(80), water =>
            {
                // Strewn covers the whole sheet, and the clip to the river keeps only the ripples
                // that fall on the water.
                foreach (var (x, y, _) in Strewn(260, seed: 9))
                    water.Ripple(x, y, 0.6f, Ink.White(0.45f));
            });
        foreach (var (seed, (x, y, width, depth, tall)) in Mesas.Index())
        {
            // The wide apron goes first so that the mesa rises out of it. For a mesa 100 tall it
            // lies 75 lower and is 30 high. The five colours after the rim are beds of rock:
            // Raised picks the last at a drop of 100, where 0.99 * 5 gives index 4, and the first
            // at a drop of 2.
            pen.Raised(Crag(x, y + tall * 0.75f, width + 26, depth + 18, seed + 20), tall * 0.3f, 0xD0703E, 0xE89458, 0x9C4230,
                0x84342C)
                .Raised(Crag(x, y, width, depth, seed), tall, Ink.Down(0xFFC47A, 0xF09A54), 0xFFDCA0,
                    0xC4563A, 0xE08850, 0xAE4634, 0xC86440, 0x923A30)
                .Fill(Crag(x - width * 0.15f, y - 6, width * 0.6f, depth * 0.55f, seed + 9), Color.Hex(0xFFE0A0, 0.3f));
        }
    }

    protected override void PaintLandmarks(Pen pen)
    {
        var (tank, chimney) = (Prop(CanyonProps.OilTank), Prop(CanyonProps.Chimney));
        // Later calls paint over earlier ones, and Grove sorts by Y only among its own points, so
        // a prop that should stand in front must come later in the chain. The sunset tint ends the
        // chain because it has to colour the props as well as the ground.
        pen.Stand(chimney, 800, 400, 180).Stand(chimney, 850, 395, 150).Stand(Prop(CanyonProps.Cracker), 910, 450, 170)
            .Grove([tank], 88, (800, 490), (875, 505), (130, 1410), (170, 1455))
            .Stand(Prop(CanyonProps.Derrick), 130, 700, 190).Stand(Prop(CanyonProps.PumpJack, 70), 180, 745, 84)
            .Grove([Prop(CanyonProps.GasSphere)], 92, (900, 860), (960, 900)).Stand(Prop(CanyonProps.Workshop, 60), 880, 945, 96)
            .Grove([.. CanyonProps.Adobes.Select(house => Prop(house))], 84, (110, 1060), (175, 1040), (150, 1120))
            .Stand(Prop(CanyonProps.Derrick), 960, 1280, 180).Stamp(Prop(Tank.Whole, -60), 780, 1545, 110)
            .Grove([.. CanyonProps.Cacti.Select(cactus => Prop(cactus, 0))], 76, (60, 370), (130, 400), (1030, 690), (90, 950),
                (420, 1090), (690, 1640), (640, 1560), (960, 1600), (1030, 1630), (50, 1710), (900, 1320), (760, 740), (990, 1130))
            .Grove([.. CanyonProps.Cottonwoods.Select(tree => Prop(tree))], 58, (270, 400), (450, 360), (660, 720), (600, 1110),
                (470, 1290), (660, 1440), (190, 1720), (225, 1680), (860, 1800))
            .Grove([Prop(CanyonProps.Boulders[0]), Prop(CanyonProps.Boulders[1])], 52, (860, 700), (760, 1110), (60, 1310),
                (800, 1690))
            .Fill(Whole, Ink.Diagonal(Color.Hex(0xFFD070, 0.14f), Ink.White(0), Color.Hex(0x60206A, 0.2f)));
    }
}
