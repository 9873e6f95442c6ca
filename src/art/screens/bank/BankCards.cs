/*
 * Registers a template for each offer in the bank, keyed by the cards' folder and the offer's id.
 * A template's builder runs when its card is built, not during Register. Pack and Bundle lay out
 * the face of a card, then Card puts the gap and the sticker around it and attaches the BankCard
 * that holds the parts. Prices, amounts and stickers are created as empty texts.
 */
namespace Galewing.Art.Screens;

/// <summary>The card of each offer in the bank. A card's rectangle includes the gap around it.</summary>
public static class BankCards
{
    /// <summary>
    /// A full row, which a bundle takes whole and packs divide: 1008 / 3 = 336 for gems and coins,
    /// 1008 / 2 = 504 for energy.
    /// </summary>
    private const float RowWidth = 1008;
    private const float Inset = 10;

    private static readonly TextStyle Amount = Theme.Number with { Size = 52 };

    public static void Register(ResourceStore store)
    {
        Add("gems_small", () => Pack(Packs.GemsSmall, CurrencyType.Hard, Theme.Violet, perRow: 3));
        Add("gems_medium", () => Pack(Packs.GemsMedium, CurrencyType.Hard, Theme.Violet, perRow: 3));
        Add("gems_large", () => Pack(Packs.GemsLarge, CurrencyType.Hard, Theme.Violet, perRow: 3));
        Add("coins_small", () => Pack(Packs.CoinsSmall, CurrencyType.Soft, Theme.Amber, perRow: 3));
        Add("coins_medium", () => Pack(Packs.CoinsMedium, CurrencyType.Soft, Theme.Amber, perRow: 3));
        Add("coins_large", () => Pack(Packs.CoinsLarge, CurrencyType.Soft, Theme.Amber, perRow: 3));
        Add("energy_small", () => Pack(Packs.EnergySmall, CurrencyType.Energy, Theme.Cyan, perRow: 2));
        Add("energy_large", () => Pack(Packs.EnergyLarge, CurrencyType.Energy, Theme.Cyan, perRow: 2));
        Add("supply_crate", () => Bundle("Supply crate", Packs.SupplyCrate, Theme.Green));

        // The id ends the template's key and also names the built card, so changing one changes
        // both.
        void Add(string id, Func<UiRect> build) => store.AddTemplate(BankView.CardsFolder + id, () => build().Named(id));
    }

    private static UiRect Pack(Sprite picture, CurrencyType currency, Color light, int perRow)
    {
        var buy = BuyButton().FillWidth();
        var face = Ui.Card(light, Ui.Icon(picture, 230), Goods(currency), buy).Padded(18);
        return Card(face, buy, oldPrice: null).Sized(RowWidth / perRow, 480);
    }

    private static UiRect Bundle(string title, Sprite picture, Color light)
    {
        var buy = BuyButton().Wide(260);
        // The red pill is the stroke through the old price: 6 tall, slightly tilted, and 8 longer
        // than the text at either end because its inset is negative.
        var oldPrice = Ui.Text("", Theme.Number with { Size = 40 }).Tinted(Theme.Mist)
            .Holding(Ui.Picture(Plates.Pill).Tinted(Theme.Red).Across(Anchors.Center, inset: -8).Tall(6).Turned(8));
        var contents = Ui.Column(
            4, Ui.Text(title, Theme.Heading), Goods(CurrencyType.Soft), Goods(CurrencyType.Hard), Goods(CurrencyType.Energy))
            .Aligned(Anchors.Left).FillWidth();
        var crate = Ui.Box(Ui.Rays(Theme.Gold.WithAlpha(0.7f), 330), Ui.Picture(picture).Stretch()).Sized(280);
        var face = Ui.Row(Theme.SmallGap, crate, contents, Ui.Column(Theme.SmallGap, oldPrice, buy)).Padded(Theme.Gap)
            .On(Plates.CardOf(light));
        return Card(face, buy, oldPrice).Sized(RowWidth, 370);
    }

    /// <summary>
    /// The button already sits inside the face; it is passed again because BankCard needs it
    /// directly. Packs have no old price and pass null.
    /// </summary>
    private static UiRect Card(StackLayout face, Button buy, Label? oldPrice)
    {
        var stickerText = Ui.Text("", Theme.Heading with { Size = 30 });
        var sticker = Ui.Badge(stickerText, Theme.Red).PinCenter(Anchors.Top, 0, -2 * Inset);
        return Ui.Box(face.Stretch(Inset, 2 * Inset, Inset, Inset / 2), sticker)
            .With(new BankCard(buy) { StickerObject = sticker, StickerText = stickerText, OldPrice = oldPrice });
    }

    /// <summary>
    /// The label names no amount itself. Its component carries the currency, which is how the three
    /// labels of a bundle are told apart.
    /// </summary>
    private static Label Goods(CurrencyType currency) =>
        Ui.Text("", Amount).With(new BankCardCurrencyText { CurrencyType = currency, AddIcon = true });

    /// <summary>
    /// IsSpend marks this label as the price, where the labels from Goods show what is gained.
    /// </summary>
    private static Button BuyButton() => Ui.SmallButton(ButtonLook.Gain,
        Ui.Text("", ButtonLook.Gain.Text with { Size = 46 }).With(new BankCardCurrencyText { IsSpend = true, AddIcon = true }))
            .Tall(100);
}
