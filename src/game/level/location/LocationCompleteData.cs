namespace Galewing.Game.Levels;

/// <summary>How a level ended.</summary>
public enum EndOfLevelMode : byte { LevelComplete, IntendedQuit, ReviveDenied }

/// <summary>The result of one played level, published once when it ends.</summary>
public readonly record struct LocationCompleteData
{
    public required string id { get; init; }
    public int score { get; init; }
    public int revivesCount { get; init; }
    public bool isNewHighscore { get; init; }
    public required IReadOnlyList<PickupDataBase> collectibles { get; init; }

    /// <summary>The once-only bonuses that have dropped, to be stored as the collected coins are paid.</summary>
    public required SingleDrops singleDrops { get; init; }

    public EndOfLevelMode endOfLevelMode { get; init; }
    public required IReadOnlyDictionary<CurrencyType, int> firstRewards { get; init; }
    public required IReadOnlyDictionary<CurrencyType, int> secondRewards { get; init; }
}
