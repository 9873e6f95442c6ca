namespace Galewing.Tests;

public sealed class LevelChoiceTests : HostTest
{
    [Theory]
    [InlineData(0, "", "a1")]
    [InlineData(9, "a1 a2", "A1")]
    [InlineData(10, "c1", "c2")]
    [InlineData(0, "a1 a2 A1 A2", "A1 A2")]
    [InlineData(10, "C2", "C1 C2")]
    public void Play_takes_the_first_level_not_won_of_the_chapter_that_the_stars_reach_or_else_a_hard_one(
        long stars, string won, string expected)
    {
        var locations = new ObservableDictionary<string, LocationState>();
        foreach (var id in won.Split(' '))
            locations[id] = new LocationState { isCompleted = new(true) };
        var level = new ObservableValue<string>("");

        _ = new LevelMenuPm(new LevelMenuPm.Ctx
        {
            allChapters = [Chapter("a", 0), Chapter("b", 0), Chapter("c", 10)],
            playerStars = new ObservableValue<long>(stars),
            locations = locations,
            levelStrategyContext = new FindLevelStrategyContext(locations),
            onLevelChanged = level,
            selectedChapter = new(),
            onLevelIndexUpdated = new(),
            chapterLocked = new(),
            chapterCompleted = new(),
            levelsProgressInCurrentChapter = new([]),
        });

        Assert.Contains(level.Value, expected.Split(' '));
    }

    /// <summary>Its easy levels are in lower case and its hard ones in upper case.</summary>
    private static ChapterData Chapter(string id, long unlockcount) => new()
    {
        chapterId = id,
        unlockcount = unlockcount,
        levels = [[$"{id}1", $"{id}2"], [$"{id.ToUpperInvariant()}1", $"{id.ToUpperInvariant()}2"]],
    };
}
