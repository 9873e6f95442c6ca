/*
 * Draws the sprites that widgets lie on, each from a callback that gets a pen and, for a plate,
 * the width and height to fill. Those in static fields are made in the order of their declarations
 * when the class is initialised. Those that depend on a colour are made on demand by Once, which
 * keeps them in Tinted. The private Draw methods hold what several plates share, so a change to
 * one shows in each plate that calls it. Coordinates run right and down from the rectangle's top
 * left corner, and shadows and edges may reach past it into the bleed.
 */
using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>
/// The backgrounds of windows, cards, bars and badges. Each takes the shape of its rectangle; white ones are for tinting.
/// </summary>
public static class Plates
{
    /// <summary>The slope of the typeface's italics, which slanted plates share.</summary>
    public const float Lean = 0.2f;

    /// <summary>
    /// Window draws its band to this height however tall it is, so what a window holds has to start
    /// below it. Header fills the height of its own rectangle instead.
    /// </summary>
    public const float HeaderHeight = 148;

    /// <summary>
    /// A shape laid inside a panel or a card takes its inset off the corner radius (40 - 4 = 36, 26
    /// - 3 = 23), which keeps the rim equally wide round the bends.
    /// </summary>
    private const float PanelCorner = 40;
    private const float CardCorner = 26;

    /// <summary>
    /// The flag in the key tells ribbons from cards, as one colour may have both.
    /// </summary>
    private static readonly Dictionary<(Color, bool), Sprite> Tinted = [];

    public static readonly Sprite Panel = Pen.Plate("panel", DrawPanel, bleed: 60);

    /// <summary>A panel with a band for its title.</summary>
    public static readonly Sprite Window = Pen.Plate("window", (pen, width, height) =>
    {
        // The panel comes first, as the band lies on its face. The clip has the face's own inset
        // of 4, so the rim stays in sight, the band's overlong shadow is cut off at the sides, and
        // 148 - 4 = 144 of the band shows.
        DrawPanel(pen, width, height);
        pen.Within(Box(4, 4, width - 8, height - 8, PanelCorner - 4), inside => DrawHeader(inside, width, HeaderHeight));
    }, bleed: 60);

    /// <summary>The title band of a page that fills the screen.</summary>
    public static readonly Sprite Header = Pen.Plate("header", DrawHeader, bleed: 30);

    /// <summary>The ground of a page that fills the screen.</summary>
    public static readonly Sprite Page = Pen.Plate("page", (pen, width, height) =>
    {
        pen.Fill(Box(0, 0, width, height), Ink.Down(0x132A58, 0x0C1A3A, 0x081227))
            .Fill(Oval(width / 2, height * 0.25f, width, height * 0.4f),
                Ink.Outward(Theme.Blue.WithAlpha(0.2f), Theme.Blue.WithAlpha(0)));
        // The stripes lean about their feet, so the first starts height * Lean to the left to have
        // its top at 0. On 1080 by 1920 that is -384, and nine stripes follow at steps of 180, the
        // last at 1056.
        for (var x = -height * Lean; x < width; x += 180)
            pen.Fill(Box(x, 0, 90, height).Leaning(Lean, height), Ink.Down(Ink.White(0.022f), Ink.White(0)));
    });

    public static readonly Sprite Card = Pen.Plate("card", (pen, width, height) =>
        DrawCard(pen, width, height, Ink.Down(0x24457F, 0x1A3364), Ink.Down(0x4A76BD, 0x274780)), bleed: 16);

    /// <summary>A dark hollow in a panel, for lists, numbers and fields.</summary>
    public static readonly Sprite Well = Pen.Plate("well", (pen, width, height) =>
        DrawHollow(pen, Box(1, 1, width - 2, height - 2, MathF.Min(CardCorner, height / 2 - 1))));

    /// <summary>The hollow that a <see cref="BarFill"/> lies in.</summary>
    public static readonly Sprite Track = Pen.Plate("track", (pen, width, height) =>
        DrawHollow(pen, Box(1, 1, width - 2, height - 2, height / 2 - 1)));

