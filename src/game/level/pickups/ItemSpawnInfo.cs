namespace Galewing.Game.Levels;

/// <summary>A request for a number of identical pickups at a place in the world.</summary>
public readonly record struct ItemSpawnInfo(Vector3 pos, int count, string id, bool hasTutorialBehaviour = false);
