/*
 * Draws the game's icons from vector paths and keeps each as a static sprite. Sign and Line make
 * the plain pale ones from a single figure, while the coloured ones paint layer on layer, later
 * calls covering earlier ones. Static fields are set from top to bottom, so shared inks and
 * figures stand above the icons that use them. Atlas gathers the finished sprites by reflection on
 * first use, which means that a new public Sprite field joins it without being listed anywhere.
 */
using System.Reflection;
using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>The game's icons, each drawn in a square of 100: pale signs for buttons, and coloured things.</summary>
public static class Icons
{
    /// <summary>
    /// Shared by everything that Sign draws and by parts of coloured icons such as the mouse, the
    /// hand and the skull, so a change here shows in all of them.
    /// </summary>
    private static readonly Ink Pale = Ink.Down(0xFFFFFF, 0xCFE2FF);
    private static readonly Ink Gilt = Ink.Down(0xFFF08A, 0xFFC21F, 0xF28C0A);
    private static readonly Ink Metal = Ink.Down(0xE8F0FC, 0x8EA4C8);
    private static readonly Figure BoltFigure = "M60 6 20 56H45L38 94 80 40H54Z";
    /// <summary>
    /// The centre is at 54, not 50, because a five-pointed star reaches less far down than up: 44
    /// above and about 36 below, so it spans 10 to 90 and looks centred.
    /// </summary>
    private static readonly Figure StarFigure = Figure.Star(50, 54, 44, 22);
    private static readonly Figure ShieldFigure = "M50 7C62 15 74 18 87 18C88 56 78 80 50 94C22 80 12 56 13 18C26 18 38 15 50 7Z";
    /// <summary>
    /// Only the right half is drawn, and Mirrored adds the left. The path goes 1 past the axis, to
    /// 49, so the halves overlap and no seam shows.
    /// </summary>
    private static readonly Figure PlaneFigure =
        Svg("M50 6C55 9 57 20 57 34L93 56V66L57 57 55 76 68 86V93L50 88H49V6Z").Mirrored(50);

    public static readonly Sprite Close = Line("close", "M24 24 76 76M76 24 24 76", 18);
    public static readonly Sprite Plus = Line("plus", "M50 18V82M18 50H82", 20);
    public static readonly Sprite Back = Line("back", "M64 17 31 50 64 83", 19);
    public static readonly Sprite Forward = Line("forward", "M36 17 69 50 36 83", 19);
    public static readonly Sprite Down = Line("down", "M20 35 50 65 80 35", 17);
    /// <summary>
    /// The bars cover 20 to 42 and 58 to 80, which leaves equal margins of 20 and a gap of 16.
    /// </summary>
    public static readonly Sprite Pause = Sign("pause", Box(20, 14, 22, 72, 6) + Box(58, 14, 22, 72, 6));
    public static readonly Sprite Play = Sign("play", Rounded("M28 17 83 50 28 83Z", 12));
    public static readonly Sprite Home = Sign("home", Rounded("M50 12 90 50H78V85H61V60H39V85H22V50H10Z", 6));
    public static readonly Sprite Plane = Sign("plane", PlaneFigure);
    public static readonly Sprite Flag = Sign("flag", Box(17, 8, 10, 85, 5) + "M24 14C44 2 60 28 86 14V56C60 70 44 44 24 56Z");

    /// <summary>
    /// The arrow's shaft ends at 70, inside the head that begins at 67, so the two join without a
    /// gap.
    /// </summary>
    public static readonly Sprite Exit = Sign("exit",
        Svg("M48 15H17V85H48M42 50H70").Thick(12) + Rounded("M67 31 90 50 67 69Z", 6));

