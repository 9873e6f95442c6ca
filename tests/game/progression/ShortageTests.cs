/*
 * Checks what a player is offered when energy, coins or gems run short, and what each way out
 * costs. AskToStart raises the shortage that a level start meets, while Ask raises one for a
 * chosen currency and place. The tests set the balances first, then raise the shortage and tap
 * through the windows by name. The profile counts the energy deals taken, and at 3 none is left.
 */
namespace Galewing.Tests;

public sealed class ShortageTests : EconomyTest
{
    private static bool IsBankOpen => Stage.Find<BankView>() is not null;

    [Fact]
    public void Buying_energy_starts_the_level_and_makes_the_next_deal_dearer()
    {
        var events = Track();
        (Energy.Value, Gems.Value) = (0, 25);
        AskToStart();
        Assert.True(Game.Shows("Buy 10 missing energy"));
        Game.Tap("Buy");
        Game.RunUntil(() => Game.IsInLevel);
        // The deal gives 10 energy for 25 gems, and the start then takes 5.
        Assert.Equal((5, 0), (Energy.Value, Gems.Value));
        Assert.Equal(
            [.. ((string[])["Show", "Button", "Success"]).Select(step =>
                $"Buy_Resource_Window_{step} Spend_Type=Hard Spend_Amount=25 Received_Type_#1=Energy Received_Amount_#1=10")],
            events.Where(each => each.StartsWith("Buy_", StringComparison.Ordinal)).ToList());

        Game.EnterMenu();
        AskToStart();
        // The second deal costs 38 gems, after 25 for the first.
        Assert.True(Game.Shows("38"));
    }

    [Fact]
    public void An_ad_closed_early_gives_nothing_and_a_watched_one_gives_one_free_start()
    {
        Energy.Value = 0;
        Game.RunUntil(() => Game.Game.AdsCtx.IsRewardedAdReady.Value);
        AskToStart();
        Game.Tap("Fly free");
        Game.Tap(AdScreen.CloseButtonName);
        // The closed ad is used up, so another has to be ready before the offer is taken again.
        Game.RunUntil(() => Game.Game.AdsCtx.IsRewardedAdReady.Value);
        Assert.True(Game.IsInMenu);

        Game.Tap("Fly free");
        Game.RunUntil(() => Game.IsInLevel, LocalAd.RewardedSeconds + 10);
        // The free start leaves no energy behind, yet it counts as a deal and does not open a
        // further level.
        Assert.Equal((0, 1u), (Energy.Value, Game.Profile.energyDealsCurrentIteration.Value));
        Assert.False(((GameState)Game.Game.CurrentState!).ctx.startLevelCtx.IsLevelCanBeStarted.Value);
    }

    [Fact]
    public void With_the_deals_used_up_the_window_counts_down_and_leaves_nothing_behind_for_the_next_offer()
    {
        Game.Profile.energyDealsCurrentIteration.Value = 3;
        // Moves the clock to 5:07:30 before midnight, the moment the window counts down to. The
        // text drops the seconds, so 8 minutes later the remaining 4:59:30 reads 4h59m.
        Game.Minimise(WallClock.Now.Date.AddDays(1) - WallClock.Now - new TimeSpan(5, 7, 30));
        AskToStart();
        Assert.True(Game.Shows("BANK OUT OF ENERGY") && Game.Shows("Come back in 5h7m"));
        Assert.Equal(["Close", "OK"], Buttons());
        Game.Minimise(TimeSpan.FromMinutes(8));
        Assert.True(Game.Shows("4h59m"));
        // With the date set back a day, midnight would be more than 28 hours off, but the
        // countdown must not follow.
        Game.Clock.Jump(TimeSpan.FromDays(-1));
        Game.RunFrames();
        Assert.True(Game.Shows("4h59m") && !Game.Shows("28h"));

        Ask(CurrencyType.Soft, 120, RequiredItemGameState.Hangar);
        // Gives the energy countdown time to tick. If it still ran, it would write over the coin
        // offer.
        Game.Minimise(TimeSpan.FromMinutes(8));
        Assert.True(Game.Shows("Buy 120 missing coins"));
        Assert.Equal(["Buy", "Close"], Buttons());
        (Coins.Value, Gems.Value) = (0, 3);
        Game.Tap("Buy");
        Assert.Equal((120, 0), (Coins.Value, Gems.Value));
        Assert.False(Game.Shows("NOT ENOUGH"));
    }

