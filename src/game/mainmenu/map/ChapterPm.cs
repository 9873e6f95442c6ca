namespace Galewing.Game.MainMenu;

/// <summary>The lock rules of one chapter's slots.</summary>
public sealed class ChapterPm(ProfileState profileState, ChapterData chapterData)
{
    private const int DifficultyCount = 3;

    public string?[] CreateLevelsId(int index) =>
        [.. Enumerable.Range(0, DifficultyCount).Select(difficulty => chapterData.levels.ElementAtOrDefault(difficulty)?[index])];

    /// <summary>Easy opens after the Easy level before it; a harder one after the next easier of its slot.</summary>
    public LevelStanding[] ConstructParameters(string?[] ids, LevelStanding[]? prevLevelDataSet, bool previousChapterCompleted)
    {
        var standings = new LevelStanding[DifficultyCount];
        var isLocked = !previousChapterCompleted || prevLevelDataSet is [{ isCompleted: false }, ..];
        for (var difficulty = 0; difficulty < DifficultyCount && ids[difficulty] is { } id; difficulty++)
        {
            var isCompleted = profileState.locationStates.IsCompleted(id);
            standings[difficulty] = new LevelStanding(isLocked, isCompleted, !isCompleted);
            isLocked = !isCompleted;
        }

        return standings;
    }

    /// <summary>The difficulty to play next in a slot; the hardest once all are won.</summary>
    public int FindDifficult(int index, int difficultCount) => Math.Min(
        difficultCount - 1,
        chapterData.levels.Take(difficultCount).Count(group => profileState.locationStates.IsCompleted(group[index])));
}
