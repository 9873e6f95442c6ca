/*
 * Builds the round button for one level, with every look it can have already inside and hidden.
 * Marks makes three faces, for progress, done and locked, and Create calls it three times, for a
 * plain, a boss and a hard level. That gives nine faces stacked in one place, of which
 * LevelIconView gets references to show the right one. Two sets of three stars, the selection with
 * the player's aircraft, and a rescue badge lie above them.
 */
using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>The medal that stands for a level on the map, over a star for each difficulty.</summary>
public static class LevelIcon
{
    private const float Side = 164;
    private const float StarSide = 62;

    /// <summary>
    /// The four medals are made once and shared by the icons. They differ only in their colours.
    /// </summary>
    private static readonly Sprite Open = Medal(0xFFE36B, 0xFF9A12, 0xA85200);
    private static readonly Sprite Won = Medal(0x84EC62, 0x22A03E, 0x14622A);
    private static readonly Sprite Shut = Medal(0x6C7FA8, 0x3A4A72, 0x222E4E);
    private static readonly Sprite Fierce = Medal(0xFF8A72, 0xD42840, 0x7E1628);

    /// <param name="number">Chapter and slot, as in "2-4". The button is named "Level 2-4".</param>
    /// <param name="at">From the top left of the chapter's sheet.</param>
    public static LevelIconView Create(string number, Vector2 at)
    {
        // The number appears only on the plain faces. The boss and hard ones show their emblem
        // instead.
        var (plain, boss, hard) = (Marks(number, null), Marks(number, Icons.Skull), Marks(number, Icons.Flame));
        var halo = Ui.Icon(Plates.Ring, Side + 60).Pin(Anchors.Center).With(new Pulse(0.07f));
        var plane = Ui.Icon(FlownAircraft.IconOf(FlownAircraft.Id), 170).PinCenter(Anchors.Top, 0, 66)
            .With(new Sway(0, 9, 1.6f)).With(new FlownAircraftIcon());
        var selected = Ui.Layer("Selected", halo, plane).Inactive();
        var rescue = Ui.Icon(Icons.Rescue, 72).PinCenter(Anchors.TopRight, -8, -26).Inactive();
        var (empty, won) = (Stars(Icons.EmptyStar), Stars(Icons.Star));
        // The stop is counted downwards from the top left, while a pin's offset counts upwards, so
        // Y changes sign: a stop at (290, 1410) is pinned at (290, -1410). Faces go in first, so
        // that the stars, the halo and the badge lie over them.
        var button = Ui.Box().Named($"Level {number}").Sized(Side).PinCenter(Anchors.TopLeft, at.X, -at.Y)
            .Holding([.. new[] { plain, boss, hard }.SelectMany(marks => new[] { marks.Progress, marks.Done, marks.Locked })])
            .Holding([.. empty, .. won, selected, rescue]).Clickable();
        return button.Node.Add(new LevelIconView
        {
            LevelOpenButton = button,
            SelectedIcon = selected,
            ActiveStars = won,
            BgStars = empty,
            Plain = plain,
            Boss = boss,
            Hard = hard,
            AdditionalObject = rescue,
        });
    }

    private static LevelIconView.Marks Marks(string number, Sprite? emblem)
    {
        // Without an emblem the shut medal shows a large lock. With one it keeps the emblem, so
        // the kind of level can still be told, and gets a small lock in the corner.
        var locked = Face(Shut, emblem ?? Icons.Lock);
        if (emblem is not null)
            locked.Holding(Ui.Icon(Icons.Lock, 64).PinCenter(Anchors.BottomRight, -26, 26));
        return new(Face(emblem is null ? Open : Fierce, emblem), Face(Won, emblem), locked);

        // A face with no icon falls back to the level's number. Each starts inactive, since the
        // nine would otherwise cover one another.
        Image Face(Sprite medal, Sprite? icon) => Ui.Picture(medal).Stretch().Inactive().Holding(icon is null
            ? Ui.Text(number, Theme.Heading with { Size = 58 }).Pin(Anchors.Center, -2)
            : Ui.Icon(icon, 90).Pin(Anchors.Center).Node);
    }

    /// <summary>
    /// The sides are -1, 0 and 1. The outer stars sit 56 to each side at height 8 and are turned by
    /// 14 degrees, and the middle one is upright at -8, so the three hang in a shallow arc.
    /// </summary>
    private static SceneObject[] Stars(Sprite star) =>
    [
        .. Enumerable.Range(-1, 3).Select(side =>
            Ui.Icon(star, StarSide).PinCenter(Anchors.Bottom, side * 56, Math.Abs(side) * 16 - 8).Turned(side * 14).Inactive()
                .Node),
    ];

    /// <summary>
    /// The rim is 13 wider in radius than the face, and its copy 10 lower gives the medal its
    /// thickness. The shadow reaches 0.66 + 0.46 = 1.12 sides down, about 20 past the edge on a
    /// side of 164 before blurring, which is why the plate needs a bleed.
    /// </summary>
    private static Sprite Medal(uint top, uint bottom, uint edge) => Pen.Plate("medal", (pen, side, _) =>
    {
        var (rim, face) = (Circle(side / 2, side / 2, side / 2 - 4), Circle(side / 2, side / 2, side / 2 - 17));
        pen.Glow(Oval(side / 2, side * 0.66f, side * 0.52f, side * 0.46f), Ink.Shade(0.5f), 8)
            .Edged(rim + rim.Moved(0, 10), 0x7F93BC, Theme.Night, 4)
            .Fill(rim, Ink.Down(0xFFFFFF, 0xC3D3F0))
            .Edged(face, Ink.Down(top, bottom), edge, 3)
            .Within(face, inside => inside.Fill(Oval(side / 2, side * 0.2f, side * 0.5f, side * 0.3f), Ink.White(0.2f)));
    }, bleed: 44);
}
