namespace Galewing.Art.Scenes;

/// <summary>
/// The light on a place's standing things, which is worked out once: for each ray of the sun, how high it is stopped.
/// </summary>
public sealed class Sunlight
{
    private const int RaysPerUnit = 12;
    private const float HalfWidth = Strip.HalfWidth + 6f;
    private const int Columns = (int)(2f * HalfWidth * RaysPerUnit);
    private const int Rows = (int)(Strip.Length * RaysPerUnit);
    private const float StepsPerUnit = 256f;

    /// <summary>A surface looks for the sun from just above itself, or it would lie in its own shadow.</summary>
    private const float Clearance = 0.13f;

    private readonly short[] _stops = new short[Columns * Rows];
    private readonly Lighting _lighting;
    private readonly Vector3 _slant;
    private readonly Action<int, int, float> _raiseStop;

    public Sunlight(Lighting lighting)
    {
        (_lighting, _slant, _raiseStop) = (lighting, -lighting.ToSun with { Y = 0f } / lighting.ToSun.Y, RaiseStop);
        Array.Fill(_stops, short.MinValue);
    }

    public void AddObstacle(Vector3 a, Vector3 b, Vector3 c) => Rasteriser.Fill(ToGrid(a), ToGrid(b), ToGrid(c), _raiseStop);

    /// <summary>The light of sun and sky together.</summary>
    public Vector4 On(Vector3 point, Vector3 normal)
    {
        var light = Vector4.Lerp(_lighting.Bounce.ToVector(), _lighting.Sky.ToVector(), normal.Y * 0.5f + 0.5f);
        var facing = Vector3.Dot(normal, _lighting.ToSun);
        return facing > 0f ? light + _lighting.Sun.ToVector() * (facing * Reaches(ToGrid(point + normal * Clearance))) : light;
    }

    private static int IndexOf(int column, int row) => (row + Rows) % Rows * Columns + Math.Clamp(column, 0, Columns - 1);

    private Vector3 ToGrid(Vector3 point) =>
        (point + _slant * point.Y + new Vector3(HalfWidth, 0f, 0f)) * new Vector3(RaysPerUnit, StepsPerUnit, RaysPerUnit);

    private void RaiseStop(int column, int row, float height)
    {
        ref var stop = ref _stops[IndexOf(column, row)];
        stop = Math.Max(stop, (short)height);
    }

    /// <summary>The share of the nine nearest rays that get this far down, weighted so that a shadow's edge is smooth.</summary>
    private float Reaches(Vector3 at)
    {
        var (column, row) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Z));
        var (across, along) = (at.X - column, at.Z - row);
        return (RowReaches(row - 1) * (1f - along) + RowReaches(row) + RowReaches(row + 1) * along) / 4f;

        float RowReaches(int of)
        {
            var middle = IndexOf(Math.Clamp(column, 1, Columns - 2), of);
            return (_stops[middle - 1] < at.Y ? 1f - across : 0f) + (_stops[middle] < at.Y ? 1f : 0f)
                + (_stops[middle + 1] < at.Y ? across : 0f);
        }
    }
}
