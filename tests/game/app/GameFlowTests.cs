/*
 * Follows a whole game through menu, loading and level, and checks which level comes next. Each
 * test starts its own game from _setup, sends requests over the bus or through GameDriver, and
 * reads the result from the profile, the loaded scenes or the clock. The tests of the next level
 * never play: Complete writes finished levels straight into the profile, and GetNextLocationId
 * chooses from that.
 */
namespace Galewing.Tests;

public sealed class GameFlowTests
{
    private readonly GameSetup _setup = new GameSetup().WithoutTutorial();

    [Fact]
    public void The_bus_takes_one_game_from_the_menu_through_loading_to_a_level_and_back()
    {
        using var game = _setup.Start();
        // Both are kept to compare later: the game object must outlive the trip, while the menu
        // state must be disposed.
        var (entity, menu) = (game.Game, game.Game.CurrentState!);
        var scenes = new List<string>();
        using var watch = Stage.Loaded.Subscribe(scene => scenes.Add(scene.Name));

        game.EnterLevel("1_2_easy");

        Assert.True(menu.IsDisposed);
        Assert.Equal("1_2_easy", game.Profile.selectedLocationId.Value);
        Assert.Equal("1_2_easy", game.Profile.locationStates["1_2_easy"].imageId);
        var level = Assert.IsType<GameState>(game.Game.CurrentState);
        Assert.Equal(1, level.ctx.tutorialChapterIdx);
        Assert.Same(Stage.Find<ViewProvider>(), level.ctx.viewProvider);
        Assert.Equal(RequiredItemGameState.Game, game.Bus.requiredItemGameState.Value);

        game.EnterMenu();

        Assert.Same(entity, game.Game);
        // The loading scene comes between any two others, on the way in and on the way back.
        Assert.Equal(["Loading", game.Content.LocationContent.LoadData("1_2_easy")!.sceneId, "Loading", "Intro"], scenes);
        Assert.Equal(RequiredItemGameState.Bank, game.Bus.requiredItemGameState.Value);
    }

    [Theory]
    [InlineData(2, 2.0, 2.2)]
    [InlineData(0, 0.0, 0.1)]
    public void Loading_lasts_its_minimum_time(int minimum, double earliest, double latest)
    {
        using var game = _setup.WithPatch("UISettings/DefaultSettings", $$"""{ "MinLoadingTime": {{minimum}} }""").Start();
        var start = Time.Real;

        game.EnterMenu();

        // The upper bound allows a little for the loading itself; with a minimum of 0 there is no
        // added wait.
        Assert.InRange(Time.Real - start, earliest, latest);
    }

    [Fact]
    public void Loading_ends_also_while_the_game_stands_still()
    {
        using var game = _setup.WithPatch("UISettings/DefaultSettings", """{ "MinLoadingTime": 2 }""").Start();
        // With game time at a standstill, the two seconds can pass only on the real clock.
        TimeScaleManager.OverrideTimeScale(0, priority: 1000);
        var start = Time.Real;

        game.EnterMenu();

        Assert.InRange(Time.Real - start, 2.0, 2.2);
    }

    [Fact]
    public void The_loading_screen_shows_its_progress_and_the_hint_of_its_level()
    {
        using var game = _setup.WithPatch("UISettings/DefaultSettings", """
            { "MinLoadingTime": 2, "NarrativeSettings": { "LoadingHints": [
                { "Text": "Any" }, { "Text": "Other", "StageId": "1_1_easy" }, { "Text": "Own", "StageId": "1_2_easy" } ] } }
            """).Start();

        game.Bus.onStartPressed.Notify("1_2_easy");
        // Two frames bring up the screen, and 60 more are one second, half of the minimum time,
        // hence the "50" below.
        game.RunFrames(2 + 60);

        // The hint that names this level wins over the one for any level.
        Assert.Contains("Own", game.Texts);
        Assert.Contains("50", game.Texts);
        Assert.Empty(UiInspector.FindTextFaults());
    }

    [Fact]
    public void A_request_made_while_loading_takes_the_place_of_the_first()
    {
        using var game = _setup.Start();
        game.Bus.onStartPressed.Notify("1_1_easy");
        // The first request is still loading at this point.
        game.RunSeconds(0.5f);

        game.EnterLevel("2_1_easy");

        // Only the second level has a state, so the first was never entered.
        Assert.Equal(["2_1_easy"], game.Profile.locationStates.Keys);
    }

