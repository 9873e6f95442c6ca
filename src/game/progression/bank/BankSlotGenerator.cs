/*
 * Turns a shortage of a currency into a BankSlot that the player can be offered. Soft currency and
 * energy get a newly built slot priced in gems, while missing gems are answered with a pack from
 * the bank's configuration. BuyPm asks for the slot when a balance is too small, and passes it on
 * together with the missing amount.
 */
using static Galewing.Game.Content.BankSegment;

namespace Galewing.Game.Progression;

/// <summary>Finds or makes the offer that covers a shortage.</summary>
public sealed class BankSlotGenerator(BankConfiguration bankConfiguration, BankSlotGenerator.EnergyDealsCtx energyDealsCtx)
{
    public readonly record struct EnergyDealsCtx
    {
        public required GameSettings.Energy energySettings { get; init; }
        public required ReadOnlyObservableValue<uint> energyDealsCurrentIteration { get; init; }
    }

    /// <summary>None for what cannot be bought, which inside a level includes gems.</summary>
    public BankSlot? TryGenerateSlot(CurrencyType itemType, RequiredItemGameState state, long neededCount) => itemType switch
    {
        CurrencyType.Soft => ForGems(itemType, neededCount, (float)neededCount / bankConfiguration.hardToSoftRatio),
        CurrencyType.Hard when state != RequiredItemGameState.Game => FindGemPack(neededCount),
        CurrencyType.Energy => CreateEnergyDeal(),
        _ => null,
    };

    /// <summary>
    /// Sells a fixed amount, whatever the shortage was.
    /// </summary>
    private BankSlot CreateEnergyDeal()
    {
        var settings = energyDealsCtx.energySettings;
        // The mark-up grows in a straight line from 1 at iteration 0. With a growth rate of 0.5,
        // iteration 2 gives 2, so 10 units at a base price of 3 cost 60 gems.
        var markUp = settings.PriceGrowthRate * energyDealsCtx.energyDealsCurrentIteration.Value + 1;
        return ForGems(CurrencyType.Energy, settings.BuyAmount, settings.PriceBase * settings.BuyAmount * markUp);
    }

    private BankSlot FindGemPack(long neededCount)
    {
        var packs = bankConfiguration.segments.FirstOrDefault(segment => segment.currencyType == CurrencyType.Hard)?.slots ?? [];
        // The first pack that is large enough wins, so the configured order matters. With packs of
        // 100, 500 and 1200, a shortage of 300 gets 500; a shortage of 2000 fits none and gets the
        // largest, 1200. The exception is left for a configuration without gem packs.
        return packs.FirstOrDefault(pack => pack.AmountOf(CurrencyType.Hard) >= neededCount)?.Clone()
            ?? packs.MaxBy(pack => pack.AmountOf(CurrencyType.Hard) ?? 0)
            ?? throw new InvalidOperationException($"not found slot for needed type:{CurrencyType.Hard}");
    }

    /// <summary>
    /// Rounds the price up to whole gems: 50 soft at a ratio of 20 come to 2.5 and cost 3.
    /// </summary>
    private static BankSlot ForGems(CurrencyType currency, long amount, float price) => new()
    {
        spend = new BankSlot.ResourceInfo { currencyType = CurrencyType.Hard, amount = (long)MathF.Ceiling(price) },
        received = [new BankSlot.ResourceInfo { currencyType = currency, amount = amount }],
    };
}
