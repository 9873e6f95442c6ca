/*
 * Runs a LevelMenuPm once to choose the chapter and the level for Play, then binds the chapter
 * summary to the result. The two steps share _levelIndex: LevelMenuPm writes the level's place in
 * its difficulty group, the summary shows it, and a later chapter selection overwrites it with a
 * count of levels won. That selection changes only the summary and leaves the level for Play
 * untouched.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Chooses the level for Play, and feeds the main screen's chapter summary.</summary>
public sealed class LevelMenuEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ObservableValue<string> onLevelChanged { get; init; }
        public required MainMenuViewsProvider mainMenuViewsProvider { get; init; }
        public required ObservableValue<ShownChapter> selectedChapter { get; init; }
        public required List<ChapterData> allChapters { get; init; }
        public required ReadOnlyObservableValue<long> playerStars { get; init; }
        public required ReactiveTrigger chapterLocked { get; init; }
        public required ReactiveTrigger chapterCompleted { get; init; }
        public required ObservableDictionary<string, LocationState> locationStates { get; init; }
        public required ObservableValue<List<int>> levelsProgressInCurrentChapter { get; init; }
        public required FindLevelStrategyContext levelStrategyContext { get; init; }
        public required IReadOnlyReactiveEvent<ChapterData> onChapterSelect { get; init; }
    }

    private readonly ObservableValue<int> _levelIndex;

    public LevelMenuEntity(Ctx ctx)
    {
        _levelIndex = AddUnsafe(new ObservableValue<int>());
        // The work is done in the constructor, so no reference is kept. It must come before
        // BindSummary, which reads the selectedChapter that is set here.
        _ = new LevelMenuPm(new LevelMenuPm.Ctx
        {
            selectedChapter = ctx.selectedChapter,
            allChapters = ctx.allChapters,
            playerStars = ctx.playerStars,
            onLevelChanged = ctx.onLevelChanged,
            onLevelIndexUpdated = _levelIndex,
            locations = ctx.locationStates,
            chapterLocked = ctx.chapterLocked,
            chapterCompleted = ctx.chapterCompleted,
            levelsProgressInCurrentChapter = ctx.levelsProgressInCurrentChapter,
            levelStrategyContext = ctx.levelStrategyContext,
        });
        BindSummary(ctx, ctx.selectedChapter.Value.Chapter);
    }

    private void BindSummary(Ctx ctx, ChapterData shown)
    {
        var name = AddUnsafe(new ObservableValue<string>(shown.chapterId));
        // One group is counted, to match _levelIndex, which at this point is a place within a
        // single group.
        var levelsMax = AddUnsafe(new ObservableValue<int>(shown.levels[0].Length));
        var starMax = AddUnsafe(new ObservableValue<long>(shown.completeStarsCount));
        ctx.mainMenuViewsProvider.LevelInfoShortView.SetCtx(new LevelInfoShortView.Ctx
        {
            chapterName = name,
            levelsMax = levelsMax,
            levelsCurrent = _levelIndex,
            starsMax = starMax,
            starsCurrent = ctx.playerStars,
        });
        AddUnsafe(ctx.onChapterSelect.SubscribeWithSkip(chapter =>
        {
            name.Value = chapter.chapterId;
            // The total now spans the groups, to match the count below: 3 groups of 10 levels give
            // 30. The product relies on each group being as long as the first.
            levelsMax.Value = chapter.levels.Length * chapter.levels[0].Length;
            starMax.Value = chapter.completeStarsCount;
            // Counting stops at the first level that is not won, so won, won, not won, won gives
            // 2.
            _levelIndex.Value = chapter.levels.SelectMany(group => group).TakeWhile(ctx.locationStates.IsCompleted).Count();
        }));
    }
}
