namespace Galewing.Game.Content;

/// <summary>Questions about the chapters that the player has completed.</summary>
public static class CompletedChapters
{
    /// <summary>
    /// How many of the campaign's chapters, from the first on, the player has completed. An id that the content does not
    /// know counts for none, and so does one whose chapter follows one that is not completed; both stay stored, for a
    /// later content may know them.
    /// </summary>
    public static int CountCompleted(this IReadOnlyList<ChapterData> chapters, List<string> completed)
    {
        var count = 0;
        while (count < chapters.Count && completed.Contains(chapters[count].chapterId))
            count++;
        return count;
    }
}
