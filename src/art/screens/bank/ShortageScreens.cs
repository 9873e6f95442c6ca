/*
 * Builds two windows, both closed at first, and returns the view on each window's node, not the
 * window. BuyResource lays out the parts for every kind of shortage together and hands them to
 * BuyResourceView by role. Confirmation has a fixed picture and advice, and only its header is
 * left empty. Both take their picture from Showcase and their bottom row from Buttons.
 */
namespace Galewing.Art.Screens;

/// <summary>
/// The windows that open when a currency is short. The menu and the level each hold a pair, the confirmation on top.
/// </summary>
public static class ShortageScreens
{
    private static readonly TextStyle Message = Theme.Body with { Size = 44, GroupsDigits = true };

    public static BuyResourceView BuyResource()
    {
        var header = Ui.Text("", Theme.Title);
        // The pictures for all three currencies are built active in the same window. The view gets
        // them as separate lists, HardIcons, SoftIcons and EnergyIcons, and can so show them
        // independently.
        var (gems, coins) = (Showcase(Packs.GemsMedium, Theme.Violet), Showcase(Packs.CoinsMedium, Theme.Amber));
        var energy = Showcase(Packs.EnergyLarge, Theme.Cyan);
        var (upText, downText) = (Ui.Paragraph("", Message), Ui.Paragraph("", Message));
        var dealsLeft = Ui.Text("", Theme.Number).Tinted(Theme.Gold);
        var deals = Ui.Row(Theme.SmallGap, Ui.Text("Refills left today", Theme.Caption), dealsLeft)
            .Padded(Theme.WideGap, Theme.SmallGap).On(Plates.Well);

        var price = Ui.Text("", ButtonLook.Main.Text);
        // The price has a frame of its own because the view takes the container and the text
        // separately.
        var priceFrame = Ui.Row(0, price);
        var buy = Ui.Button("Buy", ButtonLook.Main).Holding(priceFrame).FillWidth();
        // The gem and the real price share the shop button, yet reach the view as two parts.
        var (shopGem, realPrice) = (Ui.Icon(Icons.Gem, 68), Ui.Text("", ButtonLook.Main.Text));
        var shop = Ui.Button("Get gems", ButtonLook.Main).Holding(shopGem, realPrice).FillWidth();
        var video = Ui.Button("Fly free", ButtonLook.Gain, Icons.Ad).FillWidth();
        var ok = Ui.Button("OK").FillWidth();

        var close = Ui.CloseButton();
        var window = Ui.Window(header, close, gems, coins, energy, upText, deals, downText, Buttons(video, buy, shop, ok))
            .Named("Shortage").Inactive();
        // Closing is wired here, since this view is not given the close button; the confirmation
        // passes its own to its view. The window is only deactivated, so it can be opened again.
        close.Clicked.Subscribe(() => window.Node.SetActive(false));
        return window.Node.Add(new BuyResourceView
        {
            Header = header,
            HardIcons = [gems],
            SoftIcons = [coins],
            EnergyIcons = [energy],
            UpText = upText,
            DownText = downText,
            EnergyInfoObj = deals,
            EnergyDealsLeft = dealsLeft,
            ItemPriceContainer = priceFrame,
            PriceText = price,
            PriceHardIcons = [shopGem],
            RealMoneyPrice = realPrice,
            BuyButton = buy,
            ShopButton = shop,
            VideoButton = video,
            OkButton = ok,
        });
    }

    /// <summary>Taller than the gem offer that it opens over, which it hides.</summary>
    public static BuyResourceConfirmationView Confirmation()
    {
        var header = Ui.Text("", Theme.Title);
        var (ok, close) = (Ui.Button("OK", ButtonLook.Main).FillWidth(), Ui.CloseButton());
        // The fixed height adds to that of the window, which has to cover the gem offer beneath
        // it. Check that it still does before making this smaller.
        var advice = Ui.Paragraph("Earn gems from tasks and missions, or get more at the bank in the main menu.", Message)
            .Tall(180);
        return Ui.Window(header, close, Showcase(Packs.GemsSmall, Theme.Violet), advice, Buttons(ok))
            .Named("Confirmation").Inactive().Node.Add(new BuyResourceConfirmationView(header, ok, close));
    }

    private static StackLayout Buttons(params ReadOnlySpan<SceneObject> buttons) =>
        Ui.Row(Theme.Gap, buttons).Padded(0, Theme.SmallGap, 0, 0).FillWidth();

    /// <summary>
    /// The rays, at 860, are far larger than the 380 tall card, so their layer clips them, 4 inside
    /// its edge. The goods are a sibling of that layer, not a child, so the clipping does not cut
    /// them as they sway.
    /// </summary>
    private static Image Showcase(Sprite goods, Color light) => Ui.Picture(Plates.CardOf(light)).FillWidth().Tall(380).Holding(
        Ui.Layer("Light", Ui.Rays(light.WithAlpha(0.55f), 860)).Stretch(4).Clipping(),
        Ui.Icon(goods, 340).Pin(Anchors.Center).With(new Sway(0, 6, 2.6f)));
}
