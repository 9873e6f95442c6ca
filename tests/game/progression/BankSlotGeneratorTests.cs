/*
 * Checks which bank slot is generated for a shortage of a currency, given the game state in which
 * it arose. Soft currency and energy get a slot computed from the ratio or the energy settings,
 * while hard currency gets one of the configured packs, or none during a level.
 */
using BankSlot = Galewing.Game.Content.BankSegment.BankSlot;

namespace Galewing.Tests;

public sealed class BankSlotGeneratorTests
{
    /// <summary>
    /// At 50 coins a gem, 101 coins cost 2.02 gems, rounded up to 3. Energy comes in the full
    /// amount of 30 even if 1 is missing: 30 × 0.5 × 1.5 = 22.5, so 23. Missing 81 gems skips the
    /// pack of 80, and 9000 gets the largest pack although it falls short.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Soft, RequiredItemGameState.Game, 101, 101L, 3L)]
    [InlineData(CurrencyType.Energy, RequiredItemGameState.Bank, 1, 30L, 23L)]
    [InlineData(CurrencyType.Hard, RequiredItemGameState.Hangar, 80, 80L, 1L)]
    [InlineData(CurrencyType.Hard, RequiredItemGameState.Bank, 81, 450L, 5L)]
    [InlineData(CurrencyType.Hard, RequiredItemGameState.Bank, 9000, 450L, 5L)]
    [InlineData(CurrencyType.Hard, RequiredItemGameState.Game, 10, null, null)]
    public void A_shortage_gets_the_smallest_offer_that_covers_it(
        CurrencyType currency, RequiredItemGameState state, long missing, long? received, long? price)
    {
        var gems = new BankSegment { headerKey = "gems", currencyType = CurrencyType.Hard, slots = [Pack(80, 1), Pack(450, 5)] };
        var generator = new BankSlotGenerator(new BankConfiguration { hardToSoftRatio = 50, segments = [gems] }, new()
        {
            energySettings = new GameSettings.Energy { BuyAmount = 30, PriceBase = 0.5f, PriceGrowthRate = 0.5f },
            energyDealsCurrentIteration = new ObservableValue<uint>(1),
        });
        var slot = generator.TryGenerateSlot(currency, state, missing);
        Assert.Equal((received, price), (slot?.received[0].amount, slot?.spend.amount));
    }

    private static BankSlot Pack(long gems, long price) => new()
    {
        spend = new() { currencyType = CurrencyType.Real, amount = price },
        received = [new() { currencyType = CurrencyType.Hard, amount = gems }],
    };
}
