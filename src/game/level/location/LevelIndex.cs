namespace Galewing.Game.Levels;

/// <summary>A location's place in the campaign; all zero for one that no chapter lists.</summary>
/// <param name="levelNumber">Counts from 1 through every difficulty of every chapter.</param>
/// <param name="levelOrder">The number that the player sees, the same on each difficulty.</param>
/// <param name="difficult">The index of its difficulty group.</param>
public readonly record struct LevelIndex(int levelNumber, int levelOrder, int difficult)
{
    public static LevelIndex Find(IEnumerable<ChapterData> chapters, string locationId)
    {
        var (idsBefore, slotsBefore) = (0, 0);
        foreach (var chapter in chapters)
        {
            foreach (var (difficulty, group) in chapter.levels.Index())
            {
                if (Array.IndexOf(group, locationId) is >= 0 and var slot)
                    return new LevelIndex(idsBefore + slot + 1, slotsBefore + slot + 1, difficulty);
                idsBefore += group.Length;
            }

            slotsBefore += chapter.levels.FirstOrDefault()?.Length ?? 0;
        }

        return default;
    }
}
