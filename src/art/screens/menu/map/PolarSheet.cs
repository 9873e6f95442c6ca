/*
 * Paints the polar chapter and the strip of sky that closes the map above it. PaintGround lays out
 * dark sea, a snowfield along the top edge, drifting floes and seven ice shelves, and
 * PaintLandmarks adds light, a runway, the base and falling snow. PaintSky is separate from the
 * sheet's own passes and fills the Sky sprite. The sky ends in the same Snowfield colour that the
 * sheet begins with, which hides the seam between the two pictures.
 */
using static Galewing.Art.Screens.Figure;
using static Galewing.Art.Screens.MapBrush;

namespace Galewing.Art.Screens;

/// <summary>The third chapter on the map: a lit base on the ice shelves, under the northern lights.</summary>
public sealed class PolarSheet : MapSheet
{
    public const float SkyHeight = 520;

    /// <summary>Lies above the sheet, and ends the map.</summary>
    public static readonly Sprite Sky = Pen.Plate("polar_sky", (pen, width, height) =>
        pen.Within(Box(0, 0, width, height), PaintSky));

    /// <summary>
    /// Shared by the foot of the sky and the top of the sheet. Giving either its own colour would
    /// show a line where they meet.
    /// </summary>
    private static readonly Color Snowfield = Color.Hex(0xA8C2EE);

    /// <summary>
    /// Listed from the top down, so that a nearer shelf covers the cliff of one behind it.
    /// </summary>
    private static readonly (float X, float Y, float Width, float Depth)[] Shelves =
    [
        (600, 510, 380, 120), (240, 760, 260, 120), (830, 930, 265, 130), (250, 1110, 260, 120), (810, 1300, 270, 128),
        (250, 1470, 245, 115), (1010, 1660, 130, 66),
    ];

    public override Color Accent => Theme.Violet;

    /// <summary>
    /// The stops lie on the first six shelves, taken from the bottom up. The seventh carries only
    /// scenery.
    /// </summary>
    public override IReadOnlyList<Vector2> Stops { get; } =
        [new(330, 1460), new(720, 1290), new(350, 1100), new(720, 920), new(330, 750), new(560, 520)];

    protected override void PaintGround(Pen pen)
    {
        pen.Fill(Whole, Ink.Down(0x0A1238, 0x10285C, 0x143A72, 0x1A4680));
        // The snowfield is wider than the sheet on purpose. Even at the smallest reach of a
        // corner, 820 * 0.82 = 672 goes beyond the half width of 540, so its broken sides stay out
        // of view.
        pen.Raised(Crag(Width / 2, 40, 820, 290, seed: 2, corners: 40), 44, Snowfield, 0xF4FAFF, 0x86C4F0, 0x58A0DE, 0x3C7CC4);
        // Points above 480 are dropped, because the snowfield and its cliff lie there. The points
        // go down the sheet in steps of 1860 / 110, so 81 of the 110 remain.
        foreach (var (x, y, chance) in Strewn(110, seed: 11).Where(point => point.Y > 480))
        {
            // The split also keeps the floes from getting too small: the least chance that makes
            // one, 0.45, gives radii of 18 by 9.9. Lower numbers become ripples.
            if (chance < 0.45f)
                pen.Ripple(x, y, 0.8f, Color.Hex(0x7FD8FF, 0.2f));
            else
                pen.Raised(Crag(x, y, chance * 40, chance * 22, (int)y, corners: 6), 8, 0xB4D0F2, 0xDCECFF, 0x5C90D0);
        }

        foreach (var (seed, (x, y, width, depth)) in Shelves.Index())
        {
            // The glow lies 50 lower than the shelf because the cliff is 44 high, so the light
            // shows at the waterline. It shares the shelf's seed and so follows its outline.
            pen.Glow(Crag(x, y + 50, width + 26, depth + 20, seed + 40), Color.Hex(0x38D8E8, 0.5f), 18)
                .Raised(Crag(x, y, width, depth, seed + 40), 44, Ink.Down(0xDCEAFF, 0x9FBCEA), 0xF4FAFF,
                    0x86C4F0, 0x58A0DE, 0x3C7CC4)
                .Fill(Blob(x + width * 0.1f, y + depth * 0.2f, width * 0.6f, depth * 0.45f, seed), Color.Hex(0x7C9CDC, 0.28f));
        }
    }