    /// <summary>See-through navy, for what lies over the game or over a picture.</summary>
    public static readonly Sprite SlantedGlass = Pen.Plate("slanted_glass", (pen, width, height) =>
        DrawGlass(pen, Slant(width, height, 12)));

    /// <summary>
    /// Only the width counts, so the rectangle should be square. The radius gives up 1.5, half the
    /// width of the glass's outline, to keep that outline inside.
    /// </summary>
    public static readonly Sprite GlassDisc = Pen.Plate("glass_disc", (pen, width, _) =>
        DrawGlass(pen, Circle(width / 2, width / 2, width / 2 - 1.5f)));

    /// <summary>A dark strip that fades out to both sides, behind a banner's words.</summary>
    public static readonly Sprite Strip = Pen.Plate("strip", (pen, width, height) =>
    {
        var line = Ink.Across(Ink.White(0), Ink.White(0.9f), Ink.White(0));
        var ground = Ink.Across(Ink.Shade(0), Ink.Shade(0.75f), Ink.Shade(0.85f), Ink.Shade(0.75f), Ink.Shade(0));
        pen.Fill(Box(0, 0, width, height), ground)
            .Fill(Box(0, 0, width, 4), line).Fill(Box(0, height - 4, width, 4), line);
    });

    /// <summary>
    /// White down to grey, so that a tint keeps its full colour at the top and darkens towards the
    /// foot.
    /// </summary>
    public static readonly Sprite BarFill = Pen.Plate("bar_fill", (pen, width, height) => pen
        .Fill(Box(0, 0, width, height, height / 2), Ink.Down(0xFFFFFF, 0xFFFFFF, 0xD6D6D6, 0xB4B4B4)));

    /// <summary>
    /// Half of the shorter side rounds the ends of upright pills as well as of lying ones: a scroll
    /// thumb 8 wide gets a radius of 4.
    /// </summary>
    public static readonly Sprite Pill = Pen.Plate("pill", (pen, width, height) => pen
        .Fill(Box(0, 0, width, height, MathF.Min(width, height) / 2), Color.White));

    public static readonly Sprite Tag = Pen.Plate("tag", (pen, width, height) => pen
        .Edged(Slant(width, height, 8), Ink.Down(0xFFFFFF, 0xCFCFCF), Theme.Night, 3), bleed: 4);

    /// <summary>
    /// The stroke straddles its circle, so it ends at 0.46 + 0.0375 = 0.4975 of the width, just
    /// inside the rectangle.
    /// </summary>
    public static readonly Sprite Ring = Pen.Plate("ring", (pen, width, _) => pen
        .Stroke(Circle(width / 2, width / 2, width * 0.46f), Color.White, width * 0.075f));

    /// <summary>A glowing outline that marks what is chosen.</summary>
    public static readonly Sprite Frame = Pen.Plate("frame", (pen, width, height) => pen
        .Glow(Box(0, 0, width, height, CardCorner).Thick(14), Ink.White(0.8f), 10)
        .Stroke(Box(0, 0, width, height, CardCorner), Color.White, 7), bleed: 36);

    public static readonly Sprite Glow = Pen.Plate("glow", (pen, width, height) => pen
        .Fill(Box(0, 0, width, height), Ink.Outward(Ink.White(1), Ink.White(0.55f), Ink.White(0.16f), Ink.White(0))));

    /// <summary>Sunbeams behind a prize.</summary>
    public static readonly Sprite Rays = Pen.Picture("rays", 100, 100, 0, pen =>
    {
        for (var angle = 0; angle < 360; angle += 30)
        {
            // Each beam is a wedge from the centre, about 15 degrees wide, so that the twelve of
            // them leave gaps of the same width. It reaches to y = -4, beyond the circle, so that
            // the circle and not the wedge's flat end bounds it.
            pen.Within(Svg("M50 50 43 -4H57Z").Turned(angle, 50, 50), ray => ray
                .Fill(Circle(50, 50, 50), Ink.Outward(Ink.White(0.9f), Ink.White(0.4f), Ink.White(0))));
        }
    });

