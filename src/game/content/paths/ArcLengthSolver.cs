namespace Galewing.Game.Content;

/// <summary>Converts between a segment's parameter and the distance along it, to a chosen accuracy.</summary>
/// <param name="quadratures">A Gauss-Legendre rule on -1..1.</param>
public readonly struct ArcLengthSolver((float node, float weight)[] quadratures, int subDivisions, float accuracy, int maxIter)
{
    /// <summary>The length of the segment from its start to <paramref name="t"/>.</summary>
    public float CalcArcLength(in BezierSegment segment, float t)
    {
        var step = t / subDivisions;
        var sum = 0f;
        for (var part = 0; part < subDivisions; part++)
        {
            foreach (var (node, weight) in quadratures)
                sum += weight * Bezier.CalculateTangent(segment, step * (part + (node + 1) / 2)).Length();
        }

        return step * sum / 2;
    }

    /// <summary>The parameter at a distance: Newton's method, which bisects when a step would leave the segment.</summary>
    public float CalculateParameter(in BezierSegment segment, float length) =>
        CalculateParameter(segment, length, CalcArcLength(segment, 1));

    /// <inheritdoc cref="CalculateParameter(in BezierSegment, float)"/>
    /// <param name="wholeLength">What <see cref="CalcArcLength"/> gives for the whole segment.</param>
    public float CalculateParameter(in BezierSegment segment, float length, float wholeLength)
    {
        var t = length / wholeLength;
        var (low, high) = (0f, 1f);
        for (var i = 0; i < maxIter; i++)
        {
            var overshoot = CalcArcLength(segment, t) - length;
            if (MathF.Abs(overshoot) < accuracy)
                break;

            var next = t - overshoot / Bezier.CalculateTangent(segment, t).Length();
            if (overshoot > 0)
                (high, t) = (t, next <= 0 ? (low + t) / 2 : next);
            else
                (low, t) = (t, next >= 1 ? (high + t) / 2 : next);
        }

        return t;
    }
}
