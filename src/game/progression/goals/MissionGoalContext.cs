namespace Galewing.Game.Progression;

/// <summary>Something happened that a mission goal may count.</summary>
public readonly record struct MissionGoalContext(MissionGoalType Type, int Count, int MaxCount = 0);