    /// <summary>Clear in the middle and solid at the edges.</summary>
    public static readonly Sprite Vignette = Pen.Plate("vignette", (pen, width, height) => pen.Fill(
        Oval(width / 2, height / 2, width * 0.75f, height * 0.72f),
        Ink.Outward(Ink.White(0), Ink.White(0), Ink.White(0.12f), Ink.White(0.7f), Ink.White(1))));

    /// <summary>Solid at the top and clear at the bottom.</summary>
    public static readonly Sprite Falloff = Pen.Plate("falloff", (pen, width, height) => pen
        .Fill(Box(0, 0, width, height), Ink.Down(Ink.White(1), Ink.White(0.4f), Ink.White(0))));

    public static readonly Sprite Rule = Pen.Plate("rule", (pen, width, height) => pen
        .Fill(Box(0, 0, width, height), Ink.Across(Ink.White(0), Ink.White(1), Ink.White(1), Ink.White(0))));

    /// <summary>
    /// The radius leaves 3 for the dark edge: at a width of 72 it is 33, and the edge brings it to
    /// 36.
    /// </summary>
    public static readonly Sprite Knob = Pen.Plate("knob", (pen, width, _) => pen
        .Glow(Circle(width / 2, width / 2 + 4, width / 2), Ink.Shade(0.7f), 4)
        .Edged(Circle(width / 2, width / 2, width / 2 - 3), Ink.Down(0xFFFFFF, 0xB9CDEE), Theme.Night, 3), bleed: 16);

    /// <summary>
    /// The light face stops 7 above the foot, where the darker body shows as the key's thickness.
    /// </summary>
    public static readonly Sprite Key = Pen.Plate("key", (pen, width, height) => pen
        .Edged(Box(0, 0, width, height, 12), 0x7D93B8, Theme.Night, 3)
        .Fill(Box(0, 0, width, height - 7, 12), Ink.Down(0xFFFFFF, 0xCFDDF5)), bleed: 4);

    /// <summary>A card lit from within by a colour: rarities, offers, what is done.</summary>
    public static Sprite CardOf(Color color) => Once(color, isRibbon: false, (pen, width, height) =>
    {
        var edge = Ink.Down(Color.Lerp(color, Color.White, 0.35f), color.Shade(0.65f));
        // Multiplying the colour by itself lowers its weaker channels most (0.5 becomes 0.25, 1
        // stays 1), so the face turns darker and richer instead of greyer.
        var deep = color * color;
        DrawCard(pen, width, height, Ink.Down(Color.Lerp(Theme.Navy, deep, 0.32f), Color.Lerp(Theme.Navy, deep, 0.66f)), edge);
        pen.Fill(Box(0, 0, width, height), Ink.Outward(color.WithAlpha(0.5f), color.WithAlpha(0.15f), color.WithAlpha(0)));
    });

    /// <summary>A slanted band between speed stripes, behind a heading.</summary>
    public static Sprite RibbonOf(Color color) => Once(color, isRibbon: true, (pen, width, height) =>
    {
        var ink = Ink.Down(Color.Lerp(color, Color.White, 0.2f), color, color.Shade(0.72f));
        // The room at each end for two stripes. At a height of 96 it is 59.5: the stripes span
        // about 14 to 24 and 33 to 51 before the band begins, and the right end mirrors this.
        // Leaning moves them by at most 9.6, so they stay inside the rectangle.
        var end = height * 0.62f;
        Figure Band(float x, float length) => Box(x, 0, length, height, height * 0.05f).Leaning(Lean, height / 2);
        // Joined into one figure, so that shadow, edge and highlight treat the band and its
        // stripes alike.
        var bands = Band(end, width - 2 * end) + Band(end * 0.55f, end * 0.3f) + Band(end * 0.24f, end * 0.16f) +
                    Band(width - end * 0.85f, end * 0.3f) + Band(width - end * 0.4f, end * 0.16f);
        pen.Glow(bands.Moved(0, 5), Ink.Shade(0.6f), 5).Edged(bands, ink, Theme.Night, 3)
            .Within(bands, inside => inside.Fill(Box(0, 0, width, 5), Ink.White(0.45f)));
    });

