/*
 * Watches the star balance and puts an offer into modalInfo for the first chapter whose wall can
 * be broken. The offer carries both answers as callbacks: Accept has the map break the wall and
 * then takes the price, while Decline puts off the automatic offers for a day. ChapterHardCheck
 * makes the same offer for one named chapter, without looking at that delay or at the chapter
 * before.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Offers to break a chapter's wall when the stars allow it, and carries out the player's answer.</summary>
public sealed class CompleteChapterChecker : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ProfileState profileState { get; init; }
        public required List<ChapterData> chapterData { get; init; }
        public required ObservableValue<ModalInfo> modalInfo { get; init; }

        /// <summary>Opens the map on a chapter.</summary>
        public required ReactiveEvent<string> onChapterComplete { get; init; }

        public required ReadOnlyObservableValue<IMainMenuState?> currentState { get; init; }

        /// <summary>Has the map break a chapter's wall.</summary>
        public required ReactiveEvent<string> onChapterCompleteShow { get; init; }

        public required ReactiveTrigger onManualSave { get; init; }
    }

    public const string Header = "Wall";
    public const string DescriptionText = "You have enough stars.Break down the wall!";

    private readonly Ctx _ctx;

    public CompleteChapterChecker(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(Stars.Subscribe(_ => CheckChapter()));
    }

    private ObservableValue<long> Stars => _ctx.profileState.currencyHidden[HiddenCurrencyType.Star];

    /// <summary>The player asks at the wall itself, so an earlier refusal does not count.</summary>
    public void ChapterHardCheck(string? chapterId) =>
        Offer(_ctx.chapterData.Find(chapter => chapter.chapterId == chapterId && CanBreak(chapter)));

    private void CheckChapter()
    {
        if (WallClock.Now < _ctx.profileState.modalWindowDate.Value)
            return;

        var chapters = _ctx.chapterData;
        // The order of the list counts: a later chapter is offered only when the one before it is
        // completed, and the first has none to wait for.
        Offer(chapters.Where((chapter, index) => CanBreak(chapter) && (index == 0 || IsCompleted(chapters[index - 1])))
            .FirstOrDefault());
    }

    private bool CanBreak(ChapterData chapter) => Stars.Value >= chapter.completeStarsCount && !IsCompleted(chapter);

    private bool IsCompleted(ChapterData chapter) => _ctx.profileState.completedChapters.Value.Contains(chapter.chapterId);

    private void Offer(ChapterData? chapter)
    {
        // With no chapter to offer, modalInfo keeps its value.
        if (chapter is null)
            return;

        _ctx.modalInfo.Value = new(() => Accept(chapter), Decline, Header, DescriptionText, chapter.completeStarsCount);
    }

    private void Accept(ChapterData chapter)
    {
        if (_ctx.currentState.Value is not ChapterMapState)
            _ctx.onChapterComplete.Notify(chapter.chapterId);
        _ctx.onChapterCompleteShow.Notify(chapter.chapterId);
        // Paid last, because changing Stars runs CheckChapter again, and that check passes over
        // this chapter for certain only once it is recorded as completed. The price is separate
        // from the threshold: with 22 stars, a threshold of 20 and a price of 5, 17 remain.
        Stars.Value -= chapter.price;
    }

    private void Decline()
    {
        _ctx.profileState.modalWindowDate.Value = WallClock.Now.AddDays(1);
        _ctx.onManualSave.Notify();
    }
}
