/*
 * Ties a chapter's wall to the profile in two separate steps. A click only asks: AskToBreak
 * publishes the chapter id through chapterCheckId, or the error text when the wall may not be
 * broken yet. The breaking waits for onWallDestroy, whose handler starts the effect, records the
 * chapter, asks for a save and reports the chapter.
 */
namespace Galewing.Game.MainMenu;

/// <summary>One chapter's wall on the map. Breaking it completes the chapter.</summary>
public sealed class ChapterFinishEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveEvent<string> onChapterCompleted { get; init; }
        public required ChapterFinishView view { get; init; }
        public required ReadOnlyObservableValue<long> currentStar { get; init; }
        public required long maxStar { get; init; }
        /// <summary>
        /// Fixed when the entity is made, whereas the stars are read anew at each click.
        /// </summary>
        public required bool previousChapterCompleted { get; init; }
        public required ProfileState profileState { get; init; }
        public required string id { get; init; }
        public required string errorText { get; init; }
        public required ReactiveEvent<string> onErrorShow { get; init; }
        public required ObservableValue<string?> chapterCheckId { get; init; }
        public required IReadOnlyReactiveTrigger onWallDestroy { get; init; }
        public required ReactiveTrigger onManualSaved { get; init; }
    }

    private readonly Ctx _ctx;

    public ChapterFinishEntity(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.view).SetCtx(new ChapterFinishView.Ctx
        {
            currentStar = ctx.currentStar,
            maxStar = ctx.maxStar,
            prevChapterCompleted = ctx.previousChapterCompleted,
            isCompleted = CompletedChapters.Contains(ctx.id),
            onDestroyClick = AskToBreak,
        });
        AddUnsafe(ctx.onWallDestroy.Subscribe(Break));
    }

    private List<string> CompletedChapters => _ctx.profileState.completedChapters.Value;

    private void AskToBreak()
    {
        // The notification is forced so that a second click on the same wall asks again, although
        // the id has not changed.
        if (_ctx.previousChapterCompleted && _ctx.currentStar.Value >= _ctx.maxStar)
            _ctx.chapterCheckId.SetValueAndForceNotify(_ctx.id);
        else
            _ctx.onErrorShow.Notify(_ctx.errorText);
    }

    private void Break()
    {
        _ctx.view.EndEffect();
        // The list is changed in place, and the check keeps a repeated break from adding the id
        // twice.
        if (!CompletedChapters.Contains(_ctx.id))
            CompletedChapters.Add(_ctx.id);
        // Comes after the id is recorded, so that the save can include it.
        _ctx.onManualSaved.Notify();
        _ctx.onChapterCompleted.Notify(_ctx.id);
    }
}
