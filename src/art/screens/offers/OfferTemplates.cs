/*
 * Supplies the popup and the icon for each limited-time offer as templates in the resource store.
 * Register files them under the view's folder names plus the offer's id, and the store gets
 * methods to call rather than finished nodes. Popup, Showcase, Goods and Icon hold the common
 * layout, so that an offer only chooses its colours, pictures and text ids. Texts are made empty
 * by Field, which marks each with the id of the content that belongs in it.
 */
namespace Galewing.Art.Screens;

/// <summary>The popup and the icon of each limited-time offer. Their words come from the offer's texts.</summary>
public static class OfferTemplates
{
    public const string BuyButtonName = "BuyOffer";

    private const float ShowcaseHeight = 500;
    private const float IconSide = 168;

    private static readonly Sprite AuroraInFlight =
        ShapePictures.Of("aurora_in_flight", () => Airframe.Of("aurora").Posed(1).Roll(18).Yaw(-40).Pitch(24));

    /// <summary>
    /// An offer needs both a popup and an icon, filed under the same last word. A new offer follows
    /// the same pair of calls.
    /// </summary>
    public static void Register(ResourceStore store)
    {
        store.AddTemplate(LimitedTimeOfferPanelView.OfferFolder + "starter", StarterPopup);
        store.AddTemplate(LimitedTimeOfferPanelView.IconFolder + "starter",
            () => Icon(Theme.Amber, Packs.SupplyCrate, LimitedTimeOfferContentId.Timer));
        store.AddTemplate(LimitedTimeOfferPanelView.OfferFolder + "aurora", AuroraPopup);
        store.AddTemplate(LimitedTimeOfferPanelView.IconFolder + "aurora", () => Icon(Theme.Violet, AuroraInFlight, "title"));
    }

    /// <summary>
    /// The crate is listed last so that it stands in front: it reaches 215 to each side, while the
    /// coins and gems begin 115 from the middle, which makes an overlap of 100.
    /// </summary>
    private static SceneObject StarterPopup() => Popup(
        Showcase(Theme.Cyan, "Limited time",
            Ui.Icon(Packs.CoinsLarge, 280).Pin(Anchors.Center, -255, -80),
            Ui.Icon(Packs.GemsMedium, 280).Pin(Anchors.Center, 255, -80),
            Ui.Icon(Packs.SupplyCrate, 430).Pin(Anchors.Center, 0, -10).With(new Sway(0, 8, 2.6f))),
        Ui.Row(Theme.Gap, Goods(Icons.Coin, "coins"), Goods(Icons.Gem, "gems"), Goods(Icons.Energy, "energy")).FillWidth(),
        Ui.Amount(Icons.Clock, Field(LimitedTimeOfferContentId.Timer, Theme.Number with { Color = Theme.Gold }).Wide(200)));

    /// <summary>
    /// Has no timer row, and its icon is captioned with the title instead of the time left.
    /// </summary>
    private static SceneObject AuroraPopup() => Popup(
        Showcase(Theme.Violet, "Legendary aircraft",
            Ui.Icon(AuroraInFlight, 480).Pin(Anchors.Center, 0, -10).With(new Sway(0, 10, 2.6f))),
        Ui.Row(Theme.Gap, Goods(Icons.Upgrade, "level"), Goods(Icons.Gem, "gems")).FillWidth());

    /// <summary>
    /// Stacks showcase, description, the offer's own details and the buy button, in that order. The
    /// price is a Field inside the button, so it is filled by id like the other texts.
    /// </summary>
    private static SceneObject Popup(UiComponent showcase, params ReadOnlySpan<SceneObject> details)
    {
        var price = Field(LimitedTimeOfferContentId.Price, ButtonLook.Gain.Text with { Size = 68 });
        var buy = Ui.Button(ButtonLook.Gain, price).Named(BuyButtonName).Sized(520, 150);
        var description = Ui.Paragraph("").With(new LimitedTimeOfferContentId("description"));
        return Ui.Panel(Field("title", Theme.Title), Ui.CloseButton().As(out var close), [showcase, description, .. details, buy])
            .Pin(Anchors.Center).With(new LimitedTimeOfferView(close, buy));
    }

    /// <summary>
    /// Three layers in order: light, goods, tag. The rays are 1000 across on a card 500 tall, so
    /// the light is clipped, while the goods and the tag may stick out.
    /// </summary>
    private static Image Showcase(Color color, string tag, params ReadOnlySpan<SceneObject> goods) =>
        Ui.Picture(Plates.CardOf(color)).FillWidth().Tall(ShowcaseHeight).Holding(
                Ui.Layer("Light",
                    Ui.Rays(Color.Lerp(color, Color.White, 0.5f).WithAlpha(0.6f), 1000),
                    Ui.Icon(Plates.Glow, 620).Tinted(Color.Lerp(color, Color.White, 0.4f)).Pin(Anchors.Center))
                    .Stretch(6).Clipping())
            .Holding(goods).Holding(Ui.Badge(tag, Theme.Red).PinCenter(Anchors.Top));

    private static StackLayout Goods(Sprite icon, string textId) =>
        Ui.Amount(icon, Field(textId, Theme.Number with { Size = 52 })).FillWidth().Tall(120).On(Plates.Well);

    /// <summary>
    /// The box is 168 by 198; the card behind leaves 24 of that height free, and the caption, at
    /// 180, is a little wider than the box. The picture alone carries the animation mark, so card
    /// and caption are not marked for it.
    /// </summary>
    private static SceneObject Icon(Color color, Sprite picture, string captionId)
    {
        var image = Ui.Icon(picture, IconSide).PinCenter(Anchors.Center, 0, 22)
            .With(new LimitedTimeOfferAnimationId(LimitedTimeOfferAnimationId.AnimationType.Bubble));
        var caption = Ui.Badge(Field(captionId, Theme.Heading with { Size = 30 }), Theme.Red)
            .Wide(IconSide + 12).Pin(Anchors.Bottom);
        var button = Ui.Box(Ui.Picture(Plates.CardOf(color)).Stretch(0, 0, 0, 24), image, caption)
            .Sized(IconSide, IconSide + 30).Clickable();
        return button.With(new LimitedTimeOfferIconView(image, button));
    }

    private static Label Field(string id, TextStyle style) => Ui.Text("", style).With(new LimitedTimeOfferContentId(id));
}
