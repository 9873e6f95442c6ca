namespace Galewing.Art.Scenes;

/// <summary>
/// The ground's shape: a slightly shaken grid of points, with lanes and sites levelled and the fairway dredged.
/// </summary>
public sealed class Relief
{
    public const int Columns = 45;
    public const int RowsPerTile = 50;

    private const int Rows = RowsPerTile * Strip.TileCount;
    private const float Cell = Strip.TileLength / RowsPerTile;
    private const float Shake = 0.5f * Cell;
    private const float FairwayDepth = 0.7f;

    private readonly Vector3[,] _points = new Vector3[Rows, Columns + 1];
    private readonly Place _place;
    private readonly Plan _plan;
    private readonly Rect[] _sites;

    public Relief(Place place, Plan plan)
    {
        (_place, _plan, _sites) = (place, plan, [.. plan.Sites, .. place.Lanes.PadAreas]);
        Parallel.For(0, Rows, row =>
        {
            for (var column = 0; column <= Columns; column++)
                _points[row, column] = MakePoint(column, row);
        });
    }

    /// <summary>A row past the last is the first again, a strip's length further on.</summary>
    public Vector3 this[int column, int row] => _points[row % Rows, column] + new Vector3(0f, 0f, row / Rows * Strip.Length);

    /// <summary>The two triangles of each cell in some rows, as the grid places of their corners, clockwise from above.</summary>
    public IEnumerable<GridTriangle> Triangles(int firstRow, int rowCount)
    {
        for (var row = firstRow; row < firstRow + rowCount; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var (a, b, c, d) = ((column, row), (column, row + 1), (column + 1, row + 1), (column + 1, row));

                // Folding along the more level diagonal keeps shores and ridges from turning into saw teeth.
                var foldsAtA = MathF.Abs(At(a).Y - At(c).Y) < MathF.Abs(At(b).Y - At(d).Y);
                yield return foldsAtA ? new GridTriangle(a, b, c) : new GridTriangle(a, b, d);
                yield return foldsAtA ? new GridTriangle(a, c, d) : new GridTriangle(b, c, d);
            }
        }
    }

    public Vector3 At((int Column, int Row) place) => this[place.Column, place.Row];

    /// <summary>Close to the surface, as it ignores the shaking.</summary>
    public Spot SpotAt(Vector2 point)
    {
        var grid = new Vector2(
            Scalar.Clamp((point.X + Strip.HalfWidth) / Cell, 0f, Columns - 0.001f), Scalar.Repeat(point.Y, Strip.Length) / Cell);
        var (column, row) = ((int)grid.X, (int)grid.Y);
        var (a, b, c, d) = (this[column, row].Y, this[column + 1, row].Y, this[column, row + 1].Y, this[column + 1, row + 1].Y);
        var height = float.Lerp(float.Lerp(a, b, grid.X - column), float.Lerp(c, d, grid.X - column), grid.Y - row);
        return new Spot(point, height, Vector3.Normalize(new Vector3(a + c - b - d, 2f * Cell, a + b - c - d)).Y);
    }

    /// <summary>How much of the natural height is left at a distance from level ground.</summary>
    private static float Wildness(float distance) => Scalar.SmoothStep(0.6f, 2.2f, distance);

    private Vector3 MakePoint(int column, int row)
    {
        // A tile's first row stays straight, so that its edge is exactly where the next tile's is.
        var shake =
            new Vector2(Noise.Hash(column, row) - 0.5f, row % RowsPerTile == 0 ? 0f : Noise.Hash(row, column + 99) - 0.5f);
        var point = new Vector2(column * Cell - Strip.HalfWidth, row * Cell) + shake * Shake;

        var natural = _place.HeightAt(point);
        var toLevel = float.MaxValue;
        foreach (var site in _sites)
            toLevel = MathF.Min(toLevel, Strip.Outside(site, point));
        if (natural > 0f || !_plan.Crossings.Exists(crossing => Strip.Outside(crossing, point) == 0f))
            toLevel = MathF.Min(toLevel, Strip.Outside(_place.Lanes.LandArea, point));

        var toFairway = Strip.Outside(_place.Lanes.WaterArea, point);
        var highest = Strip.WaterLevel - FairwayDepth + toFairway * toFairway * 0.7f;
        return new Vector3(point.X, MathF.Min(natural * Wildness(toLevel), highest), point.Y);
    }
}

public readonly record struct GridTriangle((int Column, int Row) A, (int Column, int Row) B, (int Column, int Row) C);
