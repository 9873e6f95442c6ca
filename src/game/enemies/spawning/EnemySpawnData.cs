namespace Galewing.Game.Enemies;

/// <summary>The one request by which every enemy enters a level.</summary>
public readonly record struct EnemySpawnData
{
    /// <summary>A drop table in place of the enemy's own; an empty id changes nothing.</summary>
    public readonly record struct OverrideDropInfo(string? overrideDropId, bool dropFromMainPartOnly);

    public int level { get; init; }

    /// <summary>The game time that counts as the enemy's start.</summary>
    public float timestamp { get; init; }

    /// <summary>How long it waits at the start of its path.</summary>
    public float spawnDelay { get; init; }

    public required string? enemyId { get; init; }
    public required EnemyRouteData routeData { get; init; }
    public Vector3 offset { get; init; }

    /// <summary>Where along the path it starts.</summary>
    public float spawnDist { get; init; }

    /// <summary>Where along the path it leaves play.</summary>
    public float despawnDist { get; init; }

    public OverrideDropInfo overrideDrop { get; init; }
    public EnemyEntityBase.ISpawnData? spawnData { get; init; }

    /// <summary>The object of an enemy that is placed in the scene.</summary>
    public EnemyView? view { get; init; }
}
