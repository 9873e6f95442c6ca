/*
 * Checks the bank's segments and slots and the limited-time offers, from their texts and templates
 * to their prices and rewards. Run goes from whole banks down to single slots, then does the same
 * for offers, so a rule about order or repeats sits with the container and a rule about one item
 * sits with the item. IsBalance decides throughout which currencies can be sold and granted.
 * RequireOffer also serves the checks of aircraft and conditions.
 */
namespace Galewing.Workbench;

/// <summary>Every shortage can be covered, and everything on sale can be shown, paid for and granted.</summary>
public static class BankCheck
{
    public static void Run(Audit audit)
    {
        foreach (var bank in audit.All<BankConfiguration>())
            CheckBank(bank);
        foreach (var segment in audit.AllNested<BankSegment>())
            segment.NamesText("headerKey", segment.Record.headerKey);
        foreach (var slot in audit.AllNested<BankSegment.BankSlot>())
            CheckSlot(slot);
        foreach (var offers in audit.All<LimitedTimeOffersData>())
            offers.RequireDistinct("offers", offers.Record.offers.Select(offer => offer.id));
        foreach (var offer in audit.AllNested<LimitedTimeOffersData.Offer>())
            CheckOffer(offer);
    }

    /// <summary>
    /// Real is left out because it is only ever a price here: CheckSlot accepts it as spend but not
    /// as something received.
    /// </summary>
    public static bool IsBalance(CurrencyType currency) =>
        currency is CurrencyType.Soft or CurrencyType.Hard or CurrencyType.Energy;

    /// <summary>
    /// The id must occur in each LimitedTimeOffersData record, not merely in one of them.
    /// </summary>
    public static void RequireOffer(Asset<string> id) => id.Require(
        id.Audit.All<LimitedTimeOffersData>().All(data => data.Record.offers.Any(offer => offer.id == id.Record)),
        "",
        $"\"{id.Record}\" is no offer's id: correct it");

    private static void RequireListing(Asset<string> id) => id.Require(
        id.Audit.All<KitSettings>().All(kits => kits.Record.StoreListings.ContainsKey(id.Record)),
        "",
        $"add \"{id.Record}\" to the StoreListings of the kit settings, or it cannot be bought");

    private static void CheckBank(Asset<BankConfiguration> asset)
    {
        var bank = asset.Record;
        asset.RequirePositive(bank.hardToSoftRatio);
        // OfType drops the null ids, so several slots without a product id do not count as
        // repeats. The ids are compared across all segments of the bank, not within one segment.
        asset.RequireDistinct(
            "segments",
            bank.segments.SelectMany(segment => segment.slots).Select(slot => slot.originalProductId).OfType<string>());
        // A segment without slots does not count, since it would leave a shortage of its currency
        // with nothing to buy.
        foreach (var currency in Enum.GetValues<CurrencyType>().Where(IsBalance))
        {
            asset.Require(
                bank.segments.Any(each => each.currencyType == currency && each.slots.Length > 0),
                "segments",
                $"add one that sells {currency}");
        }

        foreach (var gems in asset.Parts("segments", bank.segments).Where(each => each.Record.currencyType == CurrencyType.Hard))
        {
            // Equal neighbours are allowed: 50, 120, 120 passes, while 120, 50 is reported. A slot
            // that grants no Hard gives null, which sorts before any number, so it may only stand
            // ahead of the others.
            var amounts = gems.Record.slots
                .Select(slot => slot.received.FirstOrDefault(got => got.currencyType == CurrencyType.Hard)?.amount)
                .ToList();
            gems.Require(amounts.SequenceEqual(amounts.Order()), "slots", "list the packs from the smallest to the largest");
        }
    }

    private static void CheckSlot(Asset<BankSegment.BankSlot> asset)
    {
        var slot = asset.Record;
        var isRealMoney = slot.spend.currencyType == CurrencyType.Real;
        asset.NamesResource<Template>("prefabId", $"UI/Bank/{slot.prefabId}");
        asset.Require(isRealMoney || IsBalance(slot.spend.currencyType), "spend", "charge Soft, Hard, Energy or Real");
        asset.Require(
            slot.received.Length > 0 && slot.received.All(got => IsBalance(got.currencyType) && got.amount > 0),
            "received",
            "give some Soft, Hard or Energy");
        // A single-use slot needs the id even when it is paid from a balance. The store listing
        // below is asked for only when real money is charged.
        if (isRealMoney || slot.isSingleUse)
        {
            asset.Require(
                !string.IsNullOrEmpty(slot.originalProductId),
                "originalProductId",
                "state it: the purchase is recorded under it");
        }

        if (isRealMoney)
            RequireListing(asset.Part("originalProductId", slot.originalProductId ?? ""));
        if (!string.IsNullOrEmpty(slot.stickerKey))
            asset.NamesText("stickerKey", slot.stickerKey);
    }

    /// <summary>
    /// An offer's productId always needs a store listing, unlike a slot's, which needs one only for
    /// real money. A null id is passed on as an empty string because RequireListing looks it up as
    /// a dictionary key, and a null key would throw.
    /// </summary>
    private static void CheckOffer(Asset<LimitedTimeOffersData.Offer> asset)
    {
        var offer = asset.Record;
        asset.NamesResource<Template>("prefabId", $"UI/LTO/OfferPrefabs/{offer.prefabId}");
        asset.NamesResource<Template>("iconId", $"UI/LTO/IconPrefabs/{offer.iconId}");
        RequireListing(asset.Part("productId", offer.productId ?? ""));
        foreach (var (field, textId) in offer.texts)
            asset.NamesText($"texts.{field}", textId);
        foreach (var reward in asset.Parts("rewards", offer.rewards))
            reward.NamesItem("id", reward.Record.type, reward.Record.id);
    }
}
