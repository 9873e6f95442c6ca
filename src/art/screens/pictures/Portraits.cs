/*
 * Draws the four dialogue busts and adds them to the resource store. Each is painted from back to
 * front: what lies behind the head, the clothes and Neck, then Head, Eyes and Nose, and last the
 * hair, headgear or glasses that overlap the face. The shared helpers place features at fixed
 * points around x 200, with the eyes near y 216, so jaws, brows and eyewear must agree with those
 * points. Changing the order of calls changes what covers what.
 */
using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>The four who speak in dialogues, as busts of 400 by 480 that stand on their lower edge.</summary>
public static class Portraits
{
    private const string Folder = "Narrative/Characters";
    /// <summary>
    /// The axis for mirroring: a shape drawn at x 110 gets its twin at 290.
    /// </summary>
    private const float Middle = 200;

    /// <summary>
    /// The inks and figures stand above the portraits because static fields are initialised in
    /// textual order, and the drawings read them.
    /// </summary>
    private static readonly Ink Line = 0x1B1426;
    private static readonly Ink Gilt = Ink.Down(0xFFF08A, 0xF5A012);
    private static readonly Figure Shoulders = "M22 480C22 410 50 384 120 364L160 344H240L280 364C350 384 378 410 378 480Z";
    private static readonly Figure SlimShoulders = "M48 480C48 414 72 390 132 372L168 352H232L268 372C328 390 352 414 352 480Z";
    /// <summary>
    /// The three jaws are symmetric about x 200 and stay between 112 and 288, which lets the same
    /// ears, eyes and nose fit them all.
    /// </summary>
    private static readonly Figure SquareJaw =
        "M112 170C112 70 288 70 288 170V240C288 288 262 326 226 334H174C138 326 112 288 112 240Z";
    private static readonly Figure SoftJaw =
        "M114 180C114 70 286 70 286 180V222C286 276 240 326 200 326C160 326 114 276 114 222Z";
    private static readonly Figure SharpJaw = "M116 170C116 50 284 50 284 170L280 246 246 310 214 338H186L154 310 120 246Z";

    public static readonly Sprite Commander = Bust("commander", pen =>
    {
        var (skin, shade) = (Color.Hex(0xB97A52), Color.Hex(0x8F5638));
        pen.Edged(Shoulders, Ink.Down(0x2F559E, 0x1A3268), Line);
        Neck(pen, shade, 46);
        // The shirt starts at y 346 and so covers the lower end of the neck, which reaches 386.
        // The medal ribbons, star and wings stand outside or inside the mirrored part according to
        // whether they appear on one side or both.
        pen.Edged("M152 346 200 376 248 346 240 440 200 480 160 440Z", 0xF1F5FD, Line)
            .Edged("M189 378H211L207 396 216 480H184L193 396Z", 0x14213F, Line)
            .Mirrored(Middle, half => half
                .Edged("M152 342 116 368 126 410 148 412 136 432 186 480H198Z", 0x3A66B8, Line)
                .Edged("M108 364 46 392 54 412 114 384Z", Gilt, Line).Fill(Star(138, 384, 11, 5), Gilt))
            .Edged(Box(280, 440, 22, 13), Theme.Red, Line, 1.5f).Edged(Box(304, 440, 22, 13), Theme.Cyan, Line, 1.5f)
            .Edged(Box(328, 440, 22, 13), Theme.Gold, Line, 1.5f).Stamp(Icons.Wings, 88, 446, 84);
        // The head must follow the neck, whose top at y 290 is hidden by the jaw, which ends at
        // 334.
        Head(pen, SquareJaw, skin, shade);
        pen.Mirrored(Middle, half => half
            .Fill("M110 160H132L126 222 112 230Z", 0xD5DAE6)
            .Edged("M136 190C150 180 170 184 186 194L183 203C168 196 152 195 136 199Z", 0xE6EAF2, Line, 1.2f)
            .Stroke("M146 234C154 238 164 238 172 235", shade, 3));
        Eyes(pen, 0x5A3418, 10);
        Nose(pen, shade, 18);
        // The moustache half runs to x 201, one past the middle, so its twin starts at 199 and the
        // two overlap without a gap. The cap comes last to cover the top of the head.
        pen.Stroke("M180 298C192 303 208 303 220 298", Line, 4).Stroke("M188 315H212", shade, 4)
            .Edged(Svg("M201 268C184 260 158 270 148 294C168 296 188 292 201 282Z").Mirrored(Middle),
                Ink.Down(0xFFFFFF, 0xB9C2D6), Line, 1.6f)
            .Edged("M108 134C60 100 96 66 200 40C304 66 340 100 292 134Z", Ink.Down(0xFFFFFF, 0xC3D0E8), Line)
            .Edged("M104 124C160 108 240 108 296 124L292 160H108Z", 0x1A3268, Line)
            .Edged("M104 158C150 140 250 140 296 158C280 190 120 190 104 158Z", Ink.Down(0x3A4668, 0x0E1428), Line)
            .Stroke("M110 152C160 136 240 136 290 152", Gilt, 7).Stroke("M140 164C170 158 200 158 216 159", Ink.White(0.35f), 4)
            .Stamp(Icons.Wings, Middle, 96, 140);
    });

