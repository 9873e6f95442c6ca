/*
 * Plays the offer to break a chapter wall for stars, both from the main screen and from the map.
 * Every test begins with twelve stars, just enough for the second chapter's wall, so the offer is
 * open on the main screen from the start. Accepting takes the price from the stars and adds the
 * chapter to the completed ones; closing it puts the offer off but leaves the wall on the map open
 * to a tap.
 */
namespace Galewing.Tests;

public sealed class WallTests : MenuTest
{
    private const string Accept = "Break it down";

    public WallTests()
    {
        // Twelve easy wins meet the first threshold exactly and leave 12 - 5 = 7 stars after
        // paying. The second wall needs 20.
        Setup.WithPatch("Chapters/chapter_2", """{ "completeStarsCount": 12, "price": 5 }""")
            .WithPatch("Chapters/chapter_3", """{ "completeStarsCount": 20, "price": 3 }""");
        Game.RestartWith(profile => profile.Win(Careers.EasyLevels(12)));
    }

    private List<string> Completed => Game.Profile.completedChapters.Value;

    [Fact]
    public void Accepting_the_offer_pays_once_and_opens_the_next_chapter_for_good()
    {
        Assert.Equal("Canyon", ShownPlace);
        Tap(Accept, "Back", "Map", "Back");
        Assert.True(Game.Shows("Polar Night"));
        Assert.Equal("Arctic", ShownPlace);
        Game.RunSeconds(6);
        // A crash skips an orderly close, so the payment and the opened chapter must already have
        // been saved.
        Game.CrashAndRestart();

        Assert.Equal(7, Stars.Value);
        Assert.Equal(["Coral Isles", "Ember Canyon"], Completed);
        // Watching has to begin before Play is tapped, or the start would be missed.
        var starts = WatchStarts();
        Tap("Play");
        Assert.Equal(["3_1_easy"], starts);
    }

    [Fact]
    public void The_wall_offers_again_after_each_refusal_and_its_fall_opens_the_next_row_at_once()
    {
        Tap("Close", "Map", "Wall 2", "Close", "Back", "Map", "Back", "Map", "Wall 2", "Close", "Wall 2", Accept);
        Game.RunSeconds(2);
        Assert.False(Game.CanTap("Wall 2"));
        Assert.Equal(7, Stars.Value);

        var starts = WatchStarts();
        Tap("Level 3-1", "Play");
        Assert.Equal(["3_1_easy"], starts);
    }

    [Fact]
    public void An_offer_taken_from_the_main_screen_breaks_the_wall_of_the_map_that_was_closed_there()
    {
        Tap("Close", "Map", "Back");
        Game.Clock.Advance(TimeSpan.FromDays(1));
        // The refusal is a day old by now. One more star makes 13, so 8 remain after the price of
        // 5.
        Stars.Value++;
        Tap(Accept);
        Game.RunSeconds(3);

        Assert.True(Game.CanTap("Play"));
        Assert.Equal(["Coral Isles", "Ember Canyon"], Completed);
        Assert.Equal(8, Stars.Value);
        var starts = WatchStarts();
        Tap("Map", "Level 3-1", "Play");
        Assert.Equal(["3_1_easy"], starts);
    }

    [Fact]
    public void A_refusal_silences_the_offer_for_a_day()
    {
        Tap("Close");

        Game.Restart(away: TimeSpan.FromHours(23));
        Game.RunSeconds(0.3f);
        Assert.False(Game.CanTap(Accept));

        // Together with the 23 hours before, 25 hours have passed since the refusal.
        Game.Restart(away: TimeSpan.FromHours(2));
        Game.RunSeconds(0.3f);
        Assert.True(Game.CanTap(Accept));
    }

    [Fact]
    public void With_stars_for_two_walls_they_fall_one_at_a_time_in_order()
    {
        // Thirty stars pass both thresholds, 12 and 20. Paying 5 and then 3 leaves 22.
        Stars.Value = 30;

        Tap(Accept);
        Assert.False(Game.CanTap(Accept));
        Assert.Equal(2, Completed.Count);

        // Scrolls the map to its end, to bring the third wall within reach of a tap.
        Stage.Find<ChapterMapView>()!.Node.GetInChildren<ScrollView>()!.NormalizedPosition = 1;
        Tap("Wall 3", Accept);
        Assert.Equal(["Coral Isles", "Ember Canyon", "Polar Night"], Completed);
        Assert.Equal(22, Stars.Value);
    }
}
