/*
 * Opens and closes the chapter map. SetCtx replaces the current Opening with a new one, which
 * wires the map's events, shows the window and creates a ChapterEntity for each chapter that has a
 * row. Clicks on slots come back through onLevelClick and open the mission window, while the back
 * button leads to the caller's onDeactivate. DisableState only hides the windows, so the rows and
 * their subscriptions live on until the next SetCtx or the disposal of the state.
 */
namespace Galewing.Game.MainMenu;

/// <summary>The chapter map window. Each opening builds its rows anew, in place of those of the opening before.</summary>
public sealed class ChapterMapState : BaseDisposable, IMainMenuState
{
    public readonly record struct Ctx
    {
        public required ReactiveEvent<string> onChapterCompleted { get; init; }
        public required Action onDeactivate { get; init; }
        public required MainMenuViewsProvider provider { get; init; }
        public required ProfileState profileState { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ReactiveEvent<string> onPlayClicked { get; init; }
        public required int missionCost { get; init; }
        public required UISettings uiSettings { get; init; }

        /// <summary>The chapter whose end is scrolled to; empty for none.</summary>
        public required string chapterId { get; init; }

        public required ObservableValue<string?> chapterCheckId { get; init; }
        public required IReadOnlyReactiveEvent<string> onChapterCompleteShow { get; init; }
        public required ReactiveTrigger onManualSaved { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    private Opening? _opening;

    public void SetCtx(Ctx ctx)
    {
        // The old opening has to go first, because both work on the same views: disposed later, it
        // would drop the new opening's subscriptions on the map view and hide its tip and mission
        // window.
        _opening?.Dispose();
        _opening = AddUnsafe(new Opening(ctx));
    }

    public void DisableState() => _opening?.Hide();

    /// <summary>It lasts until the next, so that a wall can still be broken on a map that was closed.</summary>
    private sealed class Opening : BaseDisposable
    {
        private readonly Ctx _ctx;
        private readonly MissionStartEntity _missionStart;

        public Opening(Ctx ctx)
        {
            _ctx = ctx;
            var onLevelClick = AddUnsafe(new ReactiveEvent<LevelClickedInfo>());
            var onNeedFocus = AddUnsafe(new ReactiveEvent<UiRect>());
            var onErrorInfoShow = AddUnsafe(new ReactiveEvent<string>());
            var onClose = AddUnsafe(new ReactiveTrigger());
            var onCloseMissionWindow = AddUnsafe(new ReactiveTrigger());
            _missionStart = AddUnsafe(new MissionStartEntity(ctx.provider.MissionStartView));
            AddUnsafe(new TipEntity(new TipEntity.Ctx
            {
                showTime = ctx.uiSettings.TipShowTime,
                onError = onErrorInfoShow,
                provider = ctx.provider,
            }));
            AddUnsafe(onClose.Subscribe(ctx.onDeactivate));
            AddUnsafe(onCloseMissionWindow.Subscribe(_missionStart.Dispose));
            AddUnsafe(onLevelClick.SubscribeWithSkip(slot => OpenMission(slot, onCloseMissionWindow)));

            // The view must be listening to onNeedFocus before CreateRows, where FocusOnEnd can
            // ask for a scroll. SetCtx also stores the current frame, so a scroll asked for in
            // this constructor jumps and one in a later frame glides.
            AddUnsafe(View).SetCtx(new ChapterMapView.Ctx { onClose = onClose, onNeedFocus = onNeedFocus });
            View.Node.SetActive(true);
            CreateRows(onLevelClick, onNeedFocus, onErrorInfoShow);
        }

        private ChapterMapView View => _ctx.provider.ChapterMapView;

        public void Hide()
        {
            _missionStart.Dispose();
            View.Node.SetActive(false);
        }

        private void CreateRows(
            ReactiveEvent<LevelClickedInfo> onLevelClick, ReactiveEvent<UiRect> onNeedFocus, ReactiveEvent<string> onErrorShow)
        {
            var chapters = _ctx.contentMap.Chapters;
            // One observable is shared by the rows, so a selection made in one chapter can be seen
            // by the others.
            var selectedView = AddUnsafe(new ObservableValue<LevelIconView?>());
            ChapterEntity? row = null;
            // Views and chapters are paired by index, and views past the last chapter are hidden:
            // with 5 views and 3 chapters, views 3 and 4 are switched off. Chapters past the last
            // view get no row, and each row also needs a finish view at its index.
            foreach (var (index, chapterView) in View.ChapterViews.Index())
            {
                chapterView.Node.SetActive(index < chapters.Count);
                if (index >= chapters.Count)
                    continue;

                // While the initializer runs, row still holds the chapter before, so
                // prevChapterLastDataset comes from there; for index 0 both it and
                // previousChapterId are null. The link works only because rows are created in
                // chapter order.
                row = AddUnsafe(new ChapterEntity(new ChapterEntity.Ctx
                {
                    selectedView = selectedView,
                    onChapterCompleted = _ctx.onChapterCompleted,
                    chapterView = chapterView,
                    chapterData = chapters[index],
                    profileState = _ctx.profileState,
                    onLevelSelect = onLevelClick,
                    contentMap = _ctx.contentMap,
                    chapterFinishView = View.ChapterFinishViews[index],
                    onNeedFocus = onNeedFocus,
                    previousChapterId = index > 0 ? chapters[index - 1].chapterId : null,
                    prevChapterLastDataset = row?.LastDataset,
                    onErrorShow = onErrorShow,
                    chapterCheckId = _ctx.chapterCheckId,
                    onChapterCompleteShow = _ctx.onChapterCompleteShow,
                    onManualSaved = _ctx.onManualSaved,
                }));
                if (chapters[index].chapterId == _ctx.chapterId)
                    row.FocusOnEnd();
            }
        }

        private void OpenMission(LevelClickedInfo slot, ReactiveTrigger onBackClick) => _missionStart.SetCtx(new()
        {
            onBackClick = onBackClick,
            slot = slot,
            onPlayClick = _ctx.onPlayClicked,
            missionCost = _ctx.missionCost,
            onAudioPlay = _ctx.onAudioPlay,
        });
    }
}