    public static readonly Sprite Mechanic = Bust("mechanic", pen =>
    {
        var (skin, shade) = (Color.Hex(0xFFD2AE), Color.Hex(0xE8A582));
        var hair = Ink.Down(0xF5803A, 0xB83E1C);
        // The tail of hair and the hair behind the head come first, so that just the parts beyond
        // the head and shoulders remain visible.
        pen.Edged("M250 110C300 50 384 100 366 190C358 236 372 262 384 280C330 290 296 240 290 190Z", hair, Line)
            .Edged("M100 280C70 170 100 62 200 62C300 62 330 170 300 280L270 300H130Z", 0xA8381A, Line)
            .Edged(SlimShoulders, Ink.Down(0xF4F1E8, 0xC4C6CF), Line);
        Neck(pen, shade, 32);
        // The tool is a shaft joined to a disc, with a slot 28 wide cut from the disc's top. It is
        // tilted about a point on the lower edge and shifted, and the intersection with the canvas
        // box cuts off the shaft, which reaches y 500 before turning.
        pen.Edged("M124 432H276L282 480H118Z", 0x1FA39A, Line)
            .Mirrored(Middle, half => half.Edged("M108 380 138 370 158 440H126Z", 0x27BDB0, Line)
                .Edged(Circle(143, 442, 9), Gilt, Line, 1.5f))
            .Edged("M158 346C180 366 220 366 242 346L252 368 204 416 148 368Z", Ink.Down(0xFFD84D, 0xF5A012), Line)
            .Edged((Box(58, 350, 24, 150, 8) + Circle(70, 336, 36) - Box(56, 290, 28, 50, 6)).Turned(-10, 70, 480).Moved(18, 0) &
                   Box(0, 0, 400, 480), Ink.Across(0xF1F5FD, 0x7D93B8), Line);
        Head(pen, SoftJaw, skin, shade);
        Eyes(pen, 0x23A066, 15);
        Nose(pen, shade, 9);
        // What is drawn on half appears on both cheeks; the faint smudge after it is drawn once,
        // on the right.
        pen.Mirrored(Middle, half => half
                .Stroke("M140 188C152 179 168 179 180 185", 0x8F3014, 6).Stroke("M140 212 132 205", Line, 4)
                .Glow(Oval(146, 256, 17, 9), Color.Hex(0xFF7A6B, 0.5f), 5)
                .Fill(Circle(150, 248, 2) + Circle(162, 253, 2) + Circle(141, 255, 2), 0xC26A44))
            .Stroke("M246 268 264 260M250 276 262 271", Color.Hex(0x4A4458, 0.5f), 5);
        Grin(pen, "M168 274C188 280 212 280 232 274C228 308 172 308 168 274Z");
        // The fringe covers the forehead, the strap crosses the fringe, and the glasses cover the
        // strap. Lens is called inside the mirroring because its glints have fixed places that fit
        // the left glass.
        pen.Edged("M104 226C84 110 140 70 200 70C260 70 316 110 296 226C280 204 272 184 268 160C250 172 226 168 208 150" +
                  "C204 162 196 170 186 174L184 152C168 168 148 170 132 162C128 186 120 206 104 226Z", hair, Line)
            .Stroke("M106 134C150 104 250 104 294 134", 0x4A2E22, 18)
            .Mirrored(Middle, half => Lens(half, Circle(163, 110, 27), Gilt));
    });

