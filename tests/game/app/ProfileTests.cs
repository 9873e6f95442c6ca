/*
 * Checks when changes to the profile reach the stored preferences, and what a game makes of a
 * stored profile that is unreadable, full of holes or contradictory. A test starts a whole game,
 * changes the profile directly or through the bus, or puts a text in place before the start, and
 * then looks at the stored text or at the profile in memory. Most start from _setup, which skips
 * the tutorial; the rows that carry a tutorial state of their own use a plain GameSetup. xUnit
 * makes a new instance of the class for each case, so no setup is shared between cases.
 */
namespace Galewing.Tests;

public sealed class ProfileTests
{
    /// <summary>
    /// Members without braces and with a comma at the end, so that a row can append its own members
    /// and the test can put braces around the whole.
    /// </summary>
    private const string Graduated = """ "tutorialState":{"status":{"Value":"Complete"}}, """;

    /// <summary>
    /// The changes are applied one after another to the same game, so their order counts: the last
    /// one needs the "drawn" task that the one before it puts in place. Together these two show
    /// that a table swapped in during play is watched as the first one was.
    /// </summary>
    private static readonly Dictionary<string, Action<ProfileState>> Changes = new()
    {
        ["an amount present at loading"] = profile => profile.currency[CurrencyType.Hard].Value += 7,
        ["stars"] = profile => profile.currencyHidden[HiddenCurrencyType.Star].Value++,
        ["an aircraft's level"] = profile => profile.aircraftStates["kestrel"].level.Value++,
        ["a new location"] = profile => profile.locationStates.Add("1_3_easy", new LocationState()),
        ["the replay list"] = profile => profile.randomShuffledLevels.Value = ["1_1_hard"],
        ["the tutorial's status"] = profile => profile.tutorialState.status.Value = TutorialStatus.TasksAvailable,
        ["a bank purchase"] = profile => profile.bankState.Purchases["crate"] = new BankPurchaseInfo(1),
        ["a new table of tasks"] = profile => profile.taskStates = new() { ["drawn"] = new TaskState(false, 0, true) },
        ["a task in that table"] = profile => profile.taskStates["drawn"].Progress.Value = 3,
    };

    private readonly GameSetup _setup = new GameSetup().WithoutTutorial();

    [Fact]
    public void Every_kind_of_change_is_on_disk_after_the_next_save_point_even_in_a_frozen_game()
    {
        using var game = _setup.Start();
        TimeScaleManager.OverrideTimeScale(0, 200);
        // Nothing is stored after 4.9 seconds and something is after 5.1, so the first save point
        // lies at about five seconds and is reached although the time scale is 0.
        game.RunSeconds(4.9f);
        Assert.Null(game.Saved("ProfileState"));
        game.RunSeconds(0.2f);

        foreach (var (name, change) in Changes)
        {
            // Read anew for each change, so that a difference can only come from this change and
            // not from an earlier one. The null check also makes sure that the save point at five
            // seconds did store a profile.
            var before = game.Saved("ProfileState");
            change(game.Profile);
            game.RunSeconds(5);
            Assert.True(before is not null && before != game.Saved("ProfileState"), $"Not saved: {name}.");
        }
    }

    [Fact]
    public void An_unwatched_change_is_written_only_on_request()
    {
        using var game = _setup.Start();
        game.Minimise();

        // The list inside Value grows, but Value itself is not set, so nothing reports the change
        // and the next save point stores no text with the marker in it.
        game.Profile.completedMissionGoals.Value.Add("in_place");
        game.Minimise();
        Assert.DoesNotContain("in_place", game.Saved("ProfileState"));

        // The request is made before the save point, and the same change that was passed over
        // above is now in the stored text.
        game.Bus.onProfileManualSaved.Notify();
        game.Minimise();
        Assert.Contains("in_place", game.Saved("ProfileState"));
    }

    [Fact]
    public void Grants_add_up_and_survive_quitting_at_once()
    {
        using var game = _setup.Start();
        var coins = game.Profile.currency[CurrencyType.Soft].Value;
        // The two flare grants have to add up to 3. The aircraft show both ends of the level
        // range: harrier is granted with 0 and has level 1, aurora is granted with 45 and stops at
        // 40.
        ProfileCollectData[] grants =
        [
            new(ItemsCategoryType.Currency, "Soft", 30), new(ItemsCategoryType.Hidden, "Star", 3),
            new(ItemsCategoryType.Item, "flare", 2), new(ItemsCategoryType.Item, "flare", 1),
            new(ItemsCategoryType.Misc, "map", 4),
            new(ItemsCategoryType.Aircraft, "harrier", 0), new(ItemsCategoryType.Aircraft, "aurora", 45),
        ];

        Array.ForEach(grants, game.Bus.onProfileItemCollected.Notify);
        // The refused grant comes after the good ones, which must still be there when the profile
        // is read again.
        var refusal = Assert.Throws<NotImplementedException>(() =>
            game.Bus.onProfileItemCollected.Notify(new(ItemsCategoryType.Currency, "Default", 1)));
        // No time runs between the grants and the restart, so no timed save point can have stored
        // them; quitting itself has to.
        game.Restart();

        var profile = game.Profile;
        Assert.Equal("type Defaultnot implemented", refusal.Message);
        Assert.Equal(
            (coins + 30, 3), (profile.currency[CurrencyType.Soft].Value, profile.currencyHidden[HiddenCurrencyType.Star].Value));
        Assert.Equal((3, 4), (profile.items["flare"].Value, profile.misc["map"].Value));
        Assert.True(profile.aircraftStates["harrier"].isPurchased.Value);
        Assert.Equal((1, 40), (profile.aircraftStates["harrier"].level.Value, profile.aircraftStates["aurora"].level.Value));
    }

