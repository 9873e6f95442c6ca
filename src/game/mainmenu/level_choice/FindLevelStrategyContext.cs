namespace Galewing.Game.MainMenu;

/// <summary>A way to choose a chapter's level for Play.</summary>
public interface IFindLevelStrategy
{
    /// <summary>The level and the difficulty group that it is in; an empty id when there is none.</summary>
    (string Id, string[] Group) FindLevel(ChapterData chapter);
}

/// <summary>Chooses the first level that is not won, from the easiest group to the hardest.</summary>
public sealed class DefaultFindLevelStrategy(ObservableDictionary<string, LocationState> locations) : IFindLevelStrategy
{
    public (string Id, string[] Group) FindLevel(ChapterData chapter) => chapter.levels
        .SelectMany(group => group.Select(id => (Id: id, Group: group)))
        .FirstOrDefault(level => !locations.IsCompleted(level.Id), ("", [""]));
}

/// <summary>Chooses any level of the hardest group.</summary>
public sealed class RandomFindLevelStrategy : IFindLevelStrategy
{
    public (string Id, string[] Group) FindLevel(ChapterData chapter)
    {
        var group = chapter.levels[^1];
        return (group[Rng.Range(0, group.Length)], group);
    }
}

/// <summary>A finished chapter is replayed at random; any other is played in order.</summary>
public sealed class FindLevelStrategyContext(ObservableDictionary<string, LocationState> locations)
{
    private readonly RandomFindLevelStrategy _random = new();
    private readonly DefaultFindLevelStrategy _default = new(locations);

    public IFindLevelStrategy FindStrategy(ChapterData chapter, IEnumerable<string> completedChaptersId) =>
        completedChaptersId.Contains(chapter.chapterId) ? _random : _default;
}
