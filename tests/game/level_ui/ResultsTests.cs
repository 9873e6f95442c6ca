/*
 * Ends flights in different ways and checks what the results screen shows, what the profile is
 * paid and where its buttons lead. Most tests start a flight with Setup or PlayAndCollectACoin,
 * call End to reach the results, and then compare the icons with the change in the balances. End
 * waits for the first entry in Range.Results, so it suits one ending per test; a second flight
 * needs a wait of its own. The remaining tests cover energy shortages, interstitials, reward
 * sorting and a bonus whose payment and record must reach the preference file together.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Galewing.Tests;

public sealed class ResultsTests : RangeTest
{
    /// <summary>
    /// A first win pays 100 coins and 5 gems, a repeated one 30 coins, and the coin pickup is worth
    /// 12. The expected icons below are built from these numbers.
    /// </summary>
    private static readonly RangeSetup Setup = new()
    {
        LocationJson = """ "firstRewards": { "Soft": 100, "Hard": 5 }, "secondRewards": { "Soft": 30 } """,
        Records = { ["Pickups/coin"] = """{ "$type": "SoftCurrencyPickupData", "amount": 12 }""" },
    };

    /// <summary>
    /// Balances and the sums of the icons are both listed in this order and compared position by
    /// position.
    /// </summary>
    private static readonly CurrencyType[] Paid = [CurrencyType.Energy, CurrencyType.Hard, CurrencyType.Soft];

    private LocationState Saved => Game.Profile.locationStates[RangeSetup.LocationId];

    /// <summary>
    /// Joins the labels in the order the views are found, so a test can check order and amounts in
    /// one string; no icons give an empty string.
    /// </summary>
    private static string Icons =>
        string.Join(' ', Stage.FindAll<RewardIconView>().Select(icon => icon.Node.Require<Label>().Text));

    /// <summary>Each icon's currency and count, in the order shown.</summary>
    private static (CurrencyType Currency, long Count)[] CurrencyIcons => [
        .. Stage.FindAll<RewardIconView>().Select(icon => (
            Paid.Single(currency => icon.Node.GetAllInChildren<Image>().Any(image =>
                image.Node.IsActive && image.Sprite == CurrencyIcon(currency))),
            long.Parse(icon.Node.Require<Label>().Text, CultureInfo.InvariantCulture))),
    ];

    /// <summary>
    /// CurrencyIcons recognizes a currency by its active sprite. The fallback to the coin is enough
    /// because Paid holds just these three currencies, and Single there fails if an icon matches
    /// none or more than one.
    /// </summary>
    private static Sprite CurrencyIcon(CurrencyType currency) => currency switch
    {
        CurrencyType.Energy => Galewing.Art.Screens.Icons.Energy,
        CurrencyType.Hard => Galewing.Art.Screens.Icons.Gem,
        _ => Galewing.Art.Screens.Icons.Coin,
    };

    private long[] Balances => [.. Paid.Select(currency => Game.Profile.currency[currency].Value)];

    private long Stars => Game.Profile.currencyHidden[HiddenCurrencyType.Star].Value;

    private (long Coins, long Gems, long Stars) Wealth => (
        Game.Profile.currency[CurrencyType.Soft].Value, Game.Profile.currency[CurrencyType.Hard].Value, Stars);

    // A goal pays for itself in flight, and the star is kept out of sight: neither has an icon.
    [Theory]
    [InlineData(EndOfLevelMode.LevelComplete, false, "5 100 12", "5 100 24")]
    [InlineData(EndOfLevelMode.LevelComplete, true, "42", "84")]
    [InlineData(EndOfLevelMode.ReviveDenied, true, "12", "24")]
    [InlineData(EndOfLevelMode.ReviveDenied, false, "12", "24")]
    [InlineData(EndOfLevelMode.IntendedQuit, false, "12", "24")]
    [InlineData(EndOfLevelMode.IntendedQuit, true, "12", "24")]
    public void The_icons_are_exactly_what_the_results_pay_before_and_after_the_ad(
        EndOfLevelMode ending, bool wasWon, string icons, string doubledIcons)
    {
        // Adds a goal that pays 3 energy in flight, to prove that the results neither show nor pay
        // it a second time.
        Play(Setup with
        {
            LocationJson = Setup.LocationJson + """
                , "goals": [{ "id": "rescue", "completeCount": 1, "rewards": [{ "type": "Currency", "id": "Energy", "count": 3 }],
                    "rewardsFirst": [{ "type": "Currency", "id": "Hard", "count": 7 }] }]
                """,
        });
        var energy = Game.Profile.currency[CurrencyType.Energy].Value;
        Range.Drop("coin");
        Channels.onMissionGoalEvent.Notify(new MissionGoalContext(MissionGoalType.SavingPeople, 1));
        Game.RunSeconds(2);
        Assert.Equal(energy + 3, Game.Profile.currency[CurrencyType.Energy].Value);
        Saved.isCompleted.Value = wasWon;
        // Read after the goal has paid and before the results do. The 12 coins already picked up
        // are not in these balances yet; they arrive with the results and must be part of the
        // difference.
        var (before, starsBefore) = (Balances, Stars);
        // A first win shows "5 100 12", and the ad doubles just the collected 12, giving "5 100
        // 24". A repeated win merges 30 + 12 into 42, which doubles to 84. The other endings pay
        // the 12 alone, whether or not the location was won before.
        var isFirstWin = ending == EndOfLevelMode.LevelComplete && !wasWon;

        End(ending);
        Assert.Equal(icons, Icons);
        AssertIconsArePaid();
        Assert.Equal(starsBefore + (isFirstWin ? 1 : 0), Stars);
        Assert.Equal(wasWon || isFirstWin, Saved.isCompleted.Value);
        Assert.Equal(isFirstWin, Range.TaskProgress.Contains((GoalType.GainStar, 1)));
        Assert.Empty(UiInspector.FindTextFaults());

        Game.Tap(ResultsScreen.DoubleButtonName);
        // Closing the ad early earns nothing, so icons and balances must stay as they were.
        Game.Tap(AdScreen.CloseButtonName);
        Assert.Equal(icons, Icons);
        AssertIconsArePaid();

        // The first full ad doubles the coins and the second must change nothing. The request goes
        // straight to the ads channel because the button is gone after the first one.
        for (var ad = 0; ad < 2; ad++)
        {
            // Another ad can't be asked for until one is ready again.
            Game.RunUntil(() => Game.Game.AdsCtx.IsRewardedAdReady.Value);
            Game.Game.AdsCtx.ShowRewardedAd.Notify();
            Game.RunSeconds(LocalAd.RewardedSeconds + 1);
            Assert.Equal(doubledIcons, Icons);
            AssertIconsArePaid();
            Assert.False(Game.CanTap(ResultsScreen.DoubleButtonName));
        }

        void AssertIconsArePaid()
        {
            var shown = CurrencyIcons;
            // One currency may have several icons, so they are added up first. For a first win,
            // icons 5, 100 and 12 give the sums 0 energy, 5 gems and 112 coins.
            long[] sums = [.. Paid.Select(currency => shown.Where(icon => icon.Currency == currency).Sum(icon => icon.Count))];
            Assert.Equal(sums, Balances.Zip(before, (now, then) => now - then));
        }
    }

    [Fact]
    public void A_first_win_and_its_ad_pay_into_a_full_purse_without_turning_it_into_a_debt()
    {
        PlayAndCollectACoin();
        var profile = Game.Profile;
        List<ObservableValue<long>> full = [.. profile.currency.Values, profile.currencyHidden[HiddenCurrencyType.Star]];
        // Adding even one to long.MaxValue would wrap round to a negative number, so each payment
        // has to stop at the maximum.
        full.ForEach(amount => amount.Value = long.MaxValue);

        End(EndOfLevelMode.LevelComplete);
        Game.RunUntil(() => Game.Game.AdsCtx.IsRewardedAdReady.Value);
        Game.Game.AdsCtx.ShowRewardedAd.Notify();
        Game.RunSeconds(LocalAd.RewardedSeconds + 1);

        Assert.True(Saved.isCompleted.Value);
        Assert.All(full, amount => Assert.Equal(long.MaxValue, amount.Value));
    }

    [Fact]
    public void A_win_stands_and_pays_once_whatever_is_pressed_while_the_plane_leaves()
    {
        PlayAndCollectACoin();
        var before = Wealth.Coins;
        Channels.isLevelComplete.Value = true;
        Game.Hit(Key.Escape);
        Assert.False(Game.CanTap("Quit mission"));

        // Sends the confirmation directly, since the button that leads to it can't be reached, to
        // show that a quit arriving this late doesn't replace the win.
        Channels.onQuitConfirmed.Notify();
        Game.RunSeconds(4);
        Assert.True(Game.Shows("Victory"));
        // 112 is the first-win reward of 100 and the pickup of 12, paid once.
        Assert.Equal(before + 112, Wealth.Coins);
    }

    // The game's result channel still holds the quit when the next flight is won.
    [Fact]
    public void A_win_after_a_quit_waits_for_its_own_result()
    {
        Play(Setup);
        End(EndOfLevelMode.IntendedQuit);
        Game.Tap("Play");
        // The old level is still running right after the tap, so the test waits for it to go
        // before waiting for the new one; the second wait alone would succeed at once.
        Game.RunUntil(() => !Game.IsInLevel);
        Game.RunUntil(() => Game.IsInLevel);
        Range.RunUntilAlive();

        Channels.isLevelComplete.Value = true;
        Game.RunSeconds(0.3f);
        // A results window this soon would have been opened by the quit left over from the
        // previous flight.
        Assert.False(Range.Views.LevelEndView.Node.IsActive);
        // The list still holds the first flight's quit, so a second entry is what counts. The loop
        // gives up after 60 steps of half a second and leaves the failure to the checks below it.
        for (var wait = 0; wait < 60 && Range.Results.Count < 2; wait++)
        {
            if (Game.Shows("Click to continue"))
                Game.Tap(Screen.Rect.Center);
            Game.RunSeconds(0.5f);
        }

        Game.RunSeconds(1);
        Assert.True(Game.Shows("Victory"));
        Assert.Equal(EndOfLevelMode.LevelComplete, Range.Results[^1].endOfLevelMode);
    }

    [Fact]
    public void A_loss_shows_how_far_the_flight_went_and_offers_no_ad_for_no_coins()
    {
        Play(Setup with { Length = 70 });
        Game.RunUntil(() => Channels.triggerPos.Value >= 60);
        End(EndOfLevelMode.IntendedQuit);
        // The three texts must be among those on screen; others may be there too.
        Assert.Superset(new HashSet<string> { "LEVEL 1", "Normal", "60%" }, Game.Texts.ToHashSet());
        // Takes the last distance report and expects it to match where the flight ended.
        Assert.Equal(Channels.triggerPos.Value, Range.TaskProgress.Last(report => report.Type == GoalType.Distance).Count);
        Assert.Equal("", Icons);
        // With no coins collected there is nothing to double, so the ad button must be missing
        // from the reachable ones.
        Assert.Equal(["Menu", "Play"], UiInspector.ReachableButtons().Select(button => button.Node.Name));
    }

    [Theory]
    [InlineData(TutorialStatus.LobbyUnavailable, EndOfLevelMode.LevelComplete, "Next")]
    [InlineData(TutorialStatus.LobbyForced, EndOfLevelMode.LevelComplete, "Continue")]
    [InlineData(TutorialStatus.LobbyForced, EndOfLevelMode.IntendedQuit, "Menu Play")]
    [InlineData(TutorialStatus.Complete, EndOfLevelMode.LevelComplete, "Menu Next")]
    public void The_tutorial_decides_the_ways_on_from_an_early_level(TutorialStatus status, EndOfLevelMode ending, string buttons)
    {
        // The range's location becomes the first of the campaign.
        Play(Setup with
        {
            Amend = setup => setup.WithPatch("Chapters/chapter_1", $$"""{ "levels": [["{{RangeSetup.LocationId}}"]] }"""),
        });
        // The status changes while the level is being completed, not before the flight, so the
        // results have to read the current value when they choose their buttons.
        Game.Bus.onLocationComplete.SubscribeWithSkip(_ => Game.Profile.tutorialState.status.Value = status);
        End(ending);
        Assert.Equal(buttons, string.Join(' ', UiInspector.ReachableButtons().Select(button => button.Node.Name)));
    }

    [Theory]
    [InlineData("Buy")]
    [InlineData("Fly free")]
    public void With_no_energy_one_press_of_play_is_enough_once_the_shortage_is_covered(string remedy)
    {
        Play(Setup);
        End(EndOfLevelMode.IntendedQuit);
        // Emptied after the flight has ended, so that the shortage is met at the press of Play and
        // not earlier.
        Game.Profile.currency[CurrencyType.Energy].Value = 0;
        Game.Tap("Play");
        // Play is not pressed again after this. The new flight must start by itself once the
        // energy is there.
        Game.Tap(remedy);
        Game.RunUntil(() => !Game.IsInLevel);
        Game.RunUntil(() => Game.IsInLevel);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void With_too_few_gems_for_energy_the_missing_ones_are_asked_for_and_the_confirmation_leads_back()
    {
        Play(Setup);
        End(EndOfLevelMode.IntendedQuit);
        Game.Profile.currency[CurrencyType.Energy].Value = 0;
        // One gem is too few for the energy offer, so Buy leads on to a request for gems.
        Game.Profile.currency[CurrencyType.Hard].Value = 1;
        var requests = new List<RequiredItemData>();
        Game.Bus.onItemRequired.SubscribeWithSkip(requests.Add);
        Array.ForEach(["Play", "Buy", "OK"], button => Game.Tap(button));

        Assert.True(Game.CanTap("Menu"));
        Assert.Equal(1, Wealth.Gems);
        // The first request is for the energy and the last for the gems needed to buy it.
        var (energy, gems) = (requests[0], requests[^1]);
        Assert.Equal((CurrencyType.Energy, CurrencyType.Hard), (energy.CurrencyType, gems.CurrencyType));
        // The gem already owned is subtracted: a price of 10 would ask for 9. The balance checked
        // above shows that this gem wasn't spent.
        Assert.Equal(energy.BankSlot!.spend.amount - 1, gems.Count);
    }

    [Theory]
    [InlineData("offer", "Close")]
    [InlineData("video", "Close")]
    [InlineData("confirmation", "Close")]
    [InlineData("sold out", "OK")]
    [InlineData("sold out", "Close")]
    public void Each_shortage_window_can_be_left_for_the_results(string window, string exit)
    {
        Play(Setup);
        End(EndOfLevelMode.IntendedQuit);
        Game.Profile.currency[CurrencyType.Energy].Value = 0;
        // Without gems, Buy opens the confirmation instead of paying.
        if (window == "confirmation")
            Game.Profile.currency[CurrencyType.Hard].Value = 0;
        // Setting the counter to the daily limit makes the next shortage open the sold-out window.
        if (window == "sold out")
            Game.Profile.energyDealsCurrentIteration.Value = Settings.EnergySettings.EnergyDailyBuyLimit;

        Game.Tap("Play");
        if (window == "confirmation")
            Game.Tap("Buy");
        // An ad closed early gives no energy and goes back to the offer, which must still be
        // possible to close.
        if (window == "video")
        {
            Game.Tap("Fly free");
            Game.Tap(AdScreen.CloseButtonName);
        }

        Game.Tap(exit);
        Assert.Equal(["Menu", "Play"], UiInspector.ReachableButtons().Select(button => button.Node.Name));
        Assert.True(Game.IsInLevel);
    }

    [Theory]
    [InlineData(EndOfLevelMode.LevelComplete, "Next")]
    [InlineData(EndOfLevelMode.LevelComplete, "Menu")]
    [InlineData(EndOfLevelMode.ReviveDenied, "Play")]
    [InlineData(EndOfLevelMode.ReviveDenied, "Menu")]
    [InlineData(EndOfLevelMode.IntendedQuit, "Play")]
    public void Every_way_on_from_the_results_starts_the_next_scene_at_full_speed(EndOfLevelMode ending, string button)
    {
        Play(Setup);
        End(ending);
        Game.Tap(button);
        Game.RunUntil(() => !Game.IsInLevel);
        Game.RunUntil(() => button == "Menu" ? Game.IsInMenu : Game.IsInLevel);
        // The results may have changed the time scale, and whichever scene comes next has to begin
        // with the default values.
        Assert.Equal((1, (float)FrameTime.DefaultStep), (Time.Scale, Time.FixedStep));
    }

    [Theory]
    [InlineData(EndOfLevelMode.ReviveDenied, null, InterstitialAdContext.LevelFail)]
    [InlineData(EndOfLevelMode.IntendedQuit, null, InterstitialAdContext.Default)]
    [InlineData(EndOfLevelMode.IntendedQuit, ReviveScreen.GemsButtonName, null)]
    [InlineData(EndOfLevelMode.IntendedQuit, ResultsScreen.DoubleButtonName, null)]
    public void Leaving_asks_for_an_interstitial_unless_the_player_revived_or_watched_an_ad(
        EndOfLevelMode ending, string? excuse, InterstitialAdContext? expected)
    {
        // The coin is needed for the case of the doubling ad, which isn't offered when nothing was
        // collected.
        PlayAndCollectACoin();
        // Stays null if nobody asks, which is what the two excused cases expect.
        InterstitialAdContext? asked = null;
        Game.Game.AdsCtx.TryToShowInterstitialAd.SubscribeWithSkip((context, _) => asked = context);
        if (excuse == ReviveScreen.GemsButtonName)
        {
            // Damage equal to the full health brings up the revive offer, where the gems button is
            // the excuse under test.
            Range.Hurt(Range.Health);
            Game.Tap(excuse);
        }

        End(ending);
        if (excuse == ResultsScreen.DoubleButtonName)
            Game.Tap(excuse);
        Game.Tap("Menu");
        Assert.Equal(expected, asked);
    }

    [Fact]
    public void Mixed_rewards_go_by_category_and_then_rarity()
    {
        var storage = new ItemsStorage { aircrafts = [new AircraftItem { name = "jet", rarityType = RarityType.Legendary }] };
        Reward[] rewards =
        [
            new() { type = ItemsCategoryType.Aircraft, id = "jet" },
            new() { type = ItemsCategoryType.Currency, id = "Soft" },
            new() { type = ItemsCategoryType.Currency, id = "Energy" },
        ];
        var sorter = new RewardsSorter(storage);
        // The jet is given first but comes last, as currencies go ahead of aircraft whatever the
        // order of the input.
        Assert.Equal(["Energy", "Soft", "jet"], sorter.Sort(rewards, [], true).First.Select(reward => reward.id));
        // A hidden reward has no place in the order, so the sorter refuses it with an exception;
        // here it comes in the second list.
        Assert.Throws<NotSupportedException>(() => sorter.Sort([], [new Reward { type = ItemsCategoryType.Hidden }], true));
    }

    // The shipped once-only bonus gives the first large enemy ever shot down six big coins of 5 each. A crash before the
    // results are paid pays nothing, and so must spend nothing.
    [Fact]
    public void A_once_only_bonus_is_spent_in_the_same_write_that_pays_its_coins()
    {
        var file = new WriteLog();
        // The regular drop of a large enemy is emptied so that the pickups counted below can come
        // from the bonus alone.
        Play(new RangeSetup { PreferenceFile = file, Records = { ["Pickups/DropData/drop_large"] = """{ "slots": {} }""" } });
        var coins = Wealth.Coins;
        KillALargeEnemy();
        Game.RunFrames(2);
        Assert.Equal(6, Stage.FindAll<PickupView>().Count());
        // Runs past a periodic save while the coins have been dropped but not paid. That save must
        // not record the bonus as used.
        Game.RunSeconds(ProfilePm.ProfileSaveInterval + 1);
        Assert.DoesNotContain("first_big_kill", Game.SavedPreferences);
        Game.CrashAndRestart();
        Range.PressFinger(Screen.Rect.Center);
        Range.RunUntilAlive();
        // After the crash neither the coins nor the record exist, so the next kill is entitled to
        // the bonus again.
        Assert.Equal(coins, Wealth.Coins);

        KillALargeEnemy();
        // The second kill must add nothing: the expected gain is 6 × 5 = 30 coins, not 60.
        KillALargeEnemy();
        Game.RunSeconds(3);
        Array.ForEach([Hud.PauseButtonName, "Quit mission", "Quit"], button => Game.Tap(button));
        Game.RunSeconds(ProfilePm.ProfileSaveInterval + 0.1f);

        Assert.Equal(coins + 30, Wealth.Coins);
        Assert.Equal("[\"first_big_kill\"]", Game.Saved(PickupSpawnerPm.SingleDropsArrayKey));
        // Checks each write, not just the last: the coins are above the starting amount exactly
        // when the bonus is recorded. A write with one and not the other would lose or repeat the
        // bonus after a crash at that point.
        Assert.All(file.Writes, text => Assert.Equal(CoinsIn(text) > coins, text.Contains("first_big_kill")));

        // The profile is stored as JSON text inside a JSON value, so it is parsed twice. A write
        // without a profile gives null, which compares as not greater than the starting coins.
        static long? CoinsIn(string text) =>
            JObject.Parse(text)[ProfilePm.ProfileStateKey]?.Value<string>() is { } profile
                ? JObject.Parse(profile)["currency"]?["Soft"]?["Value"]?.Value<long>()
                : null;
    }

    /// <summary>
    /// The enemy is destroyed just ahead of the player, so its coins fall where the plane can
    /// collect them.
    /// </summary>
    private void KillALargeEnemy() => Channels.onEnemyUnitDestroyed.Notify(
        new EnemyUnitDestructionData { dropId = "drop_large", pos = Channels.playerPosWorld.Value + Vectors.Forward });

    private void PlayAndCollectACoin()
    {
        Play(Setup);
        Range.Drop("coin");
        // Gives the plane time to reach the pickup, so callers can count on its 12 coins.
        Game.RunSeconds(2);
    }

    /// <summary>
    /// A win is set through its channel, while a quit goes through the real buttons. For
    /// ReviveDenied the plane is shot down and the revive offer left unanswered until it runs out.
    /// The final second lets the results screen finish appearing before a test reads it.
    /// </summary>
    private void End(EndOfLevelMode ending)
    {
        if (ending == EndOfLevelMode.LevelComplete)
            Channels.isLevelComplete.Value = true;
        else if (ending == EndOfLevelMode.ReviveDenied)
            Range.Hurt(Range.Health);
        else
            Array.ForEach([Hud.PauseButtonName, "Quit mission", "Quit"], button => Game.Tap(button));
        Game.RunUntil(() => Range.Results.Count > 0);
        Game.RunSeconds(1);
    }

    /// <summary>
    /// Keeps each written text in order so that a test can examine the states in between. Read
    /// returns the latest one, or null before the first write, which is what a restarted game
    /// loads.
    /// </summary>
    private sealed class WriteLog : IPreferenceFile
    {
        public List<string> Writes { get; } = [];

        public string? Read() => Writes.LastOrDefault();

        public void Write(string text) => Writes.Add(text);

        public void SetAside() { }
    }
}