    [Fact]
    public void A_grant_into_a_full_purse_keeps_it_full()
    {
        // Soft and flare start at the largest long and the stars 7 below it. Adding 30 to the
        // stars would pass the limit by 23 and, with plain arithmetic, wrap round to a negative
        // number; the grant has to stop at the limit.
        using var game = _setup.WithPreference("ProfileState", """
            { "currency": { "Soft": { "Value": 9223372036854775807 } },
              "currencyHidden": { "Star": { "Value": 9223372036854775800 } },
              "items": { "flare": { "Value": 9223372036854775807 } } }
            """).Start();

        game.Bus.onProfileItemCollected.Notify(new(ItemsCategoryType.Currency, "Soft", 30));
        game.Bus.onProfileItemCollected.Notify(new(ItemsCategoryType.Hidden, "Star", 30));
        game.Bus.onProfileItemCollected.Notify(new(ItemsCategoryType.Item, "flare", 1));

        var profile = game.Profile;
        Assert.Equal(long.MaxValue, profile.currency[CurrencyType.Soft].Value);
        Assert.Equal(long.MaxValue, profile.currencyHidden[HiddenCurrencyType.Star].Value);
        Assert.Equal(long.MaxValue, profile.items["flare"].Value);
    }

    /// <summary>
    /// Enum parsing in .NET accepts lists with commas, numbers and surrounding blanks, and can be
    /// told to ignore case. These rows require that a grant takes none of those forms, only the
    /// exact name.
    /// </summary>
    [Theory]
    [InlineData(ItemsCategoryType.Currency, "Soft, Hard")]
    [InlineData(ItemsCategoryType.Currency, "4")]
    [InlineData(ItemsCategoryType.Currency, " Soft")]
    [InlineData(ItemsCategoryType.Currency, "soft")]
    [InlineData(ItemsCategoryType.Hidden, "1")]
    public void A_currency_is_granted_only_by_its_own_name(ItemsCategoryType category, string name)
    {
        using var game = _setup.Start();
        var (purse, stars) = (game.Profile.currency.ToDictionary(), game.Profile.currencyHidden.ToDictionary());
        // The numbers themselves are copied out, because the dictionaries copied above still hold
        // the same amount objects as the profile and would follow a change made to them.
        var amounts = game.Profile.currency.Values.Concat(game.Profile.currencyHidden.Values).Select(amount => amount.Value).ToArray();

        var refusal = Assert.Throws<NotImplementedException>(() => game.Bus.onProfileItemCollected.Notify(new(category, name, 5)));

        Assert.Equal($"type {name}not implemented", refusal.Message);
        Assert.Equal(amounts, game.Profile.currency.Values.Concat(game.Profile.currencyHidden.Values).Select(amount => amount.Value));
        Assert.Equal((purse.Count, stars.Count), (game.Profile.currency.Count, game.Profile.currencyHidden.Count));
    }

