/*
 * Buys from the bank in a running game and checks the balances and the cards left on the shelves.
 * Open brings up the bank at a currency's shelf, Buy scrolls to a card and taps it, and Shelves
 * sums up the layout as card counts per row. Coins and gems are set beforehand, so each result can
 * be worked out from the prices.
 */
namespace Galewing.Tests;

public sealed class BankTests : EconomyTest
{
    [Fact]
    public void A_card_sells_for_exactly_its_price_and_takes_nothing_from_one_who_is_short()
    {
        (Coins.Value, Gems.Value) = (0, 20);
        Open(CurrencyType.Soft);
        Buy("coins_small");
        // The first purchase uses up all 20 gems for 1000 coins. The second finds none and must
        // change neither balance.
        Buy("coins_small");
        Assert.Equal((1000, 0), (Coins.Value, Gems.Value));
        Assert.Empty(UiInspector.FindTextFaults());
    }

    [Theory]
    [InlineData(CurrencyType.Energy, 0)]
    [InlineData(CurrencyType.Hard, 1)]
    public void The_bank_opens_at_the_shelf_of_the_currency_asked_for(CurrencyType currency, float position)
    {
        Open(currency);
        Assert.Equal(position, List().NormalizedPosition);
    }

    [Fact]
    public void A_single_use_offer_stays_when_cancelled_and_is_gone_for_good_when_bought()
    {
        Coins.Value = 0;
        Open(CurrencyType.Soft);
        // Cancelling comes first: the card has to survive it, or the second round would find
        // nothing to buy. Both answers lead to a message closed with OK.
        foreach (var answer in (string[])[StoreSheet.CancelButtonName, StoreSheet.ConfirmButtonName])
        {
            Buy("supply_crate");
            Game.Tap(answer);
            Game.RunSeconds(0.5f);
            Game.Tap("OK");
            Game.RunSeconds(0.5f);
        }

        Assert.Equal((6000, "3 | 3 | 2"), (Coins.Value, Shelves()));
        // The restart shows that both the coins and the card's removal were saved.
        Game.Restart();
        Open(CurrencyType.Hard);
        Assert.Equal((6000, "3 | 3 | 2"), (Coins.Value, Shelves()));
        Assert.False(Game.Shows("removes the ads"));
    }

    [Fact]
    public void Rows_fill_up_by_size_and_a_sold_card_takes_along_what_it_leaves_empty()
    {
        // The patch has to come before the first use of Game, which starts the game from Setup.
        Setup.WithPatch("Bank/BankConfig", $$"""
            { "segments": [
              { "headerKey": "a", "currencyType": "Soft",
                "slots": [{{Slot("Basic", "coins_medium")}}, {{Slot("Basic")}}, {{Slot("Basic")}}, {{Slot("Basic")}}] },
              { "headerKey": "b", "currencyType": "Soft",
                "slots": [{{Slot("Pair")}}, {{Slot("Pair")}}, {{Slot("Basic", "coins_large")}}] },
              { "headerKey": "c", "currencyType": "Energy", "slots": [{{Slot("Basic", "energy_small")}}] } ] }
            """);
        Open(CurrencyType.Energy);
        // A row holds three Basic or two Pair cards, and a different size begins a new row. So
        // four Basic give 3 1, and two Pair with one Basic give 2 1.
        Assert.Equal("3 1 | 2 1 | 1", Shelves());
        foreach (var card in (string[])["energy_small", "coins_large", "coins_medium"])
            Buy(card);
        // The third shelf lost its only card and is gone, and the second lost its last row. The
        // first reads 2 1, not 3, because the remaining cards do not move up between rows.
        Assert.Equal("2 1 | 2", Shelves());

        // The shelf is gone, and what is left fits the window.
        Open(CurrencyType.Energy);
        Open(CurrencyType.Soft);
        Assert.False(float.IsNaN(List().Offset));

        // A named slot is single-use and carries that name as its card, so Buy can find it; the
        // rest share coins_small and can be bought again.
        static string Slot(string size, string? singleUse = null) => $$"""
            { "prefabId": "{{singleUse ?? "coins_small"}}", "sizeType": "{{size}}",
              "isSingleUse": {{(singleUse is null ? "false" : "true")}},
              "spend": { "currencyType": "Hard", "amount": 1 }, "received": [{ "currencyType": "Soft", "amount": 1 }] }
            """;
    }

    [Fact]
    public void Nothing_is_taken_for_an_offer_that_cannot_be_granted()
    {
        (Coins.Value, Gems.Value) = (0, 10);
        // The coins, which could be granted, are listed before the real money, which cannot.
        // Granting one by one would leave 5 coins behind, and taking the price first would cost 10
        // gems.
        var slot = new BankSegment.BankSlot
        {
            spend = new() { currencyType = CurrencyType.Hard, amount = 10 },
            received =
                [new() { currencyType = CurrencyType.Soft, amount = 5 }, new() { currencyType = CurrencyType.Real, amount = 1 }],
        };
        var error = Assert.Throws<InvalidOperationException>(
            () => Game.Game.Services.BuyPm.TryMakePurchase(slot, RequiredItemGameState.Bank, null));
        Assert.Equal(("Unable to add [Real] to user's profile", 0, 10), (error.Message, Coins.Value, Gems.Value));
    }

    private static ScrollView List() => Stage.Find<BankView>()!.Node.GetInChildren<ScrollView>()!;

    /// <summary>The number of cards in each row, shelf by shelf.</summary>
    private static string Shelves() => string.Join(" | ", Stage.FindAll<BankCategoryView>().Select(shelf =>
        string.Join(' ', shelf.Node.Children.Where(child => child.Name == "Row").Select(row => row.Children.Count))));

    /// <summary>
    /// Reports a shortage of one unit, as a failed purchase would, which makes the game open the
    /// bank at that currency. The frames afterwards let the window appear before it is used.
    /// </summary>
    private void Open(CurrencyType currency)
    {
        Game.RunFrames();
        Game.Bus.onErrorWithBuy.Notify(new RequiredItemData(currency, 1, null, RequiredItemGameState.Bank));
        Game.RunFrames(3);
    }

    private void Buy(string cardName)
    {
        var button = Stage.FindAll<BankCard>().First(card => card.Node.Name == cardName).Node.GetInChildren<Button>()!;
        // The card may lie outside the visible part of the list, so it is brought to the middle
        // before the tap.
        List().ScrollToCenter(button.Rect);
        Game.Tap(button);
    }
}
