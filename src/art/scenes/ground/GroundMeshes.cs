/*
 * Turns the relief's grid into two meshes per tile: land, cut by rows, and a coarser level sheet
 * of water. Both gather loose triangle corners, three at a time, and pass them to Weld, which
 * merges equal corners and derives the picture coordinates from x and z. Positions are relative to
 * the tile's start, while the relief is read by rows of the whole strip.
 */
namespace Galewing.Art.Scenes;

/// <summary>Cuts a tile's land and water out of the relief, in the tile's own space and mapped to its picture.</summary>
public static class GroundMeshes
{
    /// <summary>Water is level, so one of its cells can stand for this many of the relief's along each side.</summary>
    private const int WaterCell = 5;

    public static Mesh Land(Relief relief, int tile, int firstRow, int rowCount)
    {
        var origin = new Vector3(0f, 0f, tile * Strip.TileLength);
        // Triangles with no corner above the water are dropped. Those that cross the shoreline
        // stay whole, so land and water overlap there without a gap.
        var dry = relief.Triangles(tile * Relief.RowsPerTile + firstRow, rowCount)
            .Select(triangle =>
                new[] { relief.At(triangle.A) - origin, relief.At(triangle.B) - origin, relief.At(triangle.C) - origin })
            .Where(corners => corners.Any(corner => corner.Y > Strip.WaterLevel));
        return Weld(dry.SelectMany(corners => corners));
    }

    public static Mesh Water(Relief relief, int tile)
    {
        var corners = new List<Vector3>();
        for (var row = 0; row < Relief.RowsPerTile; row += WaterCell)
        {
            for (var column = 0; column < Relief.Columns; column += WaterCell)
            {
                // The relief needs the strip's row, but Surface below takes the row within the
                // tile.
                if (!HasWater(relief, column, tile * Relief.RowsPerTile + row))
                    continue;

                var (a, b) = (Surface(column, row), Surface(column, row + WaterCell));
                var (c, d) = (Surface(column + WaterCell, row + WaterCell), Surface(column + WaterCell, row));
                // Both triangles run a, b, c and a, c, d, which makes them face up.
                corners.AddRange(a, b, c, a, c, d);
            }
        }
        return Weld(corners);
    }

    private static Vector3 Surface(int column, int row) =>
        new((2f * column / Relief.Columns - 1f) * Strip.HalfWidth, Strip.WaterLevel, Strip.TileLength * row / Relief.RowsPerTile);

    /// <summary>
    /// Looks one grid point beyond the cell on each side, so that a shoreline close to its edge
    /// still gets water: a cell from column 10 to 15 checks columns 9 to 16.
    /// </summary>
    private static bool HasWater(Relief relief, int firstColumn, int firstRow)
    {
        var lastColumn = Math.Min(Relief.Columns, firstColumn + WaterCell + 1);
        for (var row = Math.Max(0, firstRow - 1); row <= firstRow + WaterCell + 1; row++)
        {
            for (var column = Math.Max(0, firstColumn - 1); column <= lastColumn; column++)
            {
                if (relief[column, row].Y < Strip.WaterLevel)
                    return true;
            }
        }
        return false;
    }

    private static Mesh Weld(IEnumerable<Vector3> corners)
    {
        var indexOf = new OrderedDictionary<Vector3, int>();
        // This must run before the vertices are read, since it fills the dictionary. A corner's
        // index is its place in order of first appearance: a, b, c, a, c, d gives 0, 1, 2, 0, 2, 3
        // and four vertices.
        int[] indices =
            [.. corners.Select(corner => indexOf.TryAdd(corner, indexOf.Count, out var index) ? index : indexOf[corner])];
        var vertices = indexOf.Keys.Select(
            corner => new Vertex(corner, Vectors.Up, Color.White,
                new Vector2(corner.X / Strip.HalfWidth / 2f + 0.5f, corner.Z / Strip.TileLength)));
        return new Mesh([.. vertices], indices) { IsOnlyDrawn = true };
    }
}