    /// <summary>
    /// Each bar runs through the centre and makes two teeth, so four bars turned by 0, 45, 90 and
    /// 135 degrees give eight. The hole is subtracted last; taken out earlier, it would be filled
    /// again by the bars.
    /// </summary>
    public static readonly Sprite Gear = Sign("gear",
        Enumerable.Range(0, 4).Aggregate(Circle(50, 50, 33), (gear, i) => gear + Box(40, 6, 20, 88, 5).Turned(i * 45, 50, 50)) -
        Circle(50, 50, 15));

    public static readonly Sprite Music = Sign("music",
        Oval(27, 76, 16, 13) + Oval(71, 68, 16, 13) + "M33 76V20L87 8V68H77V30L43 38V76Z");

    public static readonly Sprite Sound = Sign("sound",
        Rounded("M11 38H27L48 19V81L27 62H11Z", 6) + Arc(48, 50, 22, 50, 80).Thick(9) + Arc(48, 50, 41, 48, 84).Thick(9));

    /// <summary>
    /// The screen is cut out of the body, which leaves a frame 7 wide at the sides. The zigzags sit
    /// at 9 to 17 and 83 to 91, equally far from the middle.
    /// </summary>
    public static readonly Sprite Vibration = Sign("vibration",
        Box(30, 10, 40, 80, 9) - Box(37, 20, 26, 54, 2) +
        Svg("M17 30 9 40 17 50 9 60 17 70M83 30 91 40 83 50 91 60 83 70").Thick(6));

    /// <summary>
    /// The hands are cut out of the disc rather than painted, so whatever lies behind the icon
    /// shows through them.
    /// </summary>
    public static readonly Sprite Clock = Sign("clock", Circle(50, 50, 42) - Svg("M50 25V52L68 63").Thick(10));

    /// <summary>
    /// The golden button is a plain rectangle from the corner of the square; Within trims it, and
    /// the lines, to the mouse's round body.
    /// </summary>
    public static readonly Sprite Mouse = Pen.Icon("icon_mouse", pen => pen
        .Fill(Box(22, 6, 56, 88, 27), Pale)
        .Within(Box(22, 6, 56, 88, 27), body => body.Fill(Box(0, 0, 50, 44), Gilt)
            .Stroke("M50 0V44M0 44H100", Theme.Night, 3.5f)));

    /// <summary>A pointing hand, whose fingertip is at (40, 6).</summary>
    public static readonly Sprite Hand = Pen.Icon("icon_hand", pen => pen
        .Fill(Box(32, 6, 17, 60, 8.5f) + Box(47, 33, 15, 36, 7.5f) + Box(60, 38, 14, 32, 7) + Box(72, 44, 13, 28, 6.5f) +
              "M32 62 23 52C16 46 8 53 13 61L36 86H76C82 80 85 72 85 62Z", Pale)
        .Stroke("M48.5 40V53M61.5 43V54M73.5 48V56", 0x8EA4C8, 2)
        .Edged(Box(35, 84, 43, 10, 3), Theme.Amber, Theme.Night, 1.5f));

    /// <summary>Points down.</summary>
    public static readonly Sprite Arrow = Pen.Icon("icon_arrow", pen => pen
        .Fill(Rounded("M37 10H63V46H86L50 89 14 46H37Z", 8), Gilt).Stroke("M40 13V42", Ink.White(0.7f), 4));

    /// <summary>
    /// The same chevron twice, the second 36 lower: 10 becomes 46 and 38 becomes 74. Change both
    /// paths together.
    /// </summary>
    public static readonly Sprite Upgrade = Pen.Icon("icon_upgrade", pen => pen
        .Fill(Rounded("M50 10 84 38V54L50 28 16 54V38Z", 6), Ink.Down(0xC6FF9A, 0x3CC452))
        .Fill(Rounded("M50 46 84 74V90L50 64 16 90V74Z", 6), Ink.Down(0xC6FF9A, 0x3CC452)));