    [Theory]
    [InlineData("""{"selectedAircraftId":{"Value":"kes""")]
    [InlineData("not JSON at all")]
    [InlineData("""{"currency":{"Soft":{"Value":"plenty"}}}""")]
    [InlineData("""{"limitedTimeOffersState":{"FinishedOffers":[{"IsAccepted":true}]}}""")]
    [InlineData("[1, 2]")]
    public void An_unreadable_profile_is_kept_beside_earlier_ones_and_a_new_one_starts(string stored)
    {
        // The name ProfileStateBackup is already taken, so the unreadable text has to go to
        // ProfileStateBackup2 and leave "earlier" alone.
        using var game = _setup.WithPreference("ProfileState", stored).WithPreference("ProfileStateBackup", "earlier")
            .ExpectingError("The saved profile cannot be read").Start();

        // The backups are looked at after one more start, so they must have been stored and not
        // merely held in memory.
        game.Restart();

        Assert.True(game.IsInMenu);
        Assert.Equal(("earlier", stored), (game.Saved("ProfileStateBackup"), game.Saved("ProfileStateBackup2")));
        Assert.Single(game.Logged, message => message.Kind == LogKind.Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""
        "selectedAircraftId":{"Value":"gone"}, "selectedLocationId":{"Value":"../x"}, "randomShuffledLevels":{"Value":["gone"]}
        """)]
    [InlineData("""
        "selectedAircraftId":{"Value":"lancer"}, "aircraftStates":{"gone":{"level":{"Value":-2}}}, "locationStates":{"gone":{}}
        """)]
    [InlineData("""
        "selectedAircraftId":{}, "completedChapters":{}, "completedMissionGoals":{}, "profileTasks":{}, "tutorialState":{}
        """)]
    [InlineData("""
        "aircraftStates":{"kestrel":null}, "locationStates":{"1_1_easy":null},
        "taskStates":{"a":null,"gone":{}}, "playerHealth":{}
        """)]
    public void A_profile_with_holes_or_unknown_ids_keeps_what_it_has_and_can_be_played(string members)
    {
        // The members are put after a comma, so the empty row ends in a comma before the closing
        // brace, which Json.NET accepts.
        using var game = _setup.WithPreference("ProfileState", """{ "currency": { "Soft": { "Value": 900 } },""" + members + "}")
            .Start();

        var profile = game.Profile;
        // Hard is 0 and not a starting amount, because the stored purse was not empty: it had
        // Soft.
        Assert.Equal((900, 0), (profile.currency[CurrencyType.Soft].Value, profile.currency[CurrencyType.Hard].Value));
        // An unknown id, an empty holder and "lancer", which has no entry in its row's
        // aircraftStates, all lead back to the first aircraft and level.
        Assert.Equal(("kestrel", "1_1_easy"), (profile.selectedAircraftId.Value, profile.selectedLocationId.Value));
        Assert.Equal([game.Content.Chapters[0].chapterId], profile.completedChapters.Value);
        // Covers the row with level -2: that entry must be gone or have been raised to 1.
        Assert.All(profile.aircraftStates.Values, aircraft => Assert.Equal(1, aircraft.level.Value));
        Assert.Null(profile.randomShuffledLevels.Value);
        game.EnterLevel(game.Game.GetNextLocationId(""));
        game.RunSeconds(1);
    }

    [Theory]
    [InlineData(""" "tutorialState":{"currentStage":{"Value":"gone"},"stagesPassed":["gone"]} """)]
    [InlineData(""" "tutorialState":{"currentStage":{"Value":"gone"},"status":{"Value":"LobbyUnavailable"}} """)]
    [InlineData(""" "tutorialState":{"status":{"Value":"Complete, LobbyUnavailable"}} """)]
    [InlineData(Graduated + """ "completedChapters":{"Value":[]}, "profileTasks":{"tasksTypes":"Forced"} """)]
    [InlineData(Graduated + """ "completedChapters":{"Value":["a","b","c"]}, "taskStates":{"x":{"Used":{"Value":true}}} """)]
    [InlineData(Graduated + """ "limitedTimeOffersState":{"ActiveOffers":{"starter":4611686018427387903}} """)]
    [InlineData(Graduated + """ "rateUsState":{"LastShownBinary":{"Value":4611686018427387903}} """)]
    [InlineData(Graduated + """ "aircraftStates":{"kestrel":{"level":{"Value":99}}}, "soundVolume":{"Value":-7} """)]
    public void A_profile_that_no_play_leads_to_still_reaches_the_menu_or_a_level(string members)
    {
        using var game = new GameSetup().WithPreference("ProfileState", "{" + members + "}").Start();

        // Some of these profiles lead to the menu and others to a level, so either will do. The
        // two seconds after it give a late failure the chance to show.
        game.RunUntil(() => game.IsInMenu || game.IsInLevel);
        game.RunSeconds(2);
    }

    [Fact]
    public void An_empty_purse_gets_the_starting_amounts()
    {
        // A purse that is present but empty counts as a new one and gets both amounts from the
        // patched settings, unlike a purse that holds just one currency.
        using var game = _setup.WithPreference("ProfileState", """{ "currency": {} }""")
            .WithPatch("GameSettings/DefaultSettings", """{ "StartCurrencySettings": { "StartSoft": 11, "StartHard": 22 } }""")
            .Start();

        Assert.Equal((11, 22), (game.Profile.currency[CurrencyType.Soft].Value, game.Profile.currency[CurrencyType.Hard].Value));
    }

    [Fact]
    public void A_failed_write_is_tried_again_at_the_next_save_point()
    {
        using var game = new GameSetup { PreferenceFile = new FullOnceFile() }.WithoutTutorial()
            .ExpectingError("The disk is full").Start();

        // The first save point, at about five seconds, meets the exception and stores nothing. The
        // profile does not change afterwards through this test, so the second one must write
        // because the first failed.
        game.RunSeconds(5.1f);
        Assert.Null(game.Saved("ProfileState"));

        game.RunSeconds(5);
        Assert.NotNull(game.Saved("ProfileState"));
    }

    /// <summary>
    /// Keeps the preferences in memory and fails the first write only.
    /// </summary>
    private sealed class FullOnceFile : IPreferenceFile
    {
        private string? _text;
        private int _writes;

        public string? Read() => _text;

        /// <summary>
        /// The counter goes up before the exception is thrown, so the second call succeeds. The
        /// throw comes before the assignment, so a failed write leaves the earlier text, here null,
        /// as it was.
        /// </summary>
        public void Write(string text) => _text = _writes++ == 0 ? throw new IOException("The disk is full.") : text;

        public void SetAside() { }
    }
}
