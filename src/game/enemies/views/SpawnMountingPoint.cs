namespace Galewing.Game.Enemies;

/// <summary>Marks a place on a boss from which a minion starts. The boss's record knows it by its object's name.</summary>
public sealed class SpawnMountingPoint : Component;
