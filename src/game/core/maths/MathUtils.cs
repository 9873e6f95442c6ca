namespace Galewing.Game.Core;

/// <summary>Levelled values, angle limits and numerical integration.</summary>
public static class MathUtils
{
    /// <summary>The number of points of a Gauss-Legendre rule, less one.</summary>
    public enum GaussOrder : byte { First, Second, Third, Forth, Fifth }

    private static readonly (float Node, float Weight)[][] Quadratures =
    [
        [(0, 2)],
        [(-0.57735027f, 1), (0.57735027f, 1)],
        [(-0.77459667f, 5f / 9), (0, 8f / 9), (0.77459667f, 5f / 9)],
        [(-0.86113631f, 0.34785485f), (-0.33998104f, 0.65214515f), (0.33998104f, 0.65214515f), (0.86113631f, 0.34785485f)],
        [
            (-0.90617985f, 0.23692689f), (-0.53846931f, 0.47862867f), (0, 128f / 225),
            (0.53846931f, 0.47862867f), (0.90617985f, 0.23692689f),
        ],
    ];

    /// <summary>Level 1 gives the base value, and each further level adds <paramref name="growRate"/> times it.</summary>
    public static float CalculateLeveledValue(float baseValue, float growRate, int level) =>
        baseValue * ((level - 1) * growRate + 1);

    /// <summary>Clamps degrees. A <paramref name="min"/> above <paramref name="max"/> means a range across 0.</summary>
    public static float ClampAngle(float target, float min, float max)
    {
        if (min <= max)
            return Math.Clamp(target, min, max);
        if (target > min || target < max)
            return target;
        return min - target < target - max ? min : max;
    }

    public static bool ApproximatelyEqual(Vector3 originalVector, Vector3 comparedVector, double deltaTolerance)
    {
        var delta = Vector3.Abs(originalVector - comparedVector);
        return delta.X <= deltaTolerance && delta.Y <= deltaTolerance && delta.Z <= deltaTolerance;
    }

    /// <summary>The nodes, ascending on -1..1, and the weights of a Gauss-Legendre rule.</summary>
    public static (float Node, float Weight)[] GaussRule(GaussOrder order) => [.. Quadratures[(int)order]];

    /// <summary>Integrates by a Gauss-Legendre rule on each of <paramref name="subDivisions"/> equal parts.</summary>
    public static float NumericalIntegrator(
        Func<float, float> func, in float from, in float to, int subDivisions, GaussOrder order)
    {
        var width = (to - from) / subDivisions;
        var sum = 0f;
        for (var part = 0; part < subDivisions; part++)
        {
            var low = width * part + from;
            var high = width * (part + 1) + from;
            foreach (var (node, weight) in Quadratures[(int)order])
                sum += weight * func(low + (high - low) * ((node + 1) / 2));
        }

        return width * sum * 0.5f;
    }
}
