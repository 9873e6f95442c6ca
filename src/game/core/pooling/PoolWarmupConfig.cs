namespace Galewing.Game.Core;

/// <summary>How many instances a pool makes ahead, and under which object.</summary>
public interface IPoolWarmupConfig
{
    int Count { get; }
    SceneObject? Parent { get; }
}

/// <inheritdoc cref="IPoolWarmupConfig"/>
public sealed record PoolWarmupConfig(int Count, SceneObject? Parent) : IPoolWarmupConfig;
