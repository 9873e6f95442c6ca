namespace Galewing.Game.Core;

/// <summary>The pools that a level fills at its start, and the object under which their instances wait.</summary>
public interface IPoolControllerWarmupConfig
{
    IEnumerable<PoolWarmup>? Warmups { get; }
    SceneObject? Parent { get; }
}

/// <inheritdoc cref="IPoolControllerWarmupConfig"/>
public sealed record PoolControllerWarmupConfig(IEnumerable<PoolWarmup>? Warmups, SceneObject? Parent)
    : IPoolControllerWarmupConfig;

/// <summary>One pool to fill: where its template is, the type of the pooled component, and the number of instances.</summary>
public readonly record struct PoolWarmup(ITemplateProvider Provider, Type Type, string Id, int Count);
