namespace Galewing.Game.Enemies;

/// <summary>One assignment of an enemy to a path. Each is an object of its own: assigning an equal one starts afresh.</summary>
public sealed class PathData
{
    public required IPath Path { get; init; }
    public required float Speed { get; init; }
    public required float DespawnPathPoint { get; init; }
    public required PathMode PathMode { get; init; }
    public required EnemyLookBehaviour EnemyLookBehaviour { get; init; }

    /// <summary>Where along a Bezier path the enemy starts; other paths start at 0.</summary>
    public float SpawnPathPoint { get; init; }

    public IReadOnlyList<PathEventBase> Events { get; init; } = [];

    /// <summary>Seconds of standing still before taking <see cref="Speed"/>.</summary>
    public float SpawnDelay { get; init; }

    public float FireDelay { get; init; }

    /// <summary>Whether a <see cref="FireDelay"/> above 0 starts only when the enemy comes into view.</summary>
    public bool FrustumFiring { get; init; }
}