    internal static Figure Slant(float width, float height, float corner)
    {
        // Leaning about the middle shifts top and bottom by this much in opposite directions. A
        // box narrowed by it on both sides thus just touches the rectangle's sides: at a height of
        // 100 it runs from 10 to width - 10, and its corners reach 0 and width.
        var overhang = height * Lean / 2;
        return Box(overhang, 0, width - 2 * overhang, height, corner).Leaning(Lean, height / 2);
    }

    /// <summary>
    /// Draws only on the first call for a colour and kind, so the callback may depend on nothing
    /// else but its pen and size. Entries are never removed: a colour that changes from frame to
    /// frame would add a sprite each time.
    /// </summary>
    private static Sprite Once(Color color, bool isRibbon, Action<Pen, float, float> draw)
    {
        if (!Tinted.TryGetValue((color, isRibbon), out var sprite))
            Tinted[(color, isRibbon)] = sprite = Pen.Plate(isRibbon ? "ribbon" : "card", draw, bleed: 20);
        return sprite;
    }

    private static void DrawPanel(Pen pen, float width, float height) => pen
        .Glow(Box(0, 16, width, height, PanelCorner), Color.Black.WithAlpha(0.55f), 16)
        .Edged(Box(0, 0, width, height, PanelCorner), Ink.Down(0x6FA2EE, 0x2E5296, 0x27467F), Theme.Night, 4)
        .Fill(Box(4, 4, width - 8, height - 8, PanelCorner - 4), Ink.Down(0x19346A, 0x10224A, 0x0D1B3C));

    private static void DrawHeader(Pen pen, float width, float height)
    {
        // The shadow straddles the lower edge, and the fill then covers its upper half, so it
        // falls only below the band. It starts 20 outside either side so that its ends don't show.
        pen.Glow(Box(-20, height - 10, width + 40, 20), Ink.Shade(0.7f), 8)
            .Fill(Box(0, 0, width, height), Ink.Down(0x2F62BC, 0x1C3E86));
        for (var stripe = 0; stripe < 4; stripe++)
        {
            // Stripes grow fainter and narrower towards the middle: alpha 0.1, 0.078, 0.056, 0.034
            // and width 44, 36, 28, 20.
            var alpha = Ink.White(0.1f - stripe * 0.022f);
            pen.Fill(Box(-20 + stripe * 62, 0, 44 - stripe * 8, height).Leaning(Lean, height), alpha)
                .Fill(Box(width - 54 - stripe * 54, 0, 44 - stripe * 8, height).Leaning(Lean, height), alpha);
        }

        pen.Fill(Box(0, height - 5, width, 5), Ink.Across(Theme.Blue, Theme.Cyan, Theme.Blue));
    }

    /// <summary>
    /// The edge fills the whole card and the face covers all but 3 of it, so the rim can have a
    /// gradient of its own. The order matters.
    /// </summary>
    private static void DrawCard(Pen pen, float width, float height, Ink face, Ink edge) => pen
        .Glow(Box(0, 5, width, height, CardCorner), Ink.Shade(0.6f), 4)
        .Fill(Box(0, 0, width, height, CardCorner), edge)
        .Fill(Box(3, 3, width - 6, height - 6, CardCorner - 3), face);

    /// <summary>
    /// Callers inset the hollow by 1, half the width of the stroke along its outline, so that the
    /// stroke stays within the rectangle.
    /// </summary>
    private static void DrawHollow(Pen pen, Figure hollow) => pen
        .Fill(hollow, Ink.Down(0x060E20, 0x0A1732))
        .Stroke(hollow, Ink.Down(0x13264C, 0x2C4C86), 2);

    private static void DrawGlass(Pen pen, Figure pane) => pen
        .Fill(pane, Ink.Down(Theme.Navy.WithAlpha(0.8f), Ink.Shade(0.84f)))
        .Stroke(pane, Ink.Down(Theme.Mist.WithAlpha(0.6f), Theme.Steel.WithAlpha(0.6f)), 3);
}