    /// <summary>
    /// Done and Failed use this disc too, with radius 39 and a rim of 6, so one can take another's
    /// place without a jump in size.
    /// </summary>
    public static readonly Sprite Alert = Pen.Icon("icon_alert", pen => pen
        .Edged(Circle(50, 50, 39), Ink.Down(0xFF7C72, 0xDE2338), Color.White, 6).Write("!", 50, 50, 66, Color.White));

    public static readonly Sprite Done = Pen.Icon("icon_done", pen => pen
        .Edged(Circle(50, 50, 39), Ink.Down(0x84EC62, 0x22A23C), Color.White, 6).Stroke("M30 52 44 66 70 36", Color.White, 12));

    public static readonly Sprite Failed = Pen.Icon("icon_failed", pen => pen
        .Edged(Circle(50, 50, 39), Ink.Down(0xFF7C72, 0xDE2338), Color.White, 6)
        .Stroke("M35 35 65 65M65 35 35 65", Color.White, 12));

    /// <summary>
    /// The mark is written at 57, below the middle of the square, because the triangle's weight
    /// lies low: the mean height of its corners is about 59.
    /// </summary>
    public static readonly Sprite Warning = Pen.Icon("icon_warning", pen => pen
        .Fill(Rounded("M50 14 88 82H12Z", 14), Gilt).Write("!", 50, 57, 60, Theme.Night));

    /// <summary>
    /// The shackle is painted first and ends at 48, just inside the body that starts at 45, so the
    /// body hides its ends. Its arc has radius 19, half the distance from 31 to 69, which makes a
    /// true half circle.
    /// </summary>
    public static readonly Sprite Lock = Pen.Icon("icon_lock", pen => pen
        .Stroke("M31 48V32A19 19 0 0 1 69 32V48", Metal, 11)
        .Edged(Box(17, 45, 66, 47, 10), Gilt, Theme.Night, 1.5f)
        .Fill(Circle(50, 63, 7.5f) + Box(46, 63, 8, 19, 3), 0x6B3000));

    /// <summary>
    /// Depth comes from pairs of shapes slightly apart: a dark disc 5 below the bright one forms
    /// the coin's edge, and a dark plane 3 below the pale one makes it look raised.
    /// </summary>
    public static readonly Sprite Coin = Pen.Icon("icon_soft", pen => pen
        .Fill(Circle(50, 53, 42), 0xC26A00).Fill(Circle(50, 48, 42), Ink.Diagonal(0xFFF7B0, 0xFFCB2B, 0xF59B0C))
        .Fill(Circle(50, 48, 31), Ink.Down(0xE08600, 0xFFBE2A))
        .Fill(PlaneFigure.Scaled(0.54f, 50, 50).Moved(0, -1), 0xB86200)
        .Fill(PlaneFigure.Scaled(0.54f, 50, 50).Moved(0, -4), 0xFFF3A6)
        .Stroke(Arc(50, 48, 36.5f, -72, 46), Ink.White(0.9f), 4));

    /// <summary>
    /// The whole outline is filled first, so that thin gaps between the facets show purple and not
    /// the background. Neighbouring facets share their corner points; moving one corner means
    /// changing each path that uses it.
    /// </summary>
    public static readonly Sprite Gem = Pen.Icon("icon_hard", pen => pen
        .Fill("M27 15H73L94 41 50 92 6 41Z", 0xB04BF2)
        .Fill("M27 15 33 41H6Z", 0xE3A4FF).Fill("M27 15H50L33 41Z", 0xCE7DFF).Fill("M50 15 67 41H33Z", 0xF5DBFF)
        .Fill("M50 15H73L67 41Z", 0xD48BFF).Fill("M73 15 94 41H67Z", 0xB85CF7)
        .Fill("M33 41H67L50 92Z", Ink.Down(0xD37FFF, 0xA23CEB)).Fill("M67 41H94L50 92Z", 0x7A25C8)
        .Fill(Figure.Star(30, 27, 13, 3, 4), Color.White));