    public static readonly Sprite Wingmate = Bust("wingmate", pen =>
    {
        var (skin, shade) = (Color.Hex(0xEDB584), Color.Hex(0xCC8A5C));
        var shell = Ink.Diagonal(0xFFFFFF, 0xDCE6F7, 0x9DB0D2);
        // The rear of the helmet goes behind neck and head; its front is added after the face.
        pen.Edged(Shoulders, Ink.Down(0xA8622E, 0x6E3812), Line)
            .Edged("M90 270C60 130 110 42 200 42C290 42 340 130 310 270L276 300H124Z", 0x56688F, Line);
        Neck(pen, shade, 38);
        pen.Edged("M160 380H240L230 480H170Z", 0x22304F, Line)
            .Mirrored(Middle, half => half.Edged(
                "M152 338C120 340 92 362 88 388C100 392 104 404 104 414C120 412 132 424 136 438C152 434 166 442 176 452L178 390Z",
                Ink.Down(0xFFF6E0, 0xDCC39A), Line))
            .Edged("M152 340C180 362 220 362 248 340L254 372C224 398 176 398 146 372Z", Ink.Down(0x62E2FF, 0x1F8FE0), Line)
            .Edged("M214 386 240 378C254 410 250 440 262 466L226 474C226 440 216 420 214 386Z", Ink.Down(0x45C8FA, 0x1F6FE0),
                Line)
            .Stamp(Icons.Star, 322, 440, 48);
        // The jaw grows by 3 percent about y 150, which moves the chin from 326 to about 331,
        // while eyes and nose keep their places.
        Head(pen, SoftJaw.Scaled(1.03f, Middle, 150), skin, shade);
        Eyes(pen, 0x2F6FD0, 13);
        Nose(pen, shade, 13);
        pen.Stroke("M138 190C152 183 168 185 182 191M218 186C232 176 250 176 262 184", 0x2B1D1A, 8);
        Grin(pen, "M168 282C192 286 216 282 238 270C234 306 184 314 168 282Z");
        // The outline runs down the outside and back up around the face, leaving an opening from
        // about x 118 to 282. It is kept in a variable because the stripes are clipped to the same
        // figure.
        Figure helmet = "M92 262C64 130 108 40 200 40C292 40 336 130 308 262L282 270C284 230 282 196 272 164" +
                        "C230 150 170 150 128 164C118 196 116 230 118 270Z";
        // The hair is drawn before the helmet, whose brim then covers its upper edge. The stripes
        // overshoot the helmet at top and brim, and Within trims them to its curve.
        pen.Edged("M150 152H226C216 172 200 178 184 178L190 166C176 174 160 174 146 170Z", 0x2B1D1A, Line, 1)
            .Edged(helmet, shell, Line)
            .Within(helmet, inside => inside.Fill(Box(182, 30, 36, 130), Theme.Blue)
                .Fill(Box(168, 30, 7, 130) + Box(225, 30, 7, 130), Theme.Amber))
            .Mirrored(Middle, half => half.Edged(Box(78, 186, 36, 78, 17), Ink.Across(0x52A8FF, 0x1E58C4), Line));
        Lens(pen, "M116 108C160 84 240 84 284 108C290 134 276 150 250 146L200 136 150 146C124 150 110 134 116 108Z", 0x22304F);
        // The microphone's box is drawn over the end of its arm.
        pen.Stroke("M98 256C104 292 124 304 146 304", Line, 7).Edged(Box(136, 295, 26, 18, 9), 0x3D5183, Line);
    });

