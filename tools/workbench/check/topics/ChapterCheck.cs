/*
 * Checks the chapters in campaign order: their level groups, their ids and the balance of stars.
 * Run hands each chapter to the checks together with the records before it, since most rules
 * compare a chapter with what the player has gathered by then. Winning a level counts as one star,
 * and a chapter's price is what its wall takes. StarsLeftAfter holds that sum and also serves
 * AircraftCheck, while RequireChapter serves the checks that refer to a chapter by id.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>The shape of the chapters, and that the campaign's stars pay for every wall.</summary>
public static class ChapterCheck
{
    private const int Difficulties = 3;

    public static void Run(Audit audit)
    {
        var chapters = audit.Chapters;
        if (chapters.Count == 0)
            audit.Faults.Add(new($"assets/{ChapterSubfolder}", "", "add a chapter: the game cannot start without one"));

        // The last chapter skips the wall rule, because no chapter follows that its Easy levels
        // would have to open.
        foreach (var (i, chapter) in chapters.Index())
        {
            var earlier = chapters[..i].ConvertAll(asset => asset.Record);
            CheckLevels(chapter, earlier);
            CheckStars(chapter, earlier);
            if (i < chapters.Count - 1)
                CheckWallFollowsEasyLevels(chapter, earlier);
        }
    }

    public static void RequireChapter(Asset<string> id) => id.Require(
        id.Audit.All<ChapterData>().Any(chapter => chapter.Record.chapterId == id.Record),
        "",
        $"\"{id.Record}\" is no chapter's chapterId: correct it");

    /// <summary>The stars that a player holds who has won every level of these chapters and broken their walls.</summary>
    /// <remarks>The first chapter counts as completed from the start, so its wall is never paid for.</remarks>
    public static long StarsLeftAfter(IReadOnlyList<ChapterData> chapters) =>
        chapters.Sum(LevelCount) - chapters.Skip(1).Sum(chapter => chapter.price);

    private static int LevelCount(ChapterData chapter) => chapter.levels.Sum(group => group.Length);

    private static void CheckLevels(Asset<ChapterData> asset, List<ChapterData> earlier)
    {
        var chapter = asset.Record;
        // Easy must have at least one level and the other two groups must match its length, so 4,
        // 4, 4 passes but 4, 4, 3 does not.
        asset.Require(
            chapter.levels is { Length: Difficulties } and [{ Length: > 0 } easy, ..]
                && chapter.levels.All(group => group.Length == easy.Length),
            "levels",
            "give three groups of equal length: Easy, Normal and Hard");
        asset.Require(
            chapter.chapterId is [>= 'A' and <= 'Z', ..] && !chapter.chapterId.Contains('_'),
            "chapterId",
            "write it as a title: it is shown");
        // Repeats are sought among this chapter and the earlier ones, so a repeated id shows up at
        // the chapter that repeats it and again at those after it.
        asset.RequireDistinct("chapterId", earlier.Append(chapter).Select(each => each.chapterId));
        asset.RequireDistinct("levels", earlier.Append(chapter).SelectMany(each => each.levels).SelectMany(group => group));
        foreach (var id in chapter.levels.SelectMany(group => group))
            asset.Names("levels", id, LocationsSubfolder);
    }

    /// <summary>Play takes the open chapters' Easy levels first, so those must be what opens the next chapter.</summary>
    private static void CheckWallFollowsEasyLevels(Asset<ChapterData> asset, List<ChapterData> earlier)
    {
        // With Easy groups of 3 and 4 levels, the second chapter must ask for exactly 7. A chapter
        // without groups adds 0 instead of throwing.
        var wins = earlier.Append(asset.Record).Sum(chapter => chapter.levels.FirstOrDefault()?.Length ?? 0);
        asset.Require(asset.Record.completeStarsCount == wins, "completeStarsCount", $"set it to the {wins} Easy wins by then");
    }

    private static void CheckStars(Asset<ChapterData> asset, List<ChapterData> earlier)
    {
        var chapter = asset.Record;
        // With 9 levels in each chapter and a price of 5 for the second, the third starts at 18 -
        // 5 = 13 and ends at 13 + 9 = 22. Its own price is not yet taken off. For the first
        // chapter atStart is 0, so its unlockcount cannot be above 0.
        var (atStart, atEnd) = (StarsLeftAfter(earlier), StarsLeftAfter(earlier) + LevelCount(chapter));
        asset.Require(
            earlier.All(other => other.unlockcount < chapter.unlockcount),
            "unlockcount",
            "let it rise from chapter to chapter");
        asset.Require(
            chapter.unlockcount <= atStart,
            "unlockcount",
            $"keep it at or under the {atStart} stars to be had before it");
        asset.Require(
            chapter.completeStarsCount <= atEnd,
            "completeStarsCount",
            $"keep it at or under the {atEnd} stars to be had by then");
        asset.Require(chapter.price <= chapter.completeStarsCount, "price", "keep it at or under completeStarsCount");
    }
}