    public static readonly Sprite Energy = Pen.Icon("icon_energy", pen => pen
        .Fill(Rounded(BoltFigure, 4), Ink.Down(0xD9FBFF, 0x45D9FF, 0x1B8FF0)).Fill("M58 11 25 53H40Z", Ink.White(0.6f)));

    public static readonly Sprite Star = Pen.Icon("icon_star", pen =>
    {
        pen.Fill(Rounded(StarFigure, 6), Gilt);
        // Shades one half of each arm. The triangle joins the centre, the top tip and the notch
        // beside it, near (63, 36), and is turned by 72 degrees about (50, 54). These points
        // follow StarFigure, so they must change with it.
        for (var tip = 0; tip < 5; tip++)
            pen.Fill(Svg("M50 54V10L63 36Z").Turned(tip * 72, 50, 54), Color.Hex(0xC86A00, 0.32f));
        pen.Stroke("M47 22 40 38 21 41", Ink.White(0.75f), 3);
    });

    public static readonly Sprite EmptyStar = Pen.Icon("icon_star_empty", pen => pen.Edged(StarFigure, 0x13264C, 0x41639F, 3));

    public static readonly Sprite Heart = Pen.Icon("icon_heart", pen => pen
        .Fill("M50 90C22 70 7 54 7 35C7 10 39 4 50 27C61 4 93 10 93 35C93 54 78 70 50 90Z",
            Ink.Down(0xFF8A88, 0xF0334B, 0xC4163A))
        .Stroke("M18 36C18 26 26 21 33 23", Ink.White(0.8f), 5));

    /// <summary>
    /// The last fill keeps only what the shield shares with the left half of the square, which
    /// lightens that side.
    /// </summary>
    public static readonly Sprite Shield = Pen.Icon("icon_shield", pen => pen
        .Fill(ShieldFigure, Metal).Fill(ShieldFigure.Scaled(0.78f, 50, 49), Ink.Down(0x62E2FF, 0x1F6FE0))
        .Fill(ShieldFigure.Scaled(0.78f, 50, 49) & Box(0, 0, 50, 100), Ink.White(0.25f)));

    /// <summary>
    /// The steel tip is drawn for the left arm, from 12 to 37, and mirrored to 63 to 88, exactly
    /// the width of the right arm.
    /// </summary>
    public static readonly Sprite Magnet = Pen.Icon("icon_magnet", pen => pen
        .Fill("M12 12H37V54A13 13 0 0 0 63 54V12H88V54A38 38 0 0 1 12 54Z", Ink.Down(0xFF7C72, 0xD92740))
        .Mirrored(50, half => half.Edged(Box(12, 10, 25, 20, 2), Metal, Theme.Night, 1.2f))
        .Stroke("M20 39V54C20 64 24 71 30 76", Ink.White(0.55f), 4));

    /// <summary>
    /// The middle shell is stamped last and larger, 98 against 72, so it stands in front of the
    /// other two.
    /// </summary>
    public static readonly Sprite Damage = Pen.Icon("icon_damage", pen => pen
        .Stamp(Shell, 22, 58, 72).Stamp(Shell, 78, 58, 72).Stamp(Shell, 50, 50, 98));

    /// <summary>
    /// The neck is turned about the ball's centre and painted before the ball, which covers its
    /// foot: the neck ends at 32, while the ball's top is at 24. The fuse ends at (82, 18), where
    /// the spark is put.
    /// </summary>
    public static readonly Sprite Bomb = Pen.Icon("icon_bomb", pen => pen
        .Stroke("M64 32C70 20 76 26 82 18", 0xF1D9A8, 5)
        .Fill(Box(33, 16, 22, 16, 3).Turned(38, 44, 59), Metal)
        .Fill(Circle(44, 59, 35), Ink.Diagonal(0xC9D9F5, 0x6580BD, 0x2B3E70))
        .Within(Circle(44, 59, 35), ball => ball.Stroke("M12 40C24 66 44 82 70 86", Ink.Diagonal(0xFF7C72, 0xC4163A), 12))
        .Stroke(Arc(44, 59, 26, -42, 46), Ink.White(0.85f), 6)
        .Fill(Figure.Star(82, 17, 14, 7, 7), 0xFF8A1E).Fill(Circle(82, 17, 5), 0xFFF7B0));

