/*
 * Starts a game with fixed prices and growth rates, opens the hangar from the menu and checks
 * upgrades, purchases, selection and the order of the aircraft. Tests set the balances on the
 * profile, press buttons through _game, and compare the profile with what View and Row show. Two
 * of them call the condition checker and the sorter directly, with data made up for the purpose.
 * The test class builds its own _game and disposes of it, so changes to a profile don't carry over
 * to the next test.
 */
namespace Galewing.Tests;

public sealed class HangarTests : IDisposable
{
    // Level 2 costs 100, and each one after it 50 more.
    private static readonly string Prices = string.Join(',', Enumerable.Range(1, 40).Select(level => 50 * level));

    /// <summary>
    /// The expected numbers rest on these patches: health of 100 growing by 2 percent a level, 60
    /// coins to a gem, and three levels in one gem upgrade.
    /// </summary>
    private readonly GameDriver _game = new GameSetup().WithoutTutorial()
        .WithPatch("GameSettings/DefaultSettings",
            $$"""{ "UpgradeSettings": { "Prices": [{{Prices}}], "HardToSoftRatio": 60, "DefaultHardLevelsToUpgrade": 3 } }""")
        .WithPatch("Aircrafts/kestrel", """{ "healthBase": 100, "healthGrowRate": 0.02 }""")
        .WithPatch("Aircrafts/lancer", """{ "openConditionData": { "countStars": 15 } }""")
        .Start();

    private ObservableValue<long> Coins => _game.Profile.currency[CurrencyType.Soft];

    private ObservableValue<long> Gems => _game.Profile.currency[CurrencyType.Hard];

    private ObservableValue<long> Stars => _game.Profile.currencyHidden[HiddenCurrencyType.Star];

    private ObservableValue<int> KestrelLevel => _game.Profile.aircraftStates["kestrel"].level;

    /// <summary>
    /// Looked up anew at each use, so it stays valid after a restart, and found even while the
    /// hangar is closed.
    /// </summary>
    private static MainMenuHangarView View => Stage.FindAll<MainMenuHangarView>(includeInactive: true).Single();

    /// <summary>
    /// Keeps the order in which the icons are placed, which the tests on sorting rely on.
    /// </summary>
    private static IEnumerable<HangarPlaneIconViewData> Row => View.Node.GetAllInChildren<HangarPlaneIconViewData>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_click_buys_one_upgrade_and_counts_once_however_often_the_hangar_was_opened()
    {
        (Coins.Value, Gems.Value) = (1000, 100);
        var counted = 0f;
        using var counting = _game.Bus.onTaskUpdated.SubscribeWithSkip(
            message => counted += message.Type == GoalType.UpgradeAircraft ? message.Count : 0);
        // Three visits, one of them with a purchase window opened and left, would pile up handlers
        // if the hangar didn't drop them on closing. The single press below would then buy or
        // count more than once.
        foreach (var wayOut in (string[][])[["Back"], ["BuySoft", "Back"], ["Back"]])
        {
            _game.Tap("Hangar");
            Array.ForEach(wayOut, button => _game.Tap(button));
        }

        _game.Tap("Hangar");
        Assert.False(View.Health.Delta.IsRunning);
        _game.Tap(HangarScreen.SoftUpgradeName);
        // Level 2 costs 100 of the 1000 coins, and the task is reported once.
        Assert.Equal((2, 900, 1), (KestrelLevel.Value, Coins.Value, counted));
        // Health is now 100 + 2, the next level would add 2 more, and level 3 costs 150.
        Assert.Equal(("102", "+2", "150"), (View.Health.Value.Text, View.Health.Delta.Text, View.SoftUpgrade.Price.Text));

        // Three levels for (150 + 200 + 250) / 60 gems.
        _game.Tap(HangarScreen.HardUpgradeName);
        // The price is 600 / 60 = 10 gems, and the level goes from 2 to 5. The counter moves by
        // one because it counts purchases, not levels.
        Assert.Equal((5, 90, 2), (KestrelLevel.Value, Gems.Value, counted));
        Assert.Contains("LVL 5", _game.Texts);
    }

    [Fact]
    public void The_last_levels_are_sold_together_and_then_nothing_is()
    {
        (KestrelLevel.Value, Gems.Value) = (38, 200);
        _game.Tap("Hangar");

        // (1950 + 2000) / 60, rounded up.
        Assert.Equal(("+2LVL", "66"), (View.HardUpgrade.Levels.Text, View.HardUpgrade.Price.Text));
        _game.Tap(HangarScreen.HardUpgradeName);

        // Just two levels remain below 40, so the usual three are cut to two, and 200 - 66 leaves
        // 134 gems.
        Assert.Equal((40, 134), (KestrelLevel.Value, Gems.Value));
        Assert.True(_game.Shows("Fully upgraded"));
        Assert.False(_game.CanTap(HangarScreen.SoftUpgradeName) || _game.CanTap(HangarScreen.HardUpgradeName));
        Assert.False(View.Power.Delta.IsRunning);
    }

