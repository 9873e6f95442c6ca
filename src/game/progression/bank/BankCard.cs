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
        StickerText?.Text = ctx.localization.Get(slot.stickerKey ?? "");
        AddDependency(buyButton.Clicked.Subscribe(() => ctx.buyAction.Notify(slot)));

        foreach (var text in Node.GetAllInChildren<BankCardCurrencyText>())
        {
            var amount =
                text.IsSpend ? slot.spend : slot.received.FirstOrDefault(goods => goods.currencyType == text.CurrencyType);
            text.Text = amount is null
                ? ""
                : ctx.generator.GeneratePrice(
                    amount.currencyType, text.IsSpend ? slot.originalProductId : null, amount.amount, text.AddIcon);
        }
    }
}
