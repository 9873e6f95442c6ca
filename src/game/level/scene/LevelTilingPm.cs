/*
 * Turns a fixed set of tiles into endless ground: the constructor hides and measures each tile,
 * then a trigger distance beyond the end of the laid ground makes OnTileEnded place the next tile
 * there and push that end further by the tile's length.
 */
namespace Galewing.Game.Levels;

/// <summary>Lays the ground's tiles end to end ahead of the player, in turn, so that it never ends.</summary>
public sealed class LevelTilingPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyList<TileBounds> tiles { get; init; }
        public required float levelTerrainEndDist { get; init; }
        public required Observable<float> triggerDist { get; init; }
    }

    private readonly Tile[] _tiles;
    private int _currentTileIdx = -1;
    private float _nextTileEndDist;

    public LevelTilingPm(Ctx ctx)
    {
        _tiles = [.. ctx.tiles.Select(PrepareTile)];
        _nextTileEndDist = ctx.levelTerrainEndDist;
        AddUnsafe(ctx.triggerDist.Where(distance => distance > _nextTileEndDist).Subscribe(_ => OnTileEnded()));
    }

    private static Tile PrepareTile(TileBounds tile)
    {
        tile.Node.SetActive(false);
        var bounds = tile.Bounds;
        // The last value is the distance from the tile's near edge to its origin: with the origin
        // at 50 and the edge at 40 it is 10, so ground ending at 200 puts the origin at 210.
        return new Tile(tile.Node, bounds.Size.Z, tile.Node.LocalPosition.Z - bounds.Min.Z);
    }

    private void OnTileEnded()
    {
        var (node, length, originFromNearEdge) = _tiles[++_currentTileIdx % _tiles.Length];
        node.SetActive(true);
        node.LocalPosition = node.LocalPosition with { Z = _nextTileEndDist + originFromNearEdge };
        _nextTileEndDist += length;
    }

    private readonly record struct Tile(SceneObject Node, float Length, float OriginFromNearEdge);
}
