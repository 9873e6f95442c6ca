/*
 * Wraps one route as a container, with the name held in the route itself so that the two cannot
 * differ.
 */
using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>One route on its own.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SingleRouteContainer(EnemyRouteData data) : IRouteContainer
{
    [JsonProperty]
    private readonly EnemyRouteData _data = data;

    public string? Name
    {
        get => _data.name;
        set => _data.name = value;
    }

    public IEnumerable<EnemyRouteData> Routes => [_data];
    public int Count => 1;

    [JsonProperty]
    public bool IsExpanded { get; set; }

    /// <summary>
    /// The cloned route gets a group of its own, and the copy starts folded.
    /// </summary>
    public IRouteContainer Clone() => new SingleRouteContainer(_data.Clone());
}
