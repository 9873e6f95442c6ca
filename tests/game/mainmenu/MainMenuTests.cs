/*
 * Plays through the main menu as a user would, tapping buttons by name and reading the texts on
 * screen. The base class starts the game on the first use of Game, so a test that amends Setup has
 * to do so before that. Balances and wins are written straight into the profile, or through
 * RestartWith when the menu must be built from them. Level starts are collected from the bus by
 * WatchStarts, which has to be called before the tap that causes them.
 */
namespace Galewing.Tests;

public sealed class MainMenuTests : MenuTest
{
    [Theory]
    [InlineData("Map", "Campaign", "Back")]
    [InlineData("Bank", "Best value", "Back")]
    [InlineData("BuySoft", "Best value", "Back")]
    [InlineData("Settings", "Vibration", "Close")]
    [InlineData("BuyEnergy", "Buy", "Close")]
    public void A_window_opens_and_closes_again_and_again_and_Play_still_starts_one_level(string open, string text, string close)
    {
        var starts = WatchStarts();
        // Repeating the round would expose handlers left behind by a closed window: the single
        // Play afterwards would then record more than one start.
        for (var round = 0; round < 3; round++)
        {
            Tap(open);
            Game.RunSeconds(0.3f);
            Assert.True(Game.Shows(text));
            Assert.False(Game.CanTap("Play"));
            Assert.Empty(UiInspector.FindTextFaults());
            Tap(close);
            Assert.False(Game.Shows(text));
        }

        Tap("Play");
        Assert.Equal(["1_1_easy"], starts);
    }

    /// <summary>
    /// The loops open the windows repeatedly by different routes, and the single actions afterwards
    /// reveal duplicate subscriptions. A doubled upgrade handler would show in the level, the task
    /// count or the price paid, and a doubled reward in the gems, which start from 0 for that
    /// reason.
    /// </summary>
    [Fact]
    public void After_every_window_was_opened_and_closed_in_every_way_a_click_in_each_still_acts_once()
    {
        var coins = Game.Profile.currency[CurrencyType.Soft];
        var gems = Game.Profile.currency[CurrencyType.Hard];
        (coins.Value, gems.Value) = (1000, 0);
        var upgrades = 0f;
        using var counting = Game.Bus.onTaskUpdated.SubscribeWithSkip(
            message => upgrades += message.Type == GoalType.UpgradeAircraft ? message.Count : 0);
        var starts = WatchStarts();
        for (var round = 0; round < 3; round++)
        {
            Tap("Map", "Level 1-1", "Close", "Level 1-1", "Close", "BuySoft", "Back");
            Tap("Hangar", "Back", "Hangar", "BuySoft", "Back");
            Tap("Tasks", "Back", "Tasks", "BuySoft", "Back", "Settings", "Close");
        }

        Tap("Hangar", HangarScreen.SoftUpgradeName, "Back");
        Assert.Equal((2, 1f), (Game.Profile.aircraftStates["kestrel"].level.Value, upgrades));
        Assert.Equal(1000 - UpgradeHelper.CalculatePrice(Game.Content.GameSettings.UpgradeSettings, 1, 2), coins.Value);

        // Reports five finished stages at once so that the row's reward can be collected without
        // flying them.
        Game.Bus.onTaskUpdated.Notify(new TaskMessage { Type = GoalType.CompleteAnyStage, Count = 5 });
        Tap("Tasks");
        Game.Tap(Stage.FindAll<TaskItemView>().Single(row => row.Node.Name == "earn_your_wings").CollectButton);
        Tap("Back");
        Assert.Equal(20, gems.Value);

        Tap("Map", "Level 1-1", "Play");
        Assert.Equal(["1_1_easy"], starts);
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("Hangar")]
    [InlineData("Bank")]
    [InlineData("Tasks")]
    [InlineData("BuyEnergy")]
    [InlineData("Map", "Level 1-1")]
    public void Esc_closes_the_window_on_top_as_its_button_would_and_on_the_main_screen_does_nothing(params string[] opening)
    {
        Tap(opening);
        Game.RunSeconds(0.3f);
        // Windows close from the top down, so the openers are checked in reverse. For Map and then
        // Level 1-1, the first Esc must uncover the Level 1-1 button and the second the Map
        // button. An opener that can't be tapped beforehand proves that its window really covers
        // it.
        foreach (var opener in opening.Reverse())
        {
            Assert.False(Game.CanTap(opener));
            Game.Hit(Key.Escape);
            Game.RunSeconds(0.3f);
            Assert.True(Game.CanTap(opener), $"Esc did not close what {opener} opened: {string.Join(" | ", Game.Texts)}");
        }

        var home = Game.Texts;
        Game.Hit(Key.Escape);
        Game.RunSeconds(0.3f);
        Assert.True(Game.IsAtHome());
        Assert.Equal(home, Game.Texts);
    }

