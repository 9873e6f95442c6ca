/*
 * Picks the chapter and the level for Play and publishes them through the observable values of
 * Ctx. The constructor does the first round: a chapter is found by stars, its progress is worked
 * out, and a strategy then names a level. Stepping to a neighbour repeats the last two steps,
 * except that a locked chapter raises chapterLocked and gets no level. Progress has to be updated
 * before the level is chosen, because it fills _completedChaptersId, which decides the strategy.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Finds the chapter that the player's stars reach, and in it the level for Play.</summary>
public sealed class LevelMenuPm
{
    public readonly record struct Ctx
    {
        public required ObservableValue<ShownChapter> selectedChapter { get; init; }
        public required List<ChapterData> allChapters { get; init; }
        public required ReadOnlyObservableValue<long> playerStars { get; init; }
        public required ObservableValue<string> onLevelChanged { get; init; }
        public required ObservableValue<int> onLevelIndexUpdated { get; init; }
        public required ObservableDictionary<string, LocationState> locations { get; init; }
        public required ReactiveTrigger chapterLocked { get; init; }
        public required ReactiveTrigger chapterCompleted { get; init; }
        public required ObservableValue<List<int>> levelsProgressInCurrentChapter { get; init; }
        public required FindLevelStrategyContext levelStrategyContext { get; init; }
    }

    private readonly Ctx _ctx;

    // The chapters found to be played out in this menu, which is not the profile's list of broken walls.
    private readonly HashSet<string> _completedChaptersId = [];

    public LevelMenuPm(Ctx ctx)
    {
        _ctx = ctx;
        SetupCurrentLevel(SetupChapter());
    }

    public void NextChapterSelect() => Select((int)_ctx.selectedChapter.Value.Index + 1);

    /// <summary>
    /// The cast to int comes before the subtraction, so index 0 gives -1, which Select ignores, and
    /// not a wrapped uint.
    /// </summary>
    public void PrevChapterSelect() => Select((int)_ctx.selectedChapter.Value.Index - 1);

    private ChapterData SetupChapter()
    {
        var chapter = FindCurrentChapter();
        UpdateCurrentChapterProgress(chapter);
        return chapter;
    }

    private void Select(int index)
    {
        // An index before the first chapter or past the last one yields null, so stepping beyond
        // either end changes nothing.
        if (_ctx.allChapters.ElementAtOrDefault(index) is not { } chapter)
            return;

        _ctx.selectedChapter.Value = new ShownChapter(chapter, (uint)index);
        UpdateCurrentChapterProgress(chapter);
        UpdateCurrentLevel(chapter);
    }

    private void UpdateCurrentLevel(ChapterData chapter)
    {
        // A locked chapter leaves onLevelChanged alone, so Play keeps the level chosen before.
        if (ChapterIsLock(chapter))
            _ctx.chapterLocked.Notify();
        else
            SetupCurrentLevel(chapter);
    }

    private ChapterData FindCurrentChapter()
    {
        var pick = new ShownChapter(_ctx.allChapters[0], 0);
        foreach (var (index, chapter) in _ctx.allChapters.Index())
        {
            // The highest threshold within reach wins: with thresholds 0, 50 and 120, 70 stars
            // pick the second chapter. The strict comparison keeps the earlier of two equal
            // thresholds.
            if (chapter.unlockcount <= _ctx.playerStars.Value && chapter.unlockcount > pick.Chapter.unlockcount)
                pick = new ShownChapter(chapter, (uint)index);
        }

        // Published before chapterLocked is raised, so that a listener reading selectedChapter
        // finds the new chapter.
        _ctx.selectedChapter.Value = pick;
        if (ChapterIsLock(pick.Chapter))
            _ctx.chapterLocked.Notify();
        return pick.Chapter;
    }

    private bool ChapterIsLock(ChapterData chapter)
    {
        var index = _ctx.allChapters.FindIndex(other => other.chapterId == chapter.chapterId);
        // Stars alone do not open a chapter: the one before it must also be in
        // _completedChaptersId. The first chapter has none before it and needs only the stars.
        return _ctx.playerStars.Value < chapter.unlockcount
            || (index > 0 && !_completedChaptersId.Contains(_ctx.allChapters[index - 1].chapterId));
    }

    /// <summary>A slot's progress is the number of its hardest level won: 1 to 3, or 0.</summary>
    private void UpdateCurrentChapterProgress(ChapterData chapter)
    {
        // FindLastIndex gives -1 when no group has the slot won, hence 0. A slot won in the second
        // group but not the third gives 2, whether or not the first is won.
        _ctx.levelsProgressInCurrentChapter.Value =
        [
            .. chapter.levels[0].Select((_, slot) => Array.FindLastIndex(chapter.levels, group => IsCompleted(group[slot])) + 1),
        ];
        if (chapter.levels.All(group => group.All(IsCompleted)))
            SaveCompletedChapter(chapter);
    }

    private void SaveCompletedChapter(ChapterData chapter)
    {
        // Add returns false for a chapter already recorded, so a repeated visit does not raise
        // chapterCompleted again.
        if (_completedChaptersId.Add(chapter.chapterId))
            _ctx.chapterCompleted.Notify();
    }

    private void SetupCurrentLevel(ChapterData chapter)
    {
        chapter = CheckLastLevelCompleted(chapter);
        var (id, group) = _ctx.levelStrategyContext.FindStrategy(chapter, _completedChaptersId).FindLevel(chapter);
        if (id.Length == 0)
            return;

        _ctx.onLevelChanged.Value = id;
        _ctx.onLevelIndexUpdated.Value = Array.IndexOf(group, id);
    }

    /// <summary>Once the campaign's very last level is won, Play stays in the last chapter.</summary>
    private ChapterData CheckLastLevelCompleted(ChapterData chapter)
    {
        var last = _ctx.allChapters[^1];
        var isAtTheEnd = chapter == last || _completedChaptersId.Contains(last.chapterId);
        if (!isAtTheEnd || !IsCompleted(chapter.levels[^1][^1]))
            return chapter;

        // Whichever condition led here, the last chapter is now in the set, so FindStrategy picks
        // the random strategy for it.
        _completedChaptersId.Add(chapter.chapterId);
        return last;
    }

    private bool IsCompleted(string id) => _ctx.locations.IsCompleted(id);
}
