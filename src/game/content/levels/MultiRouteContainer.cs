using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>An ordered list of routes under one name, such as a wave.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MultiRouteContainer(string? name, EnemyRouteData[]? routes) : IRouteContainer
{
    [JsonProperty]
    private readonly List<EnemyRouteData> _routes = [.. routes ?? []];

    [JsonProperty]
    public string? Name { get; set; } = name;

    public IEnumerable<EnemyRouteData> Routes => _routes;
    public int Count => _routes.Count;

    [JsonProperty]
    public bool IsExpanded { get; set; }

    public void Add(EnemyRouteData route) => _routes.Add(route);

    public void Insert(int idx, EnemyRouteData route) => _routes.Insert(idx, route);

    public void Remove(int idx) => _routes.RemoveAt(idx);

    /// <summary>Swaps a route with its neighbour, if it has one on that side.</summary>
    public void Move(int idx, bool up)
    {
        var neighbour = up ? idx - 1 : idx + 1;
        if (neighbour >= 0 && neighbour < Count)
            (_routes[idx], _routes[neighbour]) = (_routes[neighbour], _routes[idx]);
    }

    public IRouteContainer Clone() => new MultiRouteContainer(Name, [.. _routes.Select(route => route.Clone())]);
}
