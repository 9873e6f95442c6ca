namespace Galewing.Game.Content;

/// <summary>A chapter of the campaign: its levels and the stars that open it.</summary>
public sealed class ChapterData
{
    /// <summary>The stars taken from the player when the chapter's wall is broken.</summary>
    public int price;
    public required string chapterId;

    /// <summary>The stars that unlock the chapter on the map; also the order of the chapters.</summary>
    public long unlockcount;

    /// <summary>The stars that the player must hold before the wall can be broken.</summary>
    public long completeStarsCount;

    /// <summary>Location ids, one array for each difficulty.</summary>
    public string[][] levels = [];
}
