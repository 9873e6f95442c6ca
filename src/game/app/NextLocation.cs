namespace Galewing.Game.App;

/// <summary>Chooses the level that Play and Next start.</summary>
public static class NextLocation
{
    private const int DifficultyCount = 3;

    /// <summary>
    /// The first unfinished level of the open chapters, difficulty by difficulty; after them, hard levels at random.
    /// </summary>
    public static string Choose(IReadOnlyList<ChapterData> chapters, ProfileState profile, string currentLocationId)
    {
        var open = chapters.Take(chapters.CountCompleted(profile.completedChapters.Value) + 1).ToList();
        IEnumerable<string> LevelsOf(int difficulty) => open.SelectMany(chapter => chapter.levels[difficulty]);
        bool IsUnfinished(string id) => !profile.locationStates.IsCompleted(id);

        return Enumerable.Range(0, DifficultyCount).SelectMany(LevelsOf).FirstOrDefault(IsUnfinished)
            ?? ChooseReplay(profile.randomShuffledLevels, LevelsOf(DifficultyCount - 1), currentLocationId);
    }

    private static string ChooseReplay(ObservableValue<string[]?> replays, IEnumerable<string> hardLevels, string current)
    {
        if (replays.Value?.SkipWhile(id => id != current).ElementAtOrDefault(1) is { } following)
            return following;

        var shuffled = hardLevels.Except([current]).ToArray();
        Rng.Shuffle<string>(shuffled);
        replays.Value = shuffled;
        return shuffled.FirstOrDefault(current);
    }
}
