namespace Galewing.Game.Content;

/// <summary>Puts chapters in the order in which they unlock.</summary>
public static class ChaptersSorter
{
    public static List<ChapterData> Sort(List<ChapterData> chapters)
    {
        chapters.Sort((a, b) => a.unlockcount.CompareTo(b.unlockcount));
        return chapters;
    }
}