    [Fact]
    public void A_game_started_in_a_level_scene_plays_that_level()
    {
        using var game = new GameSetup { FirstScene = "Islands" }.WithoutTutorial().Start();

        // The scene alone decides: no start was requested, and the game picks the level 1_1_easy
        // for it.
        Assert.True(game.IsInLevel);
        Assert.Equal("1_1_easy", game.Profile.selectedLocationId.Value);
    }

    [Theory]
    [InlineData("Bank", "BankConfig", "{ cut")]
    [InlineData("DefaultProfile", "DefaultProfile", "{ cut")]
    [InlineData("DefaultProfile", "DefaultProfile", "{}")]
    public void A_broken_start_up_record_stops_the_start_with_one_line(string folder, string id, string text)
    {
        // Text that is cut off fails to parse, while "{}" parses but is still refused as a default
        // profile. The message has to name the record and its folder.
        var message = Assert.Throws<StartException>(_setup.WithText($"{folder}/{id}", text).Start).Message;

        Assert.StartsWith($"The record \"{id}\" of the folder \"{folder}\"", message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void Next_is_the_first_unfinished_level_of_the_open_chapters_difficulty_by_difficulty()
    {
        using var game = _setup.Start();
        // Nothing is finished, so the first level is next whatever id is passed in.
        Assert.Equal("1_1_easy", game.Game.GetNextLocationId("2_3_hard"));

        Complete(game, game.Content.Chapters[0].levels[0]);
        // The easy levels of the second chapter come before the normal ones of the first.
        Assert.Equal("2_1_easy", game.Game.GetNextLocationId("1_6_easy"));

        Complete(game, game.Content.Chapters[1].levels[0]);
        // The third chapter is still closed, so the search moves on to the next difficulty.
        Assert.Equal("1_1_normal", game.Game.GetNextLocationId("2_6_easy"));

        // Neither an id that the content does not know nor a chapter beyond a whole wall opens anything.
        game.Profile.completedChapters.Value.AddRange(["nowhere", game.Content.Chapters[2].chapterId]);
        Assert.Equal("1_1_normal", game.Game.GetNextLocationId("2_6_easy"));

        game.Profile.completedChapters.Value.Add(game.Content.Chapters[1].chapterId);
        // Finishing the second chapter opens the third, whose easy levels now go before the normal
        // ones.
        Assert.Equal("3_1_easy", game.Game.GetNextLocationId("2_6_easy"));
    }

    [Fact]
    public void With_everything_finished_next_walks_a_shuffled_list_of_the_other_hard_levels()
    {
        using var game = _setup.Start();
        Complete(game, game.Content.MapData.locations);
        var played = new List<string> { "1_1_hard" };

        for (var i = 0; i < 12; i++)
            played.Add(game.Game.GetNextLocationId(played[^1]));

        // Twelve levels in a row are exactly the hard levels of the first two chapters, so none
        // repeats within a round.
        Assert.Equal(game.Content.Chapters.Take(2).SelectMany(chapter => chapter.levels[2]).Order(), played.Take(12).Order());
        // The list was shuffled anew after the twelfth level and leaves that one out, so it cannot
        // come twice running.
        Assert.DoesNotContain(played[11], game.Profile.randomShuffledLevels.Value!);
        ChapterData[] oneLevel = [new() { chapterId = "only", levels = [[], [], ["3_6_hard"]] }];
        // With a single hard level, leaving out the current one would leave nothing, so it is
        // given again.
        Assert.Equal("3_6_hard", NextLocation.Choose(oneLevel, game.Profile, "3_6_hard"));
    }

    [Fact]
    public void The_speed_cheat_holds_only_while_its_key_does()
    {
        using var game = _setup.Start();
        // Applying the cheats only arms the key; the speed is 3 while Space is down and 1 again a
        // frame after it is released.
        CheatSystem.ApplyCheats();

        game.Host.Input.PressKey(Key.Space);
        game.RunFrames(5);
        Assert.Equal(3, Time.Scale);

        game.Host.Input.ReleaseKey(Key.Space);
        game.RunFrames();
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Marks levels only. completedChapters stays as it is, so this opens no chapter that depends
    /// on it.
    /// </summary>
    private static void Complete(GameDriver game, IEnumerable<string> ids)
    {
        foreach (var id in ids)
            game.Profile.locationStates[id] = new LocationState { isCompleted = new(true) };
    }
}
