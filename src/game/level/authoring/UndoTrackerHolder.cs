namespace Galewing.Game.Levels;

/// <summary>The assets in which an editing tool tracks its undo steps. The game reads none of them.</summary>
public sealed record UndoTrackerHolder(IReadOnlyList<object> trackers);
