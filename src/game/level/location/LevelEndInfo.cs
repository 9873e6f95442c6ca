namespace Galewing.Game.Levels;

/// <summary>How a level ended, and what its location pays for a first and for a repeated win.</summary>
public readonly record struct LevelEndInfo(
    EndOfLevelMode mode,
    int revivesCount,
    IReadOnlyDictionary<CurrencyType, int> firstRewards,
    IReadOnlyDictionary<CurrencyType, int> secondRewards);