    [Fact]
    public void Esc_says_no_to_the_store_then_closes_the_result_and_then_the_bank()
    {
        Game.Profile.currency[CurrencyType.Soft].Value = 0;
        Tap("Bank");
        var buy = Stage.FindAll<BankCard>().First(card => card.Node.Name == "supply_crate").Node.GetInChildren<Button>()!;
        // The card may lie outside the visible part of the list, so it is scrolled into view and
        // given frames to settle before the tap.
        Stage.Find<BankView>()!.Node.GetInChildren<ScrollView>()!.ScrollToCenter(buy.Rect);
        Game.RunFrames();
        Game.Tap(buy);

        var said = Game.Content.Localization.Get("purchase_error");
        // The state is checked before each Esc. The first press refuses the store sheet, the
        // second dismisses the error message, and the third, with neither showing, closes the bank
        // itself.
        foreach (var (sheetShown, resultShown) in new[] { (true, false), (false, true), (false, false) })
        {
            Assert.Equal((sheetShown, resultShown), (Game.CanTap(StoreSheet.ConfirmButtonName), Game.Shows(said)));
            Game.Hit(Key.Escape);
            Game.RunSeconds(0.5f);
        }

        Assert.True(Game.IsAtHome());
        Assert.Equal(0, Game.Profile.currency[CurrencyType.Soft].Value);
    }

    [Fact]
    public void A_shortcut_puts_the_bank_in_place_of_the_map_and_closing_it_shows_the_main_screen()
    {
        Tap("Map", "BuyHard", "BuySoft");
        Assert.False(Game.Shows("Campaign"));

        // One Back is enough, because the bank took the map's place instead of lying on top of it.
        // The single plane shows that the main screen did not end up with a second one.
        Tap("Back");
        Assert.True(Game.CanTap("Play"));
        Assert.Equal("kestrel", Assert.Single(Stage.FindAll<HangarPlaneViewData>()).Id);
    }

    /// <summary>
    /// The last tap is the one that obtains energy, and the ones before it must not start anything.
    /// Two easy wins make 1_3_easy the level that Play chooses. The 500 gems cover the Buy rows,
    /// and the wait for a rewarded ad makes Fly free possible.
    /// </summary>
    [Theory]
    [InlineData("1_3_easy", "Play", "Buy")]
    [InlineData("1_1_normal", "Map", "Level 1-1", "Play", "Buy")]
    [InlineData("1_2_easy", "Map", "Level 1-2", "Easy", "Play", "Fly free")]
    public void Without_energy_the_chosen_level_starts_once_some_is_got(string level, params string[] taps)
    {
        Game.Profile.Win(Careers.EasyLevels(2));
        Game.Profile.currency[CurrencyType.Energy].Value = 0;
        Game.Profile.currency[CurrencyType.Hard].Value = 500;
        Game.RunUntil(() => Game.Game.AdsCtx.IsRewardedAdReady.Value);
        var starts = WatchStarts();

        Tap(taps.AsSpan(..^1));
        Assert.Empty(starts);
        Tap(taps[^1]);
        Game.RunUntil(() => !Game.IsInMenu);

        Assert.Equal([level], starts);
    }