    /// <summary>
    /// Each wing stops at 46, which leaves a gap of 8 in the middle; the bolt is painted last to
    /// cover it.
    /// </summary>
    public static readonly Sprite SuperMode = Pen.Icon("icon_super", pen => pen
        .Mirrored(50, half => half
            .Fill(Rounded("M44 42 6 20 11 38 26 46 13 47 20 60 32 61 25 66 34 76 46 70Z", 3), Ink.Down(0xE6FCFF, 0x2FB4F5)))
        .Edged(BoltFigure.Scaled(0.95f, 50, 50), Gilt, Theme.Night, 2.5f));

    /// <summary>
    /// Arms and legs are stroked first so that the body hides where they start. The helmet is the
    /// head's own circle, kept only above 19, so it fits the head exactly.
    /// </summary>
    public static readonly Sprite Rescue = Pen.Icon("icon_rescue", pen => pen
        .Stroke("M40 46 24 36 18 16M60 46 76 36 82 16M43 66 38 88M57 66 62 88", Ink.Down(0xFFB14A, 0xF2711C), 12)
        .Fill(Box(35, 38, 30, 34, 9), 0xFF9530).Fill(Box(35, 58, 30, 6), 0xFFF3D6)
        .Edged(Circle(50, 22, 13), 0xFFD9B3, Theme.Night, 1.5f).Fill(Circle(50, 22, 13) & Box(0, 0, 100, 19), Color.White));

    public static readonly Sprite Skull = Pen.Icon("icon_skull", pen => pen
        .Fill(Oval(50, 43, 39, 35) + Box(29, 60, 42, 31, 8), Pale)
        .Mirrored(50, half => half.Fill("M22 38 44 48C44 64 20 64 22 38Z", Theme.Night).Stroke("M43 79V90", Theme.Night, 3.5f))
        .Fill("M50 59 56 71H44Z", Theme.Night));

    public static readonly Sprite Flame = Pen.Icon("icon_flame", pen => pen
        .Fill("M52 6C56 24 68 30 72 42C76 38 78 34 78 29C96 60 82 93 50 93C18 93 6 62 26 36C27 44 30 48 34 50C32 30 40 16 52 6Z",
            Ink.Down(0xFF9A2E, 0xF0334B))
        .Fill("M52 46C56 58 68 62 68 74C68 94 32 94 32 75C32 64 46 60 52 46Z", Ink.Down(0xFFF7B0, 0xFFB627)));

    /// <summary>Flies to the right.</summary>
    public static readonly Sprite Rocket = Pen.Icon("icon_rocket", pen => pen
        .Fill("M24 41 5 50 24 59Z", Theme.Gold).Fill(Rounded("M20 24 46 40V60L20 76 27 50Z", 3), Theme.Red)
        .Fill("M24 37H64C78 37 88 43 95 50C88 57 78 63 64 63H24Z", Metal)
        .Fill("M70 37.5C80 39 89 44 95 50C89 56 80 61 70 62.5Z", Theme.Red).Fill(Box(38, 37, 7, 26), 0x3D5183));

    /// <summary>
    /// The ring covers radii 26 to 36, and the four strokes run from about 21 to 41, so they cross
    /// it on both sides.
    /// </summary>
    public static readonly Sprite Target = Pen.Icon("icon_target", pen => pen
        .Stroke(Circle(50, 50, 31), Ink.Down(0xFF8A88, 0xF0334B), 10)
        .Stroke("M50 9V29M50 71V91M9 50H29M71 50H91", Pale, 8).Fill(Circle(50, 50, 7), Theme.Red));