    [Fact]
    public void An_upgrade_short_of_coins_goes_through_once_they_are_bought()
    {
        (Coins.Value, Gems.Value) = (40, 10);
        _game.Tap("Hangar");
        _game.Tap(HangarScreen.SoftUpgradeName);
        Assert.Equal(1, KestrelLevel.Value);

        // The player has 40 of the 100 coins needed. Buying the rest must complete the upgrade
        // that was asked for, with no second press.
        _game.Tap("Buy");

        Assert.Equal(2, KestrelLevel.Value);
    }

    [Theory]
    [InlineData("harrier", 0, null)]
    [InlineData("bastion", 6, "Collect 6 stars")]
    [InlineData("lancer", 15, "Collect 15 stars")]
    public void An_aircraft_is_sold_once_its_condition_holds_and_is_flown_from_then_on(string id, int stars, string? lockText)
    {
        var price = _game.Content.AircraftsContent.RequireData(id).buyData;
        // The balance is exactly the price, so it must end at 0.
        _game.Profile.currency[price.buyItem].Value = price.buyCost;

        // Or this many stars would bring up the offer to break a wall.
        _game.Profile.modalWindowDate.Value = WallClock.Now.AddDays(1);
        if (lockText is not null)
        {
            // One star short, the aircraft must show its condition and offer no button to buy,
            // select or upgrade it.
            Stars.Value = stars - 1;
            Focus(id);
            Assert.True(_game.Shows(lockText));
            Assert.False(_game.CanTap("Buy") || _game.CanTap("Select") || _game.CanTap(HangarScreen.SoftUpgradeName));
            _game.Tap("Back");
        }

        Stars.Value = stars;
        Focus(id);
        // Collects what is reported from here on, so the check below also fails if the purchase is
        // reported twice.
        List<(string, object?, object?)> tracked = [];
        ((IntroState)_game.Game.CurrentState!).ctx.track
            .SubscribeWithSkip((name, data, _) => tracked.Add((name, data?["ID"], data?["Price"])));
        _game.Tap("Buy");

        Assert.Equal([("plane_unlock", id, (long)price.buyCost)], tracked);
        Assert.True(_game.CanTap(HangarScreen.SoftUpgradeName));
        Assert.Equal(id, Row.Single(icon => icon.ActivatedView.IsActive).Id);
        // Reading the values after a restart proves that the purchase and the selection were saved
        // and not just held in memory.
        _game.Restart();
        Assert.Equal((id, 0), (_game.Profile.selectedAircraftId.Value, _game.Profile.currency[price.buyItem].Value));
        Assert.True(_game.Profile.aircraftStates[id].isPurchased.Value);
    }

    [Fact]
    public void An_aircraft_that_costs_too_much_asks_for_the_difference_and_changes_nothing()
    {
        // Sets the balance to 300 below the price, which is the difference the request has to
        // name.
        var coins = Coins.Value = _game.Content.AircraftsContent.RequireData("harrier").buyData.buyCost - 300;
        RequiredItemData? asked = null;
        using var asking = _game.Bus.onItemRequired.SubscribeWithSkip(shortage => asked = shortage);
        Focus("harrier");

        _game.Tap("Buy");

        Assert.Equal((CurrencyType.Soft, 300, RequiredItemGameState.Bank), (asked!.CurrencyType, asked.Count, asked.State));
        Assert.Equal(("kestrel", coins), (_game.Profile.selectedAircraftId.Value, Coins.Value));
    }

    [Theory]
    [InlineData("", null, true)]
    [InlineData("Stars SpecialOffer", null, false)]
    [InlineData("Default SpecialOffer", null, true)]
    [InlineData("Stars Chapters", "Polar Night", true)]
    [InlineData("Chapters", "Ember Canyon", false)]
    [InlineData("Chapters", "Coral Isles", false)]
    [InlineData("Chapters", "Nowhere", false)]
    public void Conditions_are_judged_in_order_for_a_player_with_five_stars_past_the_second_wall(
        string types, string? chapter, bool isOpen)
    {
        // The cases show that conditions are taken in order. Stars are met with 5 of 5, but a
        // SpecialOffer after them still closes the aircraft, while Default opens it before
        // SpecialOffer is looked at.
        Stars.Value = 5;
        _game.Profile.completedChapters.Value.Add("Ember Canyon");
        var names = types.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var conditions = new AircraftData.OpenConditionData
        {
            conditionTypes = [.. names.Select(Enum.Parse<AircraftOpenConditionType>)],
            countStars = 5,
            chapterId = chapter,
        };

        Assert.Equal(isOpen, new AircraftOpenChecker().IsOpen(conditions, _game.Profile, _game.Content));
    }

