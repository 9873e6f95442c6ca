namespace Galewing.Game.Content;

/// <summary>One cubic curve: a start anchor, two controls and an end anchor.</summary>
public readonly record struct BezierSegment(Vector3 A, Vector3 B, Vector3 C, Vector3 D);

/// <summary>Points and derivatives of Bezier curves, with the parameter clamped to 0..1.</summary>
public static class Bezier
{
    public static Vector3 EvaluateQuadratic(Vector3 a, Vector3 b, Vector3 c, float t) =>
        Vectors.Lerp(Vectors.Lerp(a, b, t), Vectors.Lerp(b, c, t), t);

    public static Vector3 EvaluateCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Vectors.Lerp(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    public static Vector3 EvaluateCubic(in BezierSegment segment, float t) =>
        EvaluateCubic(segment.A, segment.B, segment.C, segment.D, t);

    /// <summary>The derivative, which is zero at an anchor whose control sits on it.</summary>
    public static Vector3 CalculateTangent(in BezierSegment segment, float t)
    {
        t = float.IsNaN(t) ? 1 : Scalar.Clamp01(t);
        var rest = 1 - t;
        return 3 * rest * rest * (segment.B - segment.A)
            + 6 * t * rest * (segment.C - segment.B)
            + 3 * t * t * (segment.D - segment.C);
    }

    /// <summary>The box round a segment: its anchors, and every point where it turns back along an axis.</summary>
    public static (Vector3 min, Vector3 max) CalculateExtent(in BezierSegment segment)
    {
        var (a, b, c, d) = segment;
        var (min, max) = (Vector3.Min(a, d), Vector3.Max(a, d));
        var (square, linear, constant) = (d - a + 3 * (b - c), 2 * (a - 2 * b + c), b - a);
        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var t in SolveQuadratic(square[axis], linear[axis], constant[axis]))
            {
                var point = EvaluateCubic(segment, t);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        return (min, max);
    }

    private static float[] SolveQuadratic(float a, float b, float c)
    {
        if (MathF.Abs(a) < 1e-5f)
            return b == 0 ? [] : [-c / b];

        var root = MathF.Sqrt(b * b - 4 * a * c);
        return float.IsNaN(root) ? [] : [(-b - root) / (2 * a), (-b + root) / (2 * a)];
    }
}