    [Fact]
    public void Coins_that_cannot_be_paid_for_lead_to_the_bank()
    {
        // 120 coins cost 3 gems, so one gem is too few.
        Gems.Value = 1;
        Ask(CurrencyType.Soft, 120, RequiredItemGameState.Hangar);
        Assert.True(Game.Shows("You are out of gems"));
        Game.Tap("Get gems");
        Assert.True(IsBankOpen);
        Assert.False(Game.Shows("NOT ENOUGH"));
        Assert.Equal(1, Gems.Value);
    }

    /// <summary>
    /// The packs that matter hold 80, 450 and 1000 gems: a need of 81 just passes the first, and
    /// 5000 is more than the largest.
    /// </summary>
    [Theory]
    [InlineData(80, 80)]
    [InlineData(81, 450)]
    [InlineData(5000, 1000)]
    public void The_gem_pack_is_the_smallest_that_covers_the_need_or_else_the_largest(int missing, int gems)
    {
        Gems.Value = 0;
        Game.RunFrames();
        Ask(CurrencyType.Hard, missing, RequiredItemGameState.Game);
        Game.Tap("Get gems");
        Game.Tap(StoreSheet.ConfirmButtonName);
        Game.Tap("OK");
        Assert.Equal(gems, Gems.Value);
    }

    [Fact]
    public void In_the_menu_energy_without_gems_opens_the_bank_at_the_gems_and_asks_nothing_more()
    {
        (Energy.Value, Gems.Value) = (0, 24);
        // With 24 gems the first deal, at 25, is one gem out of reach.
        AskToStart();
        Game.Tap("Buy");
        Game.RunSeconds(0.3f);
        Assert.True(IsBankOpen);
        Assert.False(Game.Shows("Not enough gems") || Game.Shows("NOT ENOUGH"));
        Assert.Equal(1, Stage.Find<BankView>()!.Node.GetInChildren<ScrollView>()!.NormalizedPosition);
        Assert.Equal((0, 24, 0u), (Energy.Value, Gems.Value, Game.Profile.energyDealsCurrentIteration.Value));
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("OK")]
    public void In_a_level_energy_without_gems_ends_in_a_confirmation_that_closes_both_windows(string answer)
    {
        Game.EnterLevel("1_1_easy");
        (Energy.Value, Gems.Value) = (0, 24);
        ((GameState)Game.Game.CurrentState!).ctx.startLevelCtx.ResolveLackOfResources.Notify(null);
        Game.Tap("Buy");
        Game.RunSeconds(0.3f);
        // Buy is absent because the confirmation on top puts the first window's button out of
        // reach.
        Assert.Equal(["Close", "OK"], Buttons());
        Assert.Contains("Not enough gems", Game.Texts);

        Game.Tap(answer);
        Assert.False(Game.Shows("not enough"));
        Assert.Equal((0, 24, 0u), (Energy.Value, Gems.Value, Game.Profile.energyDealsCurrentIteration.Value));
    }

    /// <summary>
    /// Except works on sets, so a name that two windows share appears once. Sorting frees the
    /// expected lists from the layout.
    /// </summary>
    private static List<string> Buttons() =>
        [.. UiInspector.ReachableButtons().Select(button => button.Node.Name).Except(["Backdrop"]).Order()];

    /// <summary>
    /// The cast ties this to the menu. The callback presses start once the shortage is resolved,
    /// which is how a purchase or a watched ad leads straight into the level.
    /// </summary>
    private void AskToStart()
    {
        ((IntroState)Game.Game.CurrentState!)
            .ctx.startLevelCtx.ResolveLackOfResources.Notify(() => Game.Bus.onStartPressed.Notify("1_1_easy"));
        Game.RunSeconds(0.3f);
    }

    /// <summary>
    /// Goes round the start button: the slot generator picks an offer for the missing count, and
    /// the bus event carries both to the window.
    /// </summary>
    private void Ask(CurrencyType currency, long count, RequiredItemGameState state)
    {
        var slot = Game.Game.Services.BankSlotGenerator.TryGenerateSlot(currency, state, count);
        Game.Bus.onItemRequired.Notify(new RequiredItemData(currency, count, slot, state));
        Game.RunSeconds(0.3f);
    }
}
