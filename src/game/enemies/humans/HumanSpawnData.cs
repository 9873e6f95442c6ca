namespace Galewing.Game.Enemies;

/// <summary>A request for one human, by the id of its record, at a place under the level's root.</summary>
public readonly record struct HumanSpawnData(string imageId, Vector3 spawnPosition);