    public static readonly Sprite Villain = Bust("villain", pen =>
    {
        var (skin, shade) = (Color.Hex(0xDDD3DC), Color.Hex(0xA596B4));
        // The collar halves meet at x 200, and the shoulders, neck and head drawn later hide that
        // seam.
        pen.Mirrored(Middle, half =>
            half.Edged("M200 420 110 390 44 214C90 226 130 256 200 300Z", Ink.Down(0xE0304C, 0x6E0F2A), Line))
            .Edged(Shoulders, Ink.Down(0x3B3550, 0x1C1830), Line);
        Neck(pen, shade, 38);
        pen.Edged("M154 342 200 366 246 342 252 384 200 408 148 384Z", 0x262038, Line)
            .Stroke("M152 382 200 405 248 382M200 408V480", Theme.Red, 5)
            .Mirrored(Middle, half => half
                .Edged("M56 392 30 344 86 378Z", 0xE8F0FC, Line)
                .Edged("M10 446C16 396 64 368 124 366L132 402C84 406 46 422 10 446Z", Ink.Down(0xB4BCD4, 0x565C7C), Line))
            .Stamp(Icons.Skull, 270, 444, 50);
        Head(pen, SharpJaw, skin, shade);
        Eyes(pen, 0xE0A010, 9);
        Nose(pen, shade, 11);
        // The pale streak reaches above the hair, to y 30, so it is filled within this figure to
        // be cut at its edge.
        Figure hair = "M110 204C90 110 124 44 200 36C276 44 310 110 290 204L272 160 266 112" +
                      "C240 114 216 126 200 146C184 126 160 114 134 112L128 160Z";
        // The eyepiece is centred at 239, 216, over the right eye, whose iris lies at 237, and so
        // must follow Eyes. The right brow is drawn apart from the left one, after the red glow,
        // to stay dark on top of it.
        pen.Mirrored(Middle, half => half.Stroke("M132 250 156 274", shade, 5))
            .Edged(hair, Ink.Down(0x4A4266, 0x1C1830), Line)
            .Within(hair, inside => inside.Fill("M186 134C168 100 166 64 178 30H204C192 64 190 104 200 146Z", 0xE8E4F4))
            .Fill("M130 176 190 200 187 211 134 190Z", Line)
            .Stroke("M252 160 236 280M240 256 250 258M238 268 247 270", 0xB0506A, 3.5f)
            .Stroke("M262 206 286 186", Line, 7).Edged(Circle(239, 216, 26), Ink.Down(0xB4BCD4, 0x565C7C), Line)
            .Edged(Circle(239, 216, 16), Ink.Outward(0xFFE0C0, 0xFF3048, 0x8E0A26), Line, 1.5f)
            .Glow(Circle(239, 216, 18), Theme.Red.WithAlpha(0.55f), 10).Fill("M270 168 210 192 212 201 268 181Z", Line);
        Grin(pen, "M166 278C190 290 214 288 238 274C226 304 182 306 166 278Z");
        pen.Edged("M184 314 200 309 216 314 200 366Z", 0x2C2644, Line, 1.5f);
    });

    /// <summary>
    /// The key is the folder plus the sprite's name, so changing the name given to Bust also
    /// changes the key under which a portrait is found.
    /// </summary>
    public static void Register(ResourceStore store)
    {
        foreach (var portrait in (Sprite[])[Commander, Mechanic, Wingmate, Villain])
            store.Add($"{Folder}/{portrait.Name}", portrait);
    }

