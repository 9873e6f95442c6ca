/*
 * Checks how the menu picks a level and shows progress, using the presentation classes directly
 * instead of a running game. Choose builds a LevelMenuPm over three small chapters and hands it
 * the observables held in the fields. The tests then read the chosen level, the progress counts
 * and the lock signal from those same fields. The last test needs none of this and drives a strip
 * of level marks made of plain boxes.
 */
namespace Galewing.Tests;

public sealed class LevelChoiceTests : HostTest
{
    private readonly ObservableValue<string> _level = new("");
    private readonly ObservableValue<List<int>> _progress = new([]);
    private readonly ReactiveTrigger _chapterLocked = new();

    /// <summary>
    /// With 10 stars the expected level comes from chapter c, whose unlockcount is 10, while 9
    /// stars leave the choice in a. Where two ids are expected, either one passes.
    /// </summary>
    [Theory]
    [InlineData(0, "", "a1")]
    [InlineData(9, "a1 a2", "A1")]
    [InlineData(10, "c1", "c2")]
    [InlineData(0, "a1 a2 A1 A2", "A1 A2")]
    [InlineData(10, "C2", "C1 C2")]
    public void Play_takes_the_first_level_not_won_of_the_chapter_that_the_stars_reach_or_else_a_hard_one(
        long stars, string won, string expected)
    {
        Choose(stars, won);

        Assert.Contains(_level.Value, expected.Split(' '));
    }

    [Fact]
    public void Stepping_enters_the_chapter_after_a_finished_one_and_finds_the_next_locked()
    {
        // Chapter a is fully won, so the first step lands in b, where b1 is won and b2 is next.
        // Progress [1, 0] means one easy win and no hard one. Two more steps meet c, which needs
        // 10 stars: the lock signal comes once and the level stays b2.
        var choice = Choose(0, "a1 a2 A1 A2 b1");
        var locks = 0;
        _chapterLocked.Subscribe(() => locks++);

        choice.NextChapterSelect();
        Assert.Equal(("b2", 0), (_level.Value, locks));
        Assert.Equal([1, 0], _progress.Value);

        choice.NextChapterSelect();
        choice.NextChapterSelect();
        Assert.Equal(("b2", 1), (_level.Value, locks));

        choice.PrevChapterSelect();
        choice.PrevChapterSelect();
        Assert.Equal([2, 2], _progress.Value);
    }

    [Fact]
    public void In_the_strip_a_completed_mark_stays_so_and_the_selection_moves_among_the_others()
    {
        var faces = Enumerable.Range(0, 3)
            .Select(_ => Enum.GetValues<LevelMarkState>().ToDictionary(state => state, _ => Ui.Box().Node)).ToList();
        var strip = new LevelMarksView([.. faces.Select(each => new LevelMarkView(each, []))], Ui.SideScroll(Ui.Row(0)));

        strip.ShowProgress([3, 1, 0]);
        Array.ForEach([0, 2, 1], strip.Select);

        // Single also proves that exactly one face is active per mark. Mark 2 was selected before
        // mark 1, so it must have fallen back to NoSelected.
        Assert.Equal(
            [LevelMarkState.Completed, LevelMarkState.Selected, LevelMarkState.NoSelected],
            faces.Select(each => each.Single(face => face.Value.IsActiveSelf).Key));
    }

    /// <summary>
    /// The choice is made during construction, so callers can read _level at once. Won ids are
    /// separated by spaces, and only they get a LocationState.
    /// </summary>
    private LevelMenuPm Choose(long stars, string won)
    {
        var locations = new ObservableDictionary<string, LocationState>();
        foreach (var id in won.Split(' '))
            locations[id] = new LocationState { isCompleted = new(true) };
        return new LevelMenuPm(new LevelMenuPm.Ctx
        {
            allChapters = [Chapter("a", 0), Chapter("b", 0), Chapter("c", 10)],
            playerStars = new ObservableValue<long>(stars),
            locations = locations,
            levelStrategyContext = new FindLevelStrategyContext(locations),
            onLevelChanged = _level,
            selectedChapter = new(),
            onLevelIndexUpdated = new(),
            chapterLocked = _chapterLocked,
            chapterCompleted = new(),
            levelsProgressInCurrentChapter = _progress,
        });
    }

    /// <summary>Its easy levels are in lower case and its hard ones in upper case.</summary>
    private static ChapterData Chapter(string id, long unlockcount) => new()
    {
        chapterId = id,
        unlockcount = unlockcount,
        levels = [[$"{id}1", $"{id}2"], [$"{id.ToUpperInvariant()}1", $"{id.ToUpperInvariant()}2"]],
    };
}