    [Fact]
    public void A_granted_aircraft_is_listed_with_its_level_and_can_be_selected()
    {
        Focus("aurora");
        Assert.True(_game.Shows("Available in offers"));
        // An aircraft that comes from offers has no price to show, unlike the locked lancer
        // selected next.
        Assert.False(View.Power.Value.IsRunning || View.BuyLockedPrice.IsRunning);
        _game.Tap("lancer");
        Assert.True(View.BuyLockedPrice.IsRunning);
        _game.Tap("Back");
        _game.Bus.onProfileItemCollected.Notify(new ProfileCollectData(ItemsCategoryType.Aircraft, "aurora", 9));

        _game.Tap("Hangar");
        Assert.Equal(["kestrel", "aurora", "harrier", "bastion", "lancer"], Row.Select(icon => icon.Id));
        // The grant carries 9, and the aircraft is shown at level 10.
        Assert.Contains("LVL 10", _game.Texts);
        _game.Tap("harrier");
        // Moving away and back makes the hangar build the aircraft's details again, now that it is
        // owned.
        _game.Tap("aurora");
        Assert.True(View.Power.Value.IsRunning);
        _game.Tap("Select");
        Assert.False(_game.CanTap("Select"));
        _game.Tap("Back");

        Assert.Equal(["aurora"], Stage.FindAll<HangarPlaneViewData>().Select(model => model.Id));
        _game.Tap("Hangar");
        // The flown aircraft takes the first place once the hangar is reopened; before the
        // selection it was the kestrel.
        Assert.Equal("aurora", Row.First().Id);
    }

    [Fact]
    public void A_flown_aircraft_without_an_icon_is_left_out_and_the_rest_go_by_ownership_then_rarity_as_first_met()
    {
        _game.Tap("Hangar");
        var icons = Row.ToList();
        (RarityType, int)[] grades =
            [(RarityType.Common, 1), (RarityType.Rare, 5), (RarityType.Epic, 1), (RarityType.Rare, 2), (RarityType.Epic, 1)];
        foreach (var (icon, (rarity, order)) in icons.Zip(grades))
            icon.ItemData = new BaseItem { name = icon.Id, rarityType = rarity, sortOrder = order };
        // No icon has this id, so the sorter has to cope without finding the flown aircraft in the
        // row.
        _game.Profile.selectedAircraftId.Value = "retired";
        foreach (var icon in icons)
            _game.Profile.aircraftStates[icon.Id].isPurchased.Value = icon == icons[4];

        var sorted = new HangarSorter(new() { profileState = _game.Profile }).Sort(icons);

        // Icon 4 is the one owned and goes first despite being epic. Of the others, 0 is common, 3
        // and 1 are rare with sort orders 2 and 5, and 2 is epic.
        Assert.Equal([4, 0, 3, 1, 2], sorted.Select(icon => icons.IndexOf(icon)));
    }

    [Fact]
    public void An_aircraft_reported_as_bought_is_announced()
    {
        _game.Bus.onBuyAircraft.Notify("lancer");
        Assert.Equal("Lancer", _game.Bus.onAircraftAvailable.Value?.name);
    }

    [Fact]
    public void The_aircraft_to_come_hides_the_others_until_one_is_chosen_or_the_hangar_reopens()
    {
        // The first way back picks another aircraft in the open hangar, the second closes and
        // reopens it; either must bring back exactly one model and one selected icon.
        foreach (var wayBack in (string[][])[["lancer"], ["Back", "Hangar"]])
        {
            // After the first round the hangar is still open, so it mustn't be opened again.
            if (!View.IsRunning)
                _game.Tap("Hangar");
            _game.Tap("ComingSoon");
            Assert.DoesNotContain(View.ModelElements, model => model.IsRunning);
            Assert.True(_game.Shows("Classified"));

            Array.ForEach(wayBack, button => _game.Tap(button));

            Assert.Single(View.ModelElements, model => model.IsRunning);
            Assert.Single(Row, icon => icon.SelectedView.IsActive);
            Assert.False(_game.Shows("Classified"));
        }
    }

    [Fact]
    public void The_aircraft_turns_under_a_finger_and_swings_back_also_when_the_hangar_closes_midway()
    {
        _game.Tap("Hangar");
        _game.Press(new Vector2(400, 1100));
        // The press needs a frame of its own, so that the move is taken as a drag from that point.
        _game.RunFrames();
        _game.Move(new Vector2(600, 1100));
        _game.RunSeconds(0.5f);
        // A drag 200 units wide turns the aircraft by 70 degrees.
        Assert.Equal(70, Turn(), 0.1f);

        _game.Release();
        _game.RunFrames(4);
        // A few frames after the release it must be on its way back, neither still at 70 nor
        // already at 0.
        Assert.InRange(Turn(), 10, 69);
        _game.RunSeconds(0.8f);
        Assert.Equal(0, Turn());

        _game.Drag(new Vector2(400, 1100), new Vector2(800, 1300));
        // Closes the hangar while the aircraft is still turned, so the swing back is interrupted
        // and must not leave it askew on the next visit.
        _game.Tap("Back");
        _game.Tap("Hangar");
        _game.RunSeconds(1);
        Assert.Equal(0, Turn());

        // Measures the angle from the resting position without its direction, so 0 means fully
        // returned.
        static float Turn() => Rotations.Angle(Quaternion.Identity, View.RotationTarget.LocalRotation);
    }

    /// <summary>
    /// Must be called from the main menu, because it opens the hangar before choosing the aircraft.
    /// </summary>
    private void Focus(string id)
    {
        _game.Tap("Hangar");
        _game.Tap(id);
    }
}
