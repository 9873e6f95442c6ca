/*
 * Paints the island chapter: PaintGround makes the sea and ten isles, and PaintLandmarks puts
 * mountains, buildings, palms and boats on them. MapSheet runs the two with the dotted route in
 * between, so the route crosses sand and water but passes under the props. The isles are nested
 * patches that share a seed, from the pale shallows up to the turf. The stops and props repeat the
 * isles' positions as plain numbers, so they do not follow when an isle moves.
 */
using static Galewing.Art.Screens.Figure;
using static Galewing.Art.Screens.MapBrush;

namespace Galewing.Art.Screens;

/// <summary>The first chapter on the map: palm islands in a turquoise sea.</summary>
public sealed class IslesSheet : MapSheet
{
    /// <summary>
    /// An isle's index is its seed, so a new entry belongs at the end unless the outlines after it
    /// may change.
    /// </summary>
    private static readonly (float X, float Y, float Width, float Depth)[] Isles =
    [
        (120, 290, 120, 66), (700, 400, 300, 160), (250, 680, 225, 130), (1020, 680, 70, 44), (800, 905, 230, 130),
        (290, 1085, 235, 125), (800, 1310, 235, 128), (260, 1485, 225, 118), (960, 1620, 96, 54), (70, 1760, 90, 50),
    ];

    public override Color Accent => Theme.Blue;

    /// <summary>
    /// The six stops run from the bottom of the sheet to the top and lie on the six large isles,
    /// such as (320, 1470) on the one at (260, 1485).
    /// </summary>
    public override IReadOnlyList<Vector2> Stops { get; } =
        [new(320, 1470), new(730, 1295), new(360, 1075), new(730, 895), new(320, 675), new(640, 430)];

    protected override void PaintGround(Pen pen)
    {
        pen.Fill(Whole, Ink.Down(0x0F6CB4, 0x1490C8, 0x17A6CE, 0x1286C0));
        // Wide blurred patches of deep water go under the ripples, which would be smeared out if
        // painted first.
        foreach (var (x, y, chance) in Strewn(14, seed: 1))
            pen.Glow(Blob(x, y, 130, 70, (int)(chance * 50)), Color.Hex(0x0A58A0, 0.3f), 26);
        foreach (var (x, y, chance) in Strewn(90, seed: 3))
            pen.Ripple(x, y, 0.6f + chance * 0.6f, Ink.White(0.14f + chance * 0.2f));
        // The shallows of all isles are painted before any land. In one shared loop, the glow of a
        // later isle could spill over the beach of an earlier one.
        foreach (var (seed, (x, y, width, depth)) in Isles.Index())
            pen.Glow(Blob(x, y + 16, width + 62, depth + 52, seed), Color.Hex(0x3FDCD4, 0.85f), 14);
        foreach (var (seed, (x, y, width, depth)) in Isles.Index())
        {
            // One seed gives one outline at any size, so the bands follow the shore. For the isle
            // with radii 300 and 160, the foam is 330 by 184, the sand 300 by 160, and the turf
            // 240 by 112 on a bank 27 high. Only the highlight takes another seed, to look like a
            // patch of its own.
            pen.Fill(Blob(x, y + 12, width + 30, depth + 24, seed), 0x86F0DE)
                .Stroke(Blob(x, y + 12, width + 32, depth + 26, seed), Ink.White(0.5f), 3)
                .Edged(Blob(x, y + 10, width, depth, seed), 0xE2C184, Color.White, 7)
                .Fill(Blob(x, y, width, depth, seed), Ink.Down(0xFFF3C8, 0xF8E2A6))
                .Raised(Blob(x, y - depth * 0.2f, width * 0.8f, depth * 0.7f, seed), depth * 0.17f,
                    Ink.Down(0x9BDB5C, 0x58B648), 0xB6EA74, 0x3C8E3E, 0xA87A48, 0x8A6038)
                .Glow(Blob(x - width * 0.2f, y - depth * 0.35f, width * 0.35f, depth * 0.25f, seed + 3),
                    Color.Hex(0xC8F078, 0.5f), 8);
        }
    }

    protected override void PaintLandmarks(Pen pen)
    {
        // Each kind of palm is turned 140 degrees further than the one before, so that they do not
        // all lean the same way.
        Sprite[] palms = [.. IslandProps.Palms.Select((palm, index) => Prop(palm, index * 140))];
        Sprite[] trees = [Prop(IslandProps.Trees[1]), Prop(IslandProps.Trees[3])];
        Sprite[] houses = [.. IslandProps.Houses.Take(3).Select(house => Prop(house))];
        Sprite[] rocks = [Prop(IslandProps.Boulders[0]), Prop(IslandProps.Boulders[2])];
        // The peaks come first, so trees and buildings stand in front of them. Grove deals out its
        // kinds by Y and not in the order written: of the three house points, (200, 1425) gets the
        // first house and (150, 1450) the second. The battleship is stamped directly, which leaves
        // out the shadow and the upward shift that Stand adds.
        pen.Peak(820, 370, 230, 0x6DBE5A, 0x1F5E4A, 0x9A8A7A).Peak(715, 315, 130, 0x7CC860, 0x2A6E4C, 0x9BDB5C)
            .Peak(150, 1040, 150, 0x6DBE5A, 0x1F5E4A, 0x9BDB5C)
            .Grove(trees, 58, (520, 340), (560, 320), (900, 420), (860, 440), (210, 590), (170, 610), (230, 1030), (880, 1225),
                (790, 815))
            .Stand(Prop(IslandProps.Lighthouse), 900, 910, 220)
            .Stand(Prop(IslandProps.Fort), 165, 700, 140)
            .Stand(Prop(IslandProps.QuayCrane, 60), 945, 1300, 130).Stand(Prop(IslandProps.Warehouse, 60), 880, 1345, 110)
            .Grove(houses, 76, (150, 1450), (200, 1425), (180, 1500))
            .Grove([Prop(IslandProps.Hut)], 70, (215, 1120), (935, 1620))
            .Grove(palms, 104, (85, 280), (150, 295), (480, 440), (790, 480), (90, 670), (1015, 680), (625, 880), (965, 935),
                (465, 1060), (120, 1110), (625, 1275), (835, 1245), (100, 1490), (425, 1455), (990, 1620), (50, 1750), (105, 1765))
            .Grove(rocks, 50, (400, 250), (70, 900), (110, 915), (1020, 1110), (600, 690), (640, 705))
            .Grove([Prop(IslandProps.Skiff, 70), Prop(IslandProps.Skiff, -60)], 76, (130, 1290), (930, 1490), (330, 880))
            .Stamp(Prop(Battleship.Whole, -65), 720, 1550, 240);
    }
}