    protected override void PaintLandmarks(Pen pen)
    {
        (float X, float Y)[] lamps = [(430, 560), (690, 570), (215, 800), (850, 975), (235, 1160), (830, 1260), (215, 1520)];
        // The pools of light go on the ice before the buildings, so they do not wash over them.
        // The posts are placed last from the same array, which keeps each lamp with its pool.
        foreach (var (x, y) in lamps)
            pen.Fill(Oval(x + 10, y - 6, 110, 60),
                Ink.Outward(Color.Hex(0xFFDC8A, 0.9f), Color.Hex(0xFFDC8A, 0.3f), Color.Hex(0xFFDC8A, 0)));

        // The runway, its dashes and its lights are laid out level and then turned about the same
        // point, (920, 1330). A different pivot for any of them would pull it out of line.
        var runway = Box(800, 1305, 240, 52, 6).Turned(-10, 920, 1330);
        pen.Edged(runway, 0x34446C, 0xE6F0FF, 2);
        for (var along = 0; along < 6; along++)
        {
            // The dashes are 38 apart and run from 814 to 1024, inside the runway's 800 to 1040.
            // The lights are 42 apart at y 1364, just below its edge at 1357.
            pen.Fill(Box(814 + along * 38, 1329, 20, 4).Turned(-10, 920, 1330), Color.White)
                .Glow(Circle(815 + along * 42, 1364, 6).Turned(-10, 920, 1330), 0x2CFFB0, 2);
        }

        pen.Stand(Prop(ArcticProps.ControlTower), 780, 530, 200).Stand(Prop(ArcticProps.Radome), 880, 540, 120)
            .Stand(Prop(ArcticProps.Hangar, 60), 340, 540, 150).Stand(Prop(ArcticProps.RadioMast), 140, 760, 190)
            .Grove([Prop(ArcticProps.Radome)], 110, (905, 915), (985, 955))
            .Grove([Prop(ArcticProps.FuelTank)], 84, (110, 1100), (180, 1085), (145, 1145))
            .Stand(Prop(ArcticProps.Hangar, 60), 915, 1275, 130)
            .Grove([Prop(ArcticProps.Cabin, 60)], 96, (130, 1460), (190, 1440))
            .Grove([.. ArcticProps.Firs.Select(fir => Prop(fir))], 84, (60, 770), (95, 805), (450, 760), (820, 860), (455, 1110),
                (605, 1290), (85, 1500), (440, 1470), (980, 1660), (1035, 1650), (1010, 1690))
            .Grove([.. ArcticProps.Icebergs.Select(berg => Prop(berg))], 120, (960, 740), (80, 1340), (740, 1590), (90, 1760))
            .Grove([Prop(ArcticProps.LampPost, 0)], 84, lamps);
        // Painted last, so the snow falls in front of the whole base.
        foreach (var (x, y, chance) in Strewn(150, seed: 13))
            pen.Fill(Circle(x, y, 1.5f + chance * 2.5f), Ink.White(0.3f + chance * 0.4f));
    }

    private static void PaintSky(Pen pen)
    {
        pen.Fill(Box(0, 0, Width, SkyHeight), Ink.Down(0x060A26, 0x14205A, 0x2A4C96));
        // Strewn spreads its points over the full height of a sheet, 1860, and the sky is only 520
        // tall. Of the 260 asked for, the first 73 are kept.
        foreach (var (x, y, chance) in Strewn(260, seed: 15).Where(point => point.Y < SkyHeight))
            pen.Fill(Circle(x, y, 1 + chance * 2), Ink.White(0.8f));
        // The northern lights are upright strips, 11 wide at steps of 9, so they overlap by 2 and
        // leave no gaps. Two sine waves move the foot between 142 and 278 at the most, and the
        // noise varies the brightness from strip to strip.
        for (var x = 0f; x < Width; x += 9)
        {
            var foot = 210 + 50 * MathF.Sin(x / 150) + 18 * MathF.Sin(x / 47);
            var green = Color.Hex(0x4CFFB4, 0.45f + 0.3f * Noise.Hash((int)x));
            pen.Glow(Box(x, foot - 220, 11, 220), Ink.Down(Theme.Violet.WithAlpha(0), Theme.Violet.WithAlpha(0.3f), green), 5);
        }

        // The moon is a disc with a second disc, shifted up and to the right, cut out of it, which
        // leaves a crescent.
        pen.Glow(Circle(790, 100, 70), Ink.White(0.3f), 24).Fill(Circle(790, 100, 46) - Circle(812, 86, 42), 0xFFF6D8);
        // The order is from back to front, so the smaller peaks at the end of the list stand
        // before the large ones.
        foreach (var (x, size) in new[] { (150, 290), (950, 310), (560, 270), (350, 200), (760, 190), (10, 190), (1080, 180) })
            pen.Peak(x, SkyHeight - 30, size, 0x6484C4, 0x1C2C66, 0xE4F0FF);
        // Fades in over the last 90, from 430 down to 520, and buries the feet of the peaks, which
        // stand at 490. It must come after them.
        pen.Fill(Box(0, SkyHeight - 90, Width, 90), Ink.Down(Snowfield.WithAlpha(0), Snowfield, Snowfield));
    }
}
