/*
 * Opens the chapter map from the main menu with a chosen number of wins and checks where it opens,
 * what is locked and what the mission window offers. Progress is made directly on the profile
 * through Win, and the screens are then walked through by button names. Layout, marker and tip are
 * checked on the live views, and the start of a mission is caught by WatchStarts.
 */
namespace Galewing.Tests;

public sealed class ChapterMapTests : MenuTest
{
    private const string Tip = "You must unlock missions in order.";

    /// <summary>
    /// The second chapter begins after six wins. With 5 wins both names are the same level, which
    /// covers the case where nothing locked is pressed and no tip may appear.
    /// </summary>
    [Theory]
    [InlineData(0, "Level 1-1", "Level 1-2")]
    [InlineData(5, "Level 1-6", "Level 1-6")]
    [InlineData(6, "Level 2-1", "Level 2-2")]
    [InlineData(11, "Level 2-6", "Wall 2")]
    public void The_map_opens_on_the_next_level_and_what_lies_beyond_is_locked(int wins, string next, string beyond)
    {
        Game.Profile.Win(Careers.EasyLevels(wins));

        // Pressing the next level without scrolling shows that the map opened on it; its window is
        // closed before trying what lies beyond.
        Tap("Map", next, "Close", beyond);

        Assert.Equal(beyond != next, Game.Shows(Tip));
        Assert.False(Stage.Find<ChapterMapView>()!.ChapterFinishViews[0].IsRunning);
    }

    [Fact]
    public void No_chapter_title_is_cut_off_whichever_level_the_map_opens_on()
    {
        Game.Profile.completedChapters.Value.Add("Ember Canyon");
        foreach (var next in Careers.EasyLevels(18))
        {
            Tap("Map");
            var map = Stage.Find<ChapterMapView>()!.Node;
            var window = map.Require<ScrollView>().Rect;
            foreach (var ribbon in map.GetAllInChildren<UiRect>().Where(rect => rect.Node.Name == "Ribbon"))
            {
                var title = ribbon.Node.Parent!.Require<UiRect>().BoundsIn(window);
                // A title must have both edges in view or both out of view, since one of each
                // means that the window cuts it. The 4 units taken off at either end tolerate a
                // title that just touches the border.
                Assert.True(IsInView(title.Min.Y + 4) == IsInView(title.Max.Y - 4), next);
            }

            Tap("Back");
            // Winning the level moves the map's opening position one step on for the next round.
            Game.Profile.Win(next);

            bool IsInView(float y) => y > window.Bounds.Min.Y && y < window.Bounds.Max.Y;
        }
    }

    [Fact]
    public void The_next_level_and_the_loading_screen_show_the_aircraft_that_the_player_flies()
    {
        Game.Profile.selectedAircraftId.Value = "lancer";
        Tap("Map");
        var marker = Assert.Single(Stage.FindAll<FlownAircraftIcon>()).Node.Require<Image>();
        Assert.Equal("icon_lancer", marker.Sprite?.Name);

        Game.Profile.selectedAircraftId.Value = "harrier";
        // The marker was found before the change, so it has to follow the selection without the
        // map being reopened.
        Assert.Equal("icon_harrier", marker.Sprite?.Name);

        Game.Bus.onLevelCompleteScreenMenuPressed.Notify();
        Game.RunFrames();
        var flight = Stage.FindAll<Bob>().Select(craft => craft.Node.Name);
        Assert.Equal(["harrier", "kestrel", "lancer"], flight);
    }

    [Fact]
    public void The_tip_goes_a_fixed_time_after_the_first_click()
    {
        var seconds = Game.Content.UiSettings.TipShowTime;
        Tap("Map", "Level 1-2");
        Game.RunSeconds(seconds - 0.3f);
        // Clicked 0.3 seconds before the tip is due to go. After 0.4 more it must be gone, whereas
        // a timer restarted by this click would still keep it up.
        Tap("Level 1-3");
        Assert.True(Game.Shows(Tip));

        Game.RunSeconds(0.4f);
        Assert.False(Game.Shows(Tip));
    }

    [Fact]
    public void The_mission_window_shows_what_each_difficulty_pays_and_starts_the_chosen_one_once()
    {
        // Each amount is one digit repeated three times, so the test can tell from the number
        // alone which reward is on screen.
        Setup.WithPatch("Locations/1_1_easy", """{ "secondRewards": { "Soft": 111 }, "goals": [] }""")
            .WithPatch("Locations/1_1_normal", """
                {
                  "firstRewards": { "Soft": 222 },
                  "goals": [{
                    "id": "castaways",
                    "rewards": [{ "type": "Item", "id": "medal", "count": 333 },
                        { "type": "Currency", "id": "Hard", "count": 444 }],
                    "rewardsFirst": [{ "type": "Currency", "id": "Soft", "count": 555 }],
                    "rewardsSecond": [{ "type": "Currency", "id": "Soft", "count": 666 }]
                  }]
                }
                """);
        Game.Profile.Win("1_1_easy");
        var starts = WatchStarts();
        // Picks out those amounts by their shape and leaves other texts aside; the order on screen
        // is kept.
        string[] Amounts() => [.. Game.Texts.Where(text => text.Length == 3 && text.Distinct().Count() == 1)];

        // Opens several windows and the map twice beforehand, so that handlers left over from
        // earlier visits would show up as extra starts.
        Tap("Map", "Level 1-1", "Close", "Back", "Map", "Level 1-2", "Close", "Level 1-1");
        Game.RunSeconds(0.3f);
        // The normal level is not yet won, so it shows its first reward, 222, and the goal's
        // first-time 555 and regular 444. The item worth 333 and the repeat reward of 666 stay
        // out.
        Assert.Equal(["222", "555", "444"], Amounts());
        Assert.Empty(UiInspector.FindTextFaults());

        Tap("Hard");
        Assert.False(Game.CanTap("Play"));

        Tap("Easy");
        // The easy level was won above, so its window shows the reward for a repeat.
        Assert.Equal(["111"], Amounts());
        Assert.False(Game.Shows("1st win"));

        Tap("Play");
        Assert.Equal(["1_1_easy"], starts);
    }
}
