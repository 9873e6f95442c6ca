/*
 * Fills a bank offer's card from its slot and reports a click on the button through buyAction,
 * leaving the purchase to the listener. The sticker and the former price are optional parts that
 * may be null. The currency texts are found among the card's children, and Describe decides for
 * each whether it shows the price or an amount given.
 */
using static Galewing.Game.Content.BankSegment;

namespace Galewing.Game.Progression;

/// <summary>One offer in the bank: what it gives, its price, and perhaps a sticker and a former price.</summary>
public sealed class BankCard(Button buyButton) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ILocalizationProvider localization { get; init; }
        public required ReactiveEvent<BankSlot> buyAction { get; init; }
        public required BankSlot slot { get; init; }
        public required RequiredItemTextGenerator generator { get; init; }
    }

    public SceneObject? StickerObject { get; init; }
    public Label? StickerText { get; init; }
    public Label? OldPrice { get; init; }

    public void SetCtx(Ctx ctx)
    {
        var slot = ctx.slot;
        OldPrice?.Text = slot.standartPrice;
        OldPrice?.Node.SetActive(!string.IsNullOrEmpty(slot.standartPrice));
        StickerObject?.SetActive(!string.IsNullOrEmpty(slot.stickerKey));
        // Without a StickerText the right side is not evaluated, so no translation is looked up.
        StickerText?.Text = ctx.localization.Get(slot.stickerKey ?? "");
        AddDependency(buyButton.Clicked.Subscribe(() => ctx.buyAction.Notify(slot)));

        foreach (var text in Node.GetAllInChildren<BankCardCurrencyText>())
            text.Text = Describe(slot, text, ctx.generator);
    }

    private static string Describe(BankSlot slot, BankCardCurrencyText text, RequiredItemTextGenerator generator)
    {
        if (text.IsSpend)
            return generator.GeneratePrice(slot.spend.currencyType, slot.originalProductId, slot.spend.amount, text.AddIcon);

        // A currency that the slot has no amount of leaves its text empty.
        return slot.AmountOf(text.CurrencyType) is { } amount
            ? generator.GeneratePrice(text.CurrencyType, productId: null, amount, text.AddIcon)
            : "";
    }
}
