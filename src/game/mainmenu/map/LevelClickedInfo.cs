namespace Galewing.Game.MainMenu;

/// <summary>How one difficulty of a slot stands. A difficulty that the chapter lacks has all three false.</summary>
public readonly record struct LevelStanding(bool isLocked, bool isCompleted, bool notCompleted);

/// <summary>A slot of the map, by difficulty; <paramref name="difficult"/> is the one that its icon shows.</summary>
public readonly record struct LevelClickedInfo(
    string?[] allLevelIds, LocationData?[] locationDatasets, LevelStanding[] dataSet, int difficult);
