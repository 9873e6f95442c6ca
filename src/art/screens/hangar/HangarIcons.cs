/*
 * Offers two templates for cards of equal size: one for an aircraft, one for a place still to
 * come. Each builder makes a clickable card, adds its pictures through IconLoaders and attaches
 * the view that controls them. An aircraft's card holds the parts for all its states at once, and
 * the view receives each by role.
 */
namespace Galewing.Art.Screens;

/// <summary>The cards of the hangar's row.</summary>
public static class HangarIcons
{
    private const float Width = 158;
    private const float Height = 212;
    private const float PictureSide = 148;
    private const string ComingSoonPostfix = "_coming_soon";

    /// <summary>
    /// The picture's name ends in the same postfix that FakeIconView is given, so both must keep
    /// using the constant.
    /// </summary>
    private static readonly SpriteAtlas ComingSoonPictures =
        new([Pen.Icon($"1{ComingSoonPostfix}", pen => pen.Write("?", 50, 50, 96, Ink.Down(0xA5BCE3, 0x4A5C8C)))]);

    public static Template<HangarPlaneIconViewData> Aircraft { get; } = new(CreateAircraft);

    public static Template<FakeIconView> ComingSoon { get; } = new(CreateComingSoon);

    private static SceneObject CreateAircraft()
    {
        // One frame for each rarity, all active at first, unlike the backgrounds of a reward tile.
        var frames = Enum.GetValues<RarityType>()
            .ToDictionary(rarity => rarity, rarity => Ui.Picture(Plates.CardOf(RewardIcon.ColorOf(rarity))).Stretch().Node);
        // Slightly transparent, so the colour of the frame shows through.
        var shading = Ui.Picture(Plates.Well).Tinted(Color.White.WithAlpha(0.72f)).Stretch(2);
        var (open, closed) = (Picture(Icons.Atlas), Picture(Icons.Atlas));
        var forSale = Ui.Badge(Ui.Text("For sale", Theme.Heading with { Size = 24 }), Theme.Green)
            .Padded(14, 10).Pin(Anchors.Bottom, 0, 12);
        var level = Ui.Text("", Theme.Heading with { Size = 34 }).Across(Anchors.Bottom, 10, 8);
        var (focus, flown) = (Focus(), Ui.Icon(Icons.Done, 56).PinCenter(Anchors.TopRight, -14, -12).Inactive());
        // The lock is a child of the shading, so it appears and disappears with it.
        shading.Holding(Ui.Icon(Icons.Lock, 46).Pin(Anchors.Bottom, 0, 10));
        var card = Ui.Box([.. frames.Values, shading, open.Node, closed.Node, forSale, level, focus, flown])
            .Sized(Width, Height).Clickable();
        return card.With(new HangarPlaneIconViewData(card)
        {
            OpenIconLoader = open,
            ClosedIconLoader = closed,
            RarityFrames = frames,
            Inactive = shading,
            BuyIcon = forSale,
            Level = level,
            ActivatedView = flown,
            SelectedView = focus,
        });
    }

    private static SceneObject CreateComingSoon()
    {
        var (picture, focus) = (Picture(ComingSoonPictures), Focus());
        var card = Ui.Picture(Plates.Well).Named("ComingSoon").Sized(Width, Height)
            .Holding(picture.Node, Ui.Text("Soon", Theme.Caption).Across(Anchors.Bottom, 12, 8), focus).Clickable();
        return card.With(new FakeIconView(focus, card, picture, ComingSoonPostfix));
    }

    /// <summary>
    /// Makes an image without a sprite and returns its loader, not the image; callers reach the
    /// image through the loader's node. At 148 it leaves 5 free on either side of a card 158 wide.
    /// </summary>
    private static IconLoader Picture(SpriteAtlas atlas)
    {
        var image = Ui.Icon(null, PictureSide).Pin(Anchors.Top, 0, -10);
        return image.Node.Add(new IconLoader(image, atlas));
    }

    /// <summary>
    /// The negative stretch puts the gold frame 2 outside the card's edge. It stays hidden until
    /// the card's view shows it.
    /// </summary>
    private static Image Focus() => Ui.Picture(Plates.Frame).Tinted(Theme.Gold).Stretch(-2).Inactive();
}
