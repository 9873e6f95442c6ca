namespace Galewing.Art.Scenes;

/// <summary>
/// The measures of a place's ground: a strip of tiles along z whose end joins its start. Points on it are (x, z).
/// </summary>
public static class Strip
{
    public const int TileCount = 6;
    public const float TileLength = 40f;
    public const float Length = TileCount * TileLength;
    public const float HalfWidth = 18f;
    public const float WaterLevel = -0.4f;

    /// <summary>The depth at which water has its full colour.</summary>
    public const float FullDepth = 4f;

    private const int PatchCells = 8;
    private const int PatchSamples = 128;

    private static readonly float[] PatchTable = MakePatchTable();

    /// <summary>From one point to another, the shorter way round the strip.</summary>
    public static Vector2 Between(Vector2 from, Vector2 to)
    {
        var along = to.Y - from.Y;
        return new Vector2(to.X - from.X, along - Length * MathF.Round(along / Length));
    }

    /// <summary>How far a point lies outside an area; 0 inside it.</summary>
    public static float Outside(Rect area, Vector2 point) =>
        Vector2.Max(Vector2.Abs(Between(area.Center, point)) - area.Size / 2f, Vector2.Zero).Length();

    public static Rect Area(float x, float z, float width, float length) => new(x - width / 2f, z - length / 2f, width, length);

    /// <summary>Quick, ragged noise from about -1 to 1.</summary>
    /// <param name="size">Of a patch. It must go evenly into 30, or the strip's ends will not join.</param>
    public static float Patches(Vector2 point, float size)
    {
        const int wrap = PatchSamples - 1;
        var at = point * (PatchSamples / (PatchCells * size)) + new Vector2(size * 37f);
        var (column, row) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (left, right, near, far) =
            (column & wrap, (column + 1) & wrap, (row & wrap) * PatchSamples, ((row + 1) & wrap) * PatchSamples);
        return float.Lerp(
            float.Lerp(PatchTable[near + left], PatchTable[near + right], at.X - column),
            float.Lerp(PatchTable[far + left], PatchTable[far + right], at.X - column),
            at.Y - row);
    }

    private static float[] MakePatchTable()
    {
        var table = new float[PatchSamples * PatchSamples];
        for (var i = 0; i < table.Length; i++)
        {
            var at = new Vector2(i % PatchSamples, i / PatchSamples) * PatchCells / PatchSamples;
            table[i] = (Noise.Fractal(at, octaves: 3, period: PatchCells) - 0.5f) * 2.8f;
        }
        return table;
    }
}
