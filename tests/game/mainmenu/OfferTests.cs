/*
 * Covers the offers and other popups that greet a player in the menu: when they start, how they
 * count down, expire, sell and close. StartAfter brings up a game with chosen levels won and gives
 * the popup time to open. Buy then goes through the store sheet, and Finished reads back which
 * offers ended and whether they were accepted. Time is moved by the game's own clock, either while
 * it runs or as the gap passed to Restart, so days go by at once.
 */
namespace Galewing.Tests;

public sealed class OfferTests
{
    private const string Timed = "starter_offer";
    private const string Endless = "aurora_offer";

    [Fact]
    public void A_timed_offer_counts_down_across_a_restart_and_expires_for_good()
    {
        using var game = StartAfter("1_6_easy");
        // The text stops at the tens of seconds, so a reading from 50 to 59 matches and a few
        // seconds of play do not matter.
        Assert.True(game.Shows("23:59:5"));
        game.Tap("Close");

        // Of 24 hours, 23.5 pass while the game is closed, which leaves just under 30 minutes. The
        // offer is then only an icon: its popup must not open again by itself.
        game.Restart(TimeSpan.FromHours(23.5));
        game.RunSeconds(1.5f);
        Assert.True(game.Shows("00:29:5"));
        Assert.False(game.CanTap(OfferTemplates.BuyButtonName));

        game.Restart(TimeSpan.FromHours(1));
        game.RunSeconds(1);
        Assert.False(game.CanTap(Timed) || game.CanTap(OfferTemplates.BuyButtonName));
        Assert.Equal([(Timed, false)], Finished(game));
    }

    [Fact]
    public void A_timed_offer_counts_down_by_a_clock_that_moves_on_between_two_readings()
    {
        using var game = StartAfter("1_6_easy");
        // Two readings within one update now differ by a tick. About five seconds have passed by
        // the check, so a display still at 59 or 58 would mean that the countdown is stuck or
        // starts over.
        game.Clock.StepPerReading = TimeSpan.FromTicks(1);
        game.RunSeconds(3.5f);
        Assert.True(game.Shows("23:59:5"));
        Assert.False(game.Shows("23:59:59") || game.Shows("23:59:58"), string.Join(" | ", game.Texts));
    }

    /// <summary>
    /// While the game runs, a jump of ten years back or two days ahead must not touch the remaining
    /// time. With the game closed, a clock set to before the offer's start gives it a full day
    /// again. The second half proves that counting goes on from there: 23.5 hours later about half
    /// an hour is left.
    /// </summary>
    [Theory]
    [InlineData(-3650, false)]
    [InlineData(2, false)]
    [InlineData(-3650, true)]
    public void A_timed_offer_keeps_its_time_when_the_clock_is_set_while_the_game_runs_and_starts_again_if_set_back_before_it(
        int days, bool whileClosed)
    {
        using var game = StartAfter("1_6_easy");
        game.Tap("Close");
        if (whileClosed)
            game.Restart(TimeSpan.FromDays(days));
        else
            game.Clock.Jump(TimeSpan.FromDays(days));
        game.RunSeconds(2.5f);
        game.Tap(Timed);
        Assert.True(game.Shows("23:59:5"), string.Join(" | ", game.Texts));

        game.Tap("Close");
        game.Restart(TimeSpan.FromHours(23.5));
        game.RunSeconds(1.5f);
        Assert.True(game.Shows("00:29:5"));
        Assert.Empty(Finished(game));
    }

    [Fact]
    public void An_offer_that_expires_in_its_open_popup_is_still_sold_and_pays_what_it_shows()
    {
        using var game = StartAfter("1_6_easy");
        var rewards = game.Content.LimitedTimeOffersData.offers[0].rewards;
        Assert.All(rewards, reward => Assert.Contains($"{reward.count}", game.Texts));
        // A full day uses up the offer while its popup is still open, so it is first recorded as
        // finished and not accepted. Buying must turn that same entry into an accepted one and not
        // add a second.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.RunSeconds(1);
        Assert.Equal([(Timed, false)], Finished(game));
        var coins = game.Profile.currency[CurrencyType.Soft].Value;

        Buy(game, StoreSheet.ConfirmButtonName);

        // The balance is read after a restart, so the reward has to have been saved and not only
        // shown.
        game.Restart();
        Assert.Equal(coins + rewards.Single(reward => reward.id == "Soft").count, game.Profile.currency[CurrencyType.Soft].Value);
        Assert.Equal([(Timed, true)], Finished(game));
    }

    [Fact]
    public void Each_menu_starts_one_offer_and_an_endless_one_waits_until_it_is_bought()
    {
        using var game = StartAfter("3_1_easy", "3_2_easy");
        Assert.Equal([Timed], game.Profile.limitedTimeOffersState.ActiveOffers.Keys);
        // The first menu started only the timed offer although both were due; entering the menu
        // again lets the endless one start. The timed one is long over after the 400 days that
        // follow.
        game.EnterMenu();
        game.Restart(TimeSpan.FromDays(400));
        game.RunSeconds(1);
        // Refusing the purchase must leave the offer in place, which the next 400 days and the
        // repeated openings confirm.
        Buy(game, StoreSheet.CancelButtonName);

        game.Restart(TimeSpan.FromDays(400));
        for (var opening = 0; opening < 2; opening++)
        {
            game.Tap(Endless);
            game.RunSeconds(0.3f);
            game.Tap("Close");
        }

        game.Tap(Endless);
        Buy(game, StoreSheet.ConfirmButtonName);

        Assert.False(game.CanTap(Endless) || game.CanTap(OfferTemplates.BuyButtonName));
        var aurora = game.Profile.aircraftStates["aurora"];
        Assert.Equal((true, 10), (aurora.isPurchased.Value, aurora.level.Value));
    }

