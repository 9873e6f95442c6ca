/*
 * Builds a chapter's row of level icons and its wall from the profile, and keeps them current as
 * walls fall. The constructor prepares the icons and the two private events, then binds the wall,
 * the decorations and the slots. Each slot's standing is computed from the one before it, starting
 * from the last slot of the previous chapter. When onChapterCompleteShow names this chapter, its
 * wall is told to fall; when it names the previous one, the wall and the slots are bound again.
 * The selected icon is shared through Ctx, so binding one chapter can take the highlight from
 * another.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Binds one chapter's icons and wall, and again when the wall before it falls.</summary>
public sealed class ChapterEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        /// <summary>The one highlighted icon of the whole map.</summary>
        public required ObservableValue<LevelIconView?> selectedView { get; init; }

        public required ReactiveEvent<string> onChapterCompleted { get; init; }
        public required ChapterView chapterView { get; init; }
        public required ChapterData chapterData { get; init; }
        public required ProfileState profileState { get; init; }
        public required ReactiveEvent<LevelClickedInfo> onLevelSelect { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ChapterFinishView chapterFinishView { get; init; }
        public required ReactiveEvent<UiRect> onNeedFocus { get; init; }
        public required string? previousChapterId { get; init; }
        public required LevelStanding[]? prevChapterLastDataset { get; init; }
        public required ReactiveEvent<string> onErrorShow { get; init; }
        public required ObservableValue<string?> chapterCheckId { get; init; }
        public required IReadOnlyReactiveEvent<string> onChapterCompleteShow { get; init; }
        public required ReactiveTrigger onManualSaved { get; init; }
    }

    public const string ErrorMissionClickText = "You must unlock missions in order.";

    private const int FocusedSlot = 9;

    private readonly Ctx _ctx;
    private readonly ChapterPm _pm;
    private readonly LevelIconView[] _icons;
    private readonly ReactiveTrigger _onWallDestroy;
    private readonly ReactiveEvent<int> _onUnlock;
    /// <summary>
    /// Replaced by BindWall, which disposes the old one first.
    /// </summary>
    private ChapterFinishEntity? _wall;

    public ChapterEntity(Ctx ctx)
    {
        _ctx = ctx;
        _pm = new ChapterPm(ctx.profileState, ctx.chapterData);
        // The first group's length sets the number of slots. Views beyond it are spare and are
        // hidden below.
        _icons = [.. ctx.chapterView.LevelIconViews.Take(ctx.chapterData.levels[0].Length)];
        // Both events must exist before the Bind calls, which hand them to the wall and the icons.
        _onWallDestroy = AddUnsafe(new ReactiveTrigger());
        _onUnlock = AddUnsafe(new ReactiveEvent<int>());
        ctx.chapterView.ShowName(ctx.chapterData.chapterId);
        ctx.chapterView.LevelIconViews.Skip(_icons.Length).Select(spare => spare.Node).SetActive(false);

        BindWall();
        BindDecorations();
        BindSlots();
        AddUnsafe(ctx.onChapterCompleteShow.SubscribeWithSkip(OnWallBroken));
    }

    /// <summary>How the row's last slot stands.</summary>
    public LevelStanding[]? LastDataset { get; private set; }

    /// <summary>
    /// A chapter with no previous id counts as having its predecessor completed. The profile is
    /// read on each call, so a rebind sees a wall that has fallen since construction.
    /// </summary>
    private bool PreviousChapterCompleted =>
        _ctx.previousChapterId is not { } id || _ctx.profileState.completedChapters.Value.Contains(id);

    /// <summary>
    /// A short row falls back to its last icon: 6 icons give index 5, while 10 or more give index
    /// 9.
    /// </summary>
    public void FocusOnEnd() => _ctx.onNeedFocus.Notify(_icons[Math.Min(FocusedSlot, _icons.Length - 1)].Rect);

    /// <summary>The row before hears of it first, so its chapter is already recorded as completed.</summary>
    private void OnWallBroken(string chapterId)
    {
        if (chapterId == _ctx.chapterData.chapterId)
            _onWallDestroy.Notify();
        if (chapterId != _ctx.previousChapterId)
            return;

        // The wall receives previousChapterCompleted as a plain value when it is built, so it has
        // to be rebuilt for the change to reach it.
        BindWall();
        // Slot 0 is announced as unlocked only if the previous chapter's last slot is won in its
        // first standing. A null or empty dataset does not match.
        if (_ctx.prevChapterLastDataset is [{ isCompleted: true }, ..])
            _onUnlock.Notify(0);
        BindSlots();
    }

    private void BindWall()
    {
        _wall?.Dispose();
        _wall = AddUnsafe(new ChapterFinishEntity(new ChapterFinishEntity.Ctx
        {
            onChapterCompleted = _ctx.onChapterCompleted,
            view = _ctx.chapterFinishView,
            currentStar = _ctx.profileState.currencyHidden[HiddenCurrencyType.Star],
            maxStar = _ctx.chapterData.completeStarsCount,
            previousChapterCompleted = PreviousChapterCompleted,
            profileState = _ctx.profileState,
            id = _ctx.chapterData.chapterId,
            errorText = ErrorMissionClickText,
            onErrorShow = _ctx.onErrorShow,
            chapterCheckId = _ctx.chapterCheckId,
            onWallDestroy = _onWallDestroy,
            onManualSaved = _ctx.onManualSaved,
        }));
    }

    private void BindDecorations()
    {
        // Decorations share the context of the real icons but are forced to be locked, whatever
        // the profile says.
        foreach (var icon in _ctx.chapterView.FakeIconViews)
            AddUnsafe(icon).SetCtx(IconCtx(index: 0) with { isLocked = true });
    }

    /// <summary>Highlights the last slot that can be played, if there is one, and scrolls to it.</summary>
    private void BindSlots()
    {
        LevelIconView? playable = null;
        // The chain restarts from the previous chapter each time. Without this, a rebind would
        // judge slot 0 by this row's own last slot.
        LastDataset = _ctx.prevChapterLastDataset;
        foreach (var (slot, icon) in _icons.Index())
        {
            var ids = _pm.CreateLevelsId(slot);
            var difficult = _pm.FindDifficult(slot, _ctx.chapterData.levels.Length);
            // The value passed in is the preceding slot's standing, so slots must be visited in
            // order.
            LastDataset = _pm.ConstructParameters(ids, LastDataset, PreviousChapterCompleted);
            AddUnsafe(new LevelIconEntity(new LevelIconEntity.Ctx
            {
                view = icon,
                common = IconCtx(slot),
                difficult = difficult,
                levelIds = ids,
                dataSet = LastDataset,
                contentMap = _ctx.contentMap,
            }));
            // Later slots overwrite earlier ones. If slots 0 to 4 are open at their current
            // difficulty and the rest are locked, slot 4 remains.
            if (!LastDataset[difficult].isLocked)
                playable = icon;
        }

        // With nothing playable, the highlight and the scroll position stay where another chapter
        // may have put them.
        if (playable is null)
            return;

        // The old icon is deselected first because a rebind may choose the same one again, and the
        // reverse order would then clear the new highlight.
        _ctx.selectedView.Value?.Deselect();
        playable.ShowSelect();
        _ctx.selectedView.Value = playable;
        _ctx.onNeedFocus.Notify(playable.Rect);
    }

    private LevelIconView.Ctx IconCtx(int index) => new()
    {
        onErrorShow = _ctx.onErrorShow,
        onLevelSelect = _ctx.onLevelSelect,
        text = ErrorMissionClickText,
        onUnlocked = _onUnlock,
        index = index,
    };
}
