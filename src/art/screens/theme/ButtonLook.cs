/*
 * Turns four colours into the plates and text styles of one kind of button. The private
 * constructor keeps the set of looks to the static ones declared here. Both plates draw through
 * Draw, which receives the size along with the face, so one look serves buttons of different
 * sizes.
 */
using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>The colours of one kind of button. A screen has one <see cref="Main"/> action.</summary>
public sealed class ButtonLook
{
    /// <summary>The height of the darker edge under a button's face.</summary>
    public const float Lip = 10;

    public static readonly ButtonLook Main = new(0xFFDD55, 0xFF9A12, 0xB35A00, 0x6B3000);
    public static readonly ButtonLook Plain = new(0x52A8FF, 0x2468DB, 0x16408F, 0x0D2A66);
    public static readonly ButtonLook Quiet = new(0x3A5C99, 0x27447A, 0x172B52, 0x0E1C3A);

    /// <summary>Buying, collecting, watching an ad.</summary>
    public static readonly ButtonLook Gain = new(0x84EC62, 0x2CB244, 0x187030, 0x0C4A1E);

    public static readonly ButtonLook Danger = new(0xFF7C72, 0xDE3345, 0x8E1A2E, 0x5C0E1E);

    private readonly uint _top;
    private readonly uint _bottom;
    private readonly uint _lip;
    private readonly uint _outline;

    private ButtonLook(uint top, uint bottom, uint lip, uint outline)
    {
        (_top, _bottom, _lip, _outline) = (top, bottom, lip, outline);
        // The face is shorter than the plate by Lip, leaving room for the edge below: a height of
        // 100 gives a face of 90.
        Slanted =
            Pen.Plate("button", (pen, width, height) => Draw(pen, Plates.Slant(width, height - Lip, 22), width, height), 20);
        Square =
            Pen.Plate("button_square", (pen, width, height) => Draw(pen, Box(0, 0, width, height - Lip, 26), width, height), 20);
    }

    public Sprite Slanted { get; }
    public Sprite Square { get; }

    /// <summary>
    /// Made on first use and kept. SmallText copies it, so a change to the outline here reaches
    /// both.
    /// </summary>
    public TextStyle Text => field ??= Theme.Heading with
    {
        Size = 52,
        Outline = 0.075f,
        OutlineColor = Color.Hex(_outline),
        ShadowColor = Color.Hex(_outline),
    };

    public TextStyle SmallText => field ??= Text with { Size = 38 };

    private void Draw(Pen pen, Figure face, float width, float height)
    {
        // The copy halfway down helps fill the corners between the face and its lowest copy, where
        // a slanted or rounded side would leave notches.
        var body = face + face.Moved(0, Lip / 2) + face.Moved(0, Lip);
        // The face covers all of the body but the lip. Sheen and light rim are clipped to the
        // face, so neither spills onto the lip.
        pen.Glow(body.Moved(0, 5), Color.Black.WithAlpha(0.45f), 5)
            .Edged(body, _lip, Theme.Night, 3)
            .Fill(face, Ink.Down(_top, _bottom))
            .Within(face, inside => inside
                .Fill(Box(0, 0, width, (height - Lip) * 0.48f), Ink.Down(Ink.White(0.2f), Ink.White(0.07f)))
                .Stroke(face, Ink.Down(Ink.White(0.7f), Ink.White(0.1f), Ink.White(0.2f)), 6));
    }
}
