namespace Galewing.Game.Content;

/// <summary>Places the human that the event names, to be rescued.</summary>
public sealed class SpawnHumanEvent : PathEventWithStringArg;

/// <summary>Places the pickup or drop that the event names.</summary>
public sealed class SpawnLootEvent : PathEventWithStringArg;

/// <summary>Takes the named enemies out of play; with no name, all that have no despawn of their own.</summary>
public sealed class DespawnEvent : PathEventWithStringArg;

/// <summary>Releases the named sub-enemy on an arc that ends at the target.</summary>
public sealed class DropSubEnemyEvent : PathEventWithStringArg
{
    public Vector3 target;
    public bool bakeOnSurface;
}

/// <summary>Changes an enemy's speed evenly over some seconds.</summary>
public sealed class SpeedChangeEvent : PathEventBase
{
    public float targetSpeed;
    public float time;
}
