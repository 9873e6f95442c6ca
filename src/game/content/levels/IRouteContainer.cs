namespace Galewing.Game.Content;

/// <summary>A named group of a level's routes.</summary>
[RecordKind]
public interface IRouteContainer
{
    string? Name { get; set; }
    IEnumerable<EnemyRouteData> Routes { get; }
    int Count { get; }

    /// <summary>Whether an editor shows the group unfolded.</summary>
    bool IsExpanded { get; set; }

    IRouteContainer Clone();
}