    [Fact]
    public void A_closing_popup_sells_nothing_and_gives_way_to_the_next()
    {
        using var game = StartAfter("3_1_easy", "3_2_easy");
        game.Restart();
        game.RunSeconds(1);
        game.Tap("Close");
        // Tapped straight after Close, while the popup is still fading out, when its button must
        // no longer open the store sheet.
        game.Tap(OfferTemplates.BuyButtonName);
        Assert.False(game.CanTap(StoreSheet.ConfirmButtonName));

        // The fading backdrop still covers the icons; without it one can be reached in time.
        Stage.Find<LimitedTimeOfferPanelView>()!.Node.Find("Backdrop").SetActive(false);
        game.Tap(Timed);
        game.RunSeconds(1);

        // The popup that was closing has to be gone by now, leaving only the one opened by the
        // icon.
        Assert.Single(Stage.FindAll<LimitedTimeOfferView>());
        Assert.True(game.Shows("Ace's kit"));
    }

    [Fact]
    public void An_offer_without_its_popup_is_logged_and_opens_nothing()
    {
        // The error has to be announced in the setup because it is provoked on purpose by removing
        // the popup's template.
        using var game = new GameSetup().WithoutTutorial().ExpectingError($"LimitedTimeOfferView [{Timed}] not found")
            .With(store => store.Remove(LimitedTimeOfferPanelView.OfferFolder + "starter")).Start();
        game.RestartWith(profile => profile.Win("1_6_easy"));
        game.RunSeconds(1);

        Assert.Contains(game.Logged, message => message.Kind == LogKind.Error);
        Assert.True(game.CanTap("Hangar"));
    }

    /// <summary>
    /// Two zeros after a comma or a point are dropped and the currency sign is kept on either side.
    /// The comma in $1,000.00 separates thousands and stays.
    /// </summary>
    [Theory]
    [InlineData("$4,00", "$4")]
    [InlineData("4.00 €", "4 €")]
    [InlineData("$1,000.00", "$1,000")]
    [InlineData("$1.99", "$1.99")]
    public void A_price_loses_only_an_empty_fraction(string storePrice, string shown) =>
        Assert.Equal(shown, LimitedTimeOfferPanelView.FormatPrice(storePrice));

    [Theory]
    [InlineData(6, OfferTemplates.BuyButtonName)]
    [InlineData(10, "Rate us")]
    [InlineData(12, "Break it down")]
    [InlineData(13, OfferTemplates.BuyButtonName)]
    [InlineData(18, OfferTemplates.BuyButtonName)]
    public void However_late_the_menu_is_first_seen_one_popup_greets_the_player(int wins, string button)
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        game.RestartWith(profile =>
        {
            profile.Win(Careers.EasyLevels(wins));
            // With exactly 12 wins the finished chapter is greeted by its own popup. Above that
            // the chapter is entered as already completed, so that an offer gets its turn instead.
            if (wins > 12)
                profile.completedChapters.Value.Add("Ember Canyon");
        });
        game.RunSeconds(1);
        Assert.True(game.CanTap(button));

        // Closing the one popup must lead home, which shows that no second one was waiting behind
        // it.
        game.Tap("Close");
        game.RunSeconds(1);
        Assert.True(game.IsAtHome());
    }

    [Theory]
    [InlineData(6, OfferTemplates.BuyButtonName)]
    [InlineData(10, "Rate us")]
    [InlineData(12, "Break it down")]
    public void Esc_closes_a_greeting_popup_as_its_cross_would(int wins, string button)
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        game.RestartWith(profile => profile.Win(Careers.EasyLevels(wins)));
        game.RunSeconds(1);
        Assert.True(game.CanTap(button));

        game.Hit(Key.Escape);
        game.RunSeconds(1);
        Assert.False(game.CanTap(button));
        Assert.True(game.IsAtHome());
    }

    /// <summary>
    /// The wins are written during a restart, so the menu is built with them already in the
    /// profile. The caller owns the returned game and must dispose of it.
    /// </summary>
    private static GameDriver StartAfter(params string[] wonLevels)
    {
        var game = new GameSetup().WithoutTutorial().Start();
        game.RestartWith(profile => profile.Win(wonLevels));
        game.RunSeconds(1.5f);
        return game;
    }

    /// <summary>
    /// Needs an offer popup that is open or about to open. The answer is the store sheet's confirm
    /// or cancel button; either way a result message follows, and OK closes it.
    /// </summary>
    private static void Buy(GameDriver game, string answer)
    {
        game.RunSeconds(0.3f);
        game.Tap(OfferTemplates.BuyButtonName);
        game.Tap(answer);
        game.RunSeconds(0.5f);
        game.Tap("OK");
        game.RunSeconds(1);
    }

    private static IEnumerable<(string, bool)> Finished(GameDriver game) =>
        game.Profile.limitedTimeOffersState.FinishedOffers.Select(offer => (offer.ID, offer.IsAccepted));
}