    /// <summary>
    /// Eight wins fill the six easy levels of the first chapter and two of the next. The chapter
    /// count therefore starts anew at 2/18, while the other count runs on to 8/12.
    /// </summary>
    [Theory]
    [InlineData(0, "Islands", "Coral Isles", "0/18", "0/6")]
    [InlineData(5, "Islands", "Coral Isles", "5/18", "5/6")]
    [InlineData(8, "Canyon", "Ember Canyon", "2/18", "8/12")]
    public void The_summary_and_the_place_behind_it_are_of_the_chapter_being_flown(int wins, string place, params string[] texts)
    {
        Game.RestartWith(profile => profile.Win(Careers.EasyLevels(wins)));

        Assert.All(texts, text => Assert.True(Game.Shows(text), text));
        Assert.Equal(place, ShownPlace);
    }

    [Fact]
    public void A_campaign_of_one_chapter_sums_up_that_chapter_to_the_end()
    {
        // Must come before the first use of Game, since the content is read from Setup when the
        // game starts. Six wins then leave no further chapter to move on to, and the summary has
        // to stay at 6/18.
        Setup.With(store => Array.ForEach(["Chapters/chapter_2", "Chapters/chapter_3"], path => store.Remove(path)));
        Game.RestartWith(profile => profile.Win(Careers.EasyLevels(6)));

        Assert.True(Game.Shows("6/18"));
        Tap("Map", "Level 1-6");
    }

    [Fact]
    public void The_music_plays_for_as_long_as_the_menu_lasts()
    {
        var theme = new AudioEventsMap().GetEvent(AudioEventsType.MainMenuMusic);
        Game.RunUntil(() => Game.Host.Audio.IsPlaying(theme));

        Tap("Play");

        Assert.False(Game.Host.Audio.IsPlaying(theme));
    }

    [Fact]
    public void The_bar_follows_the_balances_also_past_full_energy()
    {
        Game.Profile.currency[CurrencyType.Soft].Value = 1180;
        Game.Profile.currency[CurrencyType.Hard].Value = 77;
        Game.Profile.currency[CurrencyType.Energy].Value = 500;
        Game.RunFrames();

        var max = Game.Content.GameSettings.EnergySettings.MaxEnergy;
        // Superset takes the expected subset first, so other texts on screen are allowed. Energy
        // of 500 has to appear uncapped in front of the maximum.
        Assert.Superset(new HashSet<string> { "1180", "77", $"500/{max}" }, Game.Texts.ToHashSet());
    }

    [Fact]
    public void The_level_picker_is_hidden_until_a_developer_binds_it()
    {
        Assert.False(Game.CanTap("Levels"));
        // The picker is inactive in the scene, so the search must include inactive nodes, and it
        // has to be activated before its button can be tapped.
        var picker = Stage.FindAll<TestSelectLocationView>(includeInactive: true).Single();
        var level = new ObservableValue<string>("");
        picker.Node.SetActive(true);
        picker.SetCtx(["first", "second"], level);

        Tap("Levels");
        Game.RunSeconds(0.3f);
        Game.Tap(picker.Node.Require<Dropdown>());
        Tap("second", "Close");

        Assert.Equal("second", level.Value);
        Assert.True(Game.IsAtHome());
    }

    /// <summary>
    /// The index counts from zero, so index 3 is the fourth level and the tasks open with the fifth
    /// win: 4 wins are too few and 5 are enough. Index 0 is the exception and is open without a
    /// win.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(3, 4, false)]
    [InlineData(3, 5, true)]
    [InlineData(53, 18, false)]
    public void Tasks_open_with_the_win_after_their_level(int index, int wins, bool isOpen)
    {
        Setup.WithPatch("Tasks/TasksSettings", $$"""{ "OpenTaskModuleLevelsIndex": {{index}} }""");
        Game.Profile.Win(Game.Content.MapData.locations.Take(wins));

        Assert.Equal(isOpen, new QuestModuleAvailableChecker(Game.Content, Game.Profile).IsQuestModuleAvailable());
    }
}