    /// <summary>
    /// The handles come before the cup, which covers the ends where they join it.
    /// </summary>
    public static readonly Sprite Trophy = Pen.Icon("icon_trophy", pen => pen
        .Mirrored(50, half => half.Stroke("M28 21H11C11 40 20 47 33 49", 0xF5A012, 7))
        .Fill("M26 9H74V36C74 52 64 60 56 62V73L66 80H34L44 73V62C36 60 26 52 26 36Z", Gilt)
        .Fill(Box(27, 79, 46, 13, 3), 0x8A4B1C).Fill(Figure.Star(50, 34, 14, 6.5f), 0xFFFBE0));

    public static readonly Sprite Tasks = Pen.Icon("icon_tasks", pen => pen
        .Fill(Box(15, 13, 70, 81, 9), Ink.Down(0xE09A4A, 0xA85F24)).Fill(Box(22, 22, 56, 65, 3), Pale)
        .Edged(Box(35, 7, 30, 17, 5), Metal, Theme.Night, 1.2f)
        .Stroke("M29 39 34 44 42 34M29 57 34 62 42 52", 0x22A23C, 5).Stroke(Box(30, 70, 10, 10, 2), 0x7189B5, 3)
        .Stroke("M50 40H70M50 58H70M50 75H64", 0x7189B5, 5));

    /// <summary>
    /// The dark strip from 35 to 64 is the middle fold of the sheet, and it follows the same
    /// slanting edges as the land. The pin is painted afterwards, so the fold does not darken it.
    /// </summary>
    public static readonly Sprite Map = Pen.Icon("icon_map", pen => pen
        .Fill("M7 30 35 20 64 30 93 20V82L64 92 35 82 7 92Z", 0x5FD8E8)
        .Fill("M7 60C18 44 34 50 44 58C58 68 70 52 93 62V82L64 92 35 82 7 92Z", 0x8BD960)
        .Fill("M35 20 64 30V92L35 82Z", Ink.Shade(0.16f))
        .Edged("M58 66C48 52 38 42 38 28A20 20 0 0 1 78 28C78 42 68 52 58 66Z", Ink.Down(0xFF7C72, 0xDE2338), Theme.Night, 2.5f)
        .Fill(Circle(58, 28, 8), Color.White));

    public static readonly Sprite Hangar = Pen.Icon("icon_hangar", pen => pen
        .Fill("M6 88V58A44 44 0 0 1 94 58V88Z", Metal).Fill("M17 88V59A33 33 0 0 1 83 59V88Z", Ink.Down(0x0F2044, 0x2F62BC))
        .Fill(PlaneFigure.Scaled(0.6f, 50, 50).Moved(0, 9), Gilt));

    /// <summary>
    /// Coin and Gem are stamped before the basket, so it covers their lower parts: the coin reaches
    /// down to 53, and the basket starts at 36. Both sprites are declared above this one and should
    /// stay there.
    /// </summary>
    public static readonly Sprite Shop = Pen.Icon("icon_shop", pen => pen
        .Stamp(Coin, 44, 30, 46).Stamp(Gem, 69, 28, 44, 15)
        .Stroke("M8 20H19L31 70H80", Metal, 7).Edged("M24 36H91L83 61H30Z", Ink.Down(0xFFFFFF, 0xA9BEE2), Theme.Night, 1.5f)
        .Fill(Circle(38, 85, 8), Pale).Fill(Circle(73, 85, 8), Pale));

    public static readonly Sprite Ad = Pen.Icon("icon_ad", pen => pen
        .Fill(Box(7, 17, 86, 66, 14), Pale).Fill(Box(14, 24, 72, 52, 8), Ink.Down(0x52A8FF, 0x1E58C4))
        .Fill(Rounded("M42 37 64 50 42 63Z", 5), Color.White));

