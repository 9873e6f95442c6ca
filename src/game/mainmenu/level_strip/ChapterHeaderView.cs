/*
 * Shows the selected chapter's name and the player's stars against its unlockcount, and passes
 * clicks on to the callbacks of Ctx. A click changes nothing here directly: the header is redrawn
 * by Show when the selected chapter or the star count changes.
 */
namespace Galewing.Game.MainMenu;

/// <summary>A chapter's name and stars, between buttons that step to its neighbours.</summary>
public sealed class ChapterHeaderView(Label chapterName, Label chapterProgress, Button nextButton, Button prevButton)
    : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<ShownChapter> onChangeChapter { get; init; }
        public required IReadOnlyList<ChapterData> chapters { get; init; }
        public required ReadOnlyObservableValue<long> playerStars { get; init; }
        public required Action? onNextChapterClick { get; init; }
        public required Action? onPrevChapterClick { get; init; }
    }

    public void SetCtx(Ctx ctx)
    {
        AddDependency(nextButton.Clicked.Subscribe(() => ctx.onNextChapterClick?.Invoke()));
        AddDependency(prevButton.Clicked.Subscribe(() => ctx.onPrevChapterClick?.Invoke()));
        AddDependency(ctx.playerStars.Subscribe(_ => Show(ctx)));
        AddDependency(ctx.onChangeChapter.Subscribe(_ => Show(ctx)));
    }

    private void Show(Ctx ctx)
    {
        var (chapter, index) = ctx.onChangeChapter.Value;
        // Next is hidden on the last chapter and Prev on the first: of 3 chapters, index 2 shows
        // only Prev. A single chapter shows neither.
        nextButton.Node.SetActive(index < ctx.chapters.Count - 1);
        prevButton.Node.SetActive(index > 0);
        chapterName.Text = chapter.chapterId;
        chapterProgress.ShowShare(ctx.playerStars.Value, chapter.unlockcount);
    }
}
