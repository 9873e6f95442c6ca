/*
 * Does all its work in the constructor, comparing the finished location's id with the current
 * chapter's last level and, on a match, publishing through the two observables.
 */
namespace Galewing.Game.Content;

/// <summary>Moves the game on to the next chapter when the level just finished was the current chapter's very last.</summary>
public sealed class ChangeChapterPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required List<ChapterData> chapters { get; init; }
        public required ObservableValue<ChapterData?> onChapterOpen { get; init; }
        public required ObservableValue<ChapterData?> onChapterChanged { get; init; }
        public required LocationCompleteData completeData { get; init; }
    }

    public ChangeChapterPm(Ctx ctx)
    {
        var current = ctx.onChapterChanged.Value;
        // Looks only at the last difficulty's array; a null chapter or an empty array there fails
        // the match.
        if (current?.levels is not [.., [.., var lastLevel]] || lastLevel != ctx.completeData.id)
            return;

        ctx.onChapterOpen.Value = current;
        // With three chapters, index 2 gives 3, the count, so the final chapter stays current.
        var next = ctx.chapters.FindIndex(chapter => chapter.chapterId == current.chapterId) + 1;
        if (next == ctx.chapters.Count)
            return;

        ctx.onChapterChanged.Value = ctx.chapters[next];
        ctx.onChapterOpen.Value = ctx.chapters[next];
    }
}