    /// <summary>
    /// The bar is stroked last so that it crosses the letters. Its ends lie about 38 from the
    /// centre, within the ring at 39, so they merge with it.
    /// </summary>
    public static readonly Sprite NoAds = Pen.Icon("icon_no_ads", pen => pen
        .Fill(Circle(50, 50, 40), Pale).Write("AD", 50, 50, 42, Theme.Navy)
        .Stroke(Circle(50, 50, 39), Theme.Red, 10).Stroke("M23 77 77 23", Theme.Red, 8));

    /// <summary>The squadron's emblem.</summary>
    public static readonly Sprite Wings = Pen.Picture("icon_wings", 260, 100, 3.5f, pen => pen
        .Mirrored(130, half =>
        {
            // Counts down so that the longest feather is painted last and lies on top. The tips
            // are at 63, 44, 25 and 6, and the feathers stand at heights 35, 22, 9 and -4 before
            // they are turned.
            for (var feather = 3; feather >= 0; feather--)
            {
                var blade =
                    Svg($"M120 26H{6 + feather * 19}C{12 + feather * 19} 38 {20 + feather * 19} 41 {32 + feather * 19} 41H120Z");
                half.Edged(blade.Moved(0, feather * 13 - 4).Turned(6, 120, 50), Gilt, 0x7A3C00, 1.2f);
            }
        })
        .Edged(ShieldFigure.Moved(80, 0), Gilt, Theme.Night, 1.5f)
        .Fill(ShieldFigure.Scaled(0.8f, 50, 49).Moved(80, 0), Ink.Down(0x2F80ED, 0x16408F))
        .Fill(PlaneFigure.Scaled(0.56f, 50, 46).Moved(80, 0), Pale));

    /// <summary>
    /// Every icon by its name, for content and for sprite tags. Each is also there with "_shadow" after its name.
    /// </summary>
    public static SpriteAtlas Atlas => field ??= Collect();

    /// <summary>
    /// A property and not a field: it is drawn on first use, so Damage can use it from further up,
    /// and Collect, which reads public fields, leaves it out of the atlas.
    /// </summary>
    private static Sprite Shell => field ??= Pen.Icon("shell", pen => pen
        .Fill("M36 42C36 26 42 14 50 6C58 14 64 26 64 42Z", Ink.Across(0xFF9A7A, 0xE0302F))
        .Fill(Box(35, 42, 30, 44), Ink.Across(0xFFF08A, 0xFFC21F, 0xD97A06)).Fill(Box(33, 84, 34, 9, 2), 0xD97A06));

    /// <summary>
    /// The prefix becomes part of the sprite's name, and so of its key in the atlas: "close" is
    /// found as "icon_close".
    /// </summary>
    private static Sprite Sign(string name, Figure figure) => Pen.Icon($"icon_{name}", pen => pen.Fill(figure, Pale));

    private static Sprite Line(string name, Figure line, float width) => Sign(name, line.Thick(width));

    /// <summary>
    /// Adds a band along the outline to the figure itself, which softens the corners. The band lies
    /// on both sides of the outline, so the result is larger than the path, and paths need some
    /// room at the square's edge.
    /// </summary>
    private static Figure Rounded(Figure figure, float width) => figure + figure.Thick(width);

    private static SpriteAtlas Collect()
    {
        // Takes the value of each public static field and keeps the sprites; OfType also drops
        // nulls. It must run after all the fields are set, because an icon not yet drawn would be
        // left out without an error, and the atlas is built only once.
        Sprite[] icons =
        [
            .. typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Select(icon => icon.GetValue(null))
            .OfType<Sprite>(),
        ];
        var atlas = new SpriteAtlas(icons);
        // Adds the same sprite under a second name, so both names give the same picture and no
        // shadow is drawn here.
        foreach (var icon in icons)
            atlas.Add($"{icon.Name}_shadow", icon);
        // FlownAircraft.IconOf searches the atlas returned here for "icon_" and an aircraft's id.
        return atlas.WithAircraft();
    }
}