    private static Sprite Bust(string name, Action<Pen> draw) => Pen.Picture(name, 400, 480, 3, draw);

    /// <summary>
    /// Centred on the axis: a half width of 46 spans x 154 to 246. Callers draw the head afterwards
    /// to hide the rounded top.
    /// </summary>
    private static void Neck(Pen pen, Color shade, float halfWidth) =>
        pen.Edged(Box(Middle - halfWidth, 290, 2 * halfWidth, 96, 30), Ink.Down(shade.Shade(0.8f), shade), Line);

    // Light falls from the left: the face is shaded wherever a copy of it, moved that way, leaves it bare.
    private static void Head(Pen pen, Figure jaw, Color skin, Color shade) => pen
        .Mirrored(Middle, half => half.Edged(Oval(110, 226, 15, 25), shade, Line))
        .Edged(jaw, shade, Line)
        .Within(jaw, face => face.Fill(jaw.Moved(-18, -7), skin).Glow(Box(100, 120, 200, 62), shade, 6));

    /// <summary>
    /// A larger opening spreads the lids: 10 puts their control points at y 201 and 228, 15 at 196
    /// and 233. The lids themselves move less, since a curve does not reach its control points.
    /// </summary>
    private static void Eyes(Pen pen, uint iris, int opening)
    {
        var eye =
            Svg($"M140 216C148 {211 - opening} 174 {211 - opening} 183 219C172 {218 + opening} 148 {218 + opening} 140 216Z");
        // A copy of the eye enlarged by 14 percent forms the dark rim, and the iris is clipped so
        // that the lids cut it. The highlights are left out of the mirroring: both sit 4 to the
        // left of their iris, at 159 beside 163 and 233 beside 237, to match light from the left.
        pen.Mirrored(Middle, half => half
            .Fill(eye.Scaled(1.14f, 163, 222), Line).Fill(eye, Color.White)
            .Within(eye, inside => inside.Fill(Circle(163, 215, 12), iris).Fill(Circle(163, 215, 6), Line)))
            .Fill(Circle(159, 211, 3.4f) + Circle(233, 211, 3.4f), Color.White);
    }

    /// <summary>
    /// The shaded wedge lies on the right, away from the light; a half width of 18 takes it to x
    /// 220. Whole numbers keep the path text free of a culture's decimal comma.
    /// </summary>
    private static void Nose(Pen pen, Color shade, int halfWidth) => pen
        .Fill($"M204 216 {Middle + halfWidth + 2} 254 200 262Z", shade)
        .Stroke($"M{Middle - halfWidth} 255C196 263 204 263 {Middle + halfWidth} 255", shade.Shade(0.62f), 3.5f);

    /// <summary>
    /// The teeth are the mouth itself, raised by 10, enlarged about y 280 and clipped to the mouth,
    /// which leaves a dark strip below. An edge at y 300 goes to 290 and then 291, so 9 stay dark.
    /// The mouth should therefore lie near y 280.
    /// </summary>
    private static void Grin(Pen pen, Figure mouth) => pen
        .Edged(mouth, 0x7A1F30, Line, 1.8f).Within(mouth, inside =>
            inside.Fill(mouth.Moved(0, -10).Scaled(1.1f, Middle, 280), Color.White));

    /// <summary>
    /// The wide dark stroke goes under the narrower rim, so a dark border shows beside it. The
    /// glints are fixed between x 136 and 190 and are clipped, so glass elsewhere shows none unless
    /// the call is mirrored.
    /// </summary>
    private static void Lens(Pen pen, Figure glass, Ink rim) => pen
        .Stroke(glass, Line, 17).Edged(glass, Ink.Down(0xB8F4FF, 0x2FA8F0, 0x1E58C4), rim, 6)
        .Within(glass, inside => inside.Stroke("M136 140 176 76M158 146 190 94", Ink.White(0.5f), 8));
}
