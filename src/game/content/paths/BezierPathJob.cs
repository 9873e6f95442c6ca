namespace Galewing.Game.Content;

/// <summary>Finds positions on many Bezier paths at once, over flat arrays, so that requests can run on any thread.</summary>
/// <remarks>Path p is the points from start index p up to start index p + 1. One that closes on itself repeats.</remarks>
public readonly struct BezierPathJob
{
    public const float Accuracy = 0.01f;
    public const int IntegrationSubDivisions = 3;
    public const int MaxIter = 100;

    /// <summary>A squared distance.</summary>
    public const float PointsEqualityDelta = 0.01f;

    public required Vector3[] points { get; init; }
    public required int[] startIndices { get; init; }

    /// <summary>The four-point Gauss-Legendre rule.</summary>
    public required (float node, float weight)[] integrationQuadratures { get; init; }

    /// <summary>The paths made during play, apart from the level's own so that they can be rebuilt alone.</summary>
    public required Vector3[] pointsTemp { get; init; }
    public required int[] startIndicesTemp { get; init; }

    /// <summary>
    /// Each segment's length at the index of its first point, beside <see cref="points"/>; see <see cref="MeasureSegments"/>.
    /// Measured in each request where it is missing.
    /// </summary>
    public float[]? segmentLengths { get; init; }

    /// <summary>The same beside <see cref="pointsTemp"/>.</summary>
    public float[]? segmentLengthsTemp { get; init; }

    public required int[] inputIndices { get; init; }
    public required float[] inputTargets { get; init; }
    public required bool[] inputIsTemp { get; init; }
    public required Vector3[] resultPos { get; init; }
    public required Vector3[] resultTangent { get; init; }

    private ArcLengthSolver Solver => new(integrationQuadratures, IntegrationSubDivisions, Accuracy, MaxIter);

    public static int SegmentsCount(ReadOnlySpan<Vector3> pts) => pts.Length / 3;

    /// <summary>Whether a path's end flows smoothly into the segment that begins with these two points.</summary>
    public static bool IsLooped(Vector3 segA, Vector3 segB, Vector3 lastPoint, Vector3 lastAnchor) =>
        segA == lastPoint && Vector3.DistanceSquared(2 * lastPoint - lastAnchor, segB) < PointsEqualityDelta;

    /// <summary>The lengths of all segments of paths laid out one after another, where they do not change.</summary>
    public float[] MeasureSegments(ReadOnlySpan<Vector3> set, ReadOnlySpan<int> starts)
    {
        var lengths = new float[set.Length];
        for (var p = 0; p + 1 < starts.Length; p++)
        {
            var path = set[starts[p]..starts[p + 1]];
            for (var i = 0; i < SegmentsCount(path); i++)
                lengths[starts[p] + 3 * i] = Solver.CalcArcLength(SegmentOf(path, i), 1);
        }

        return lengths;
    }

    public void Execute(int index)
    {
        var isTemp = inputIsTemp[index];
        var (set, starts, measured) = isTemp
            ? (pointsTemp, startIndicesTemp, segmentLengthsTemp)
            : (points, startIndices, segmentLengths);
        var range = starts[inputIndices[index]]..starts[inputIndices[index] + 1];
        var path = set.AsSpan(range);
        var lengths = measured is null ? default : measured.AsSpan(range);
        var (segmentIndex, t) = Locate(path, lengths, inputTargets[index]);
        var segment = SegmentOf(path, segmentIndex);
        resultPos[index] = Bezier.EvaluateCubic(segment, t);
        resultTangent[index] = Bezier.CalculateTangent(segment, t);
    }

    /// <param name="lengths">Beside the path's points, or empty to measure each segment.</param>
    private (int segment, float t) Locate(
        ReadOnlySpan<Vector3> path, ReadOnlySpan<float> lengths, float target, bool mayLoop = true)
    {
        if (target <= 0)
            return (0, 0);

        var (passed, loopSegment, loopStart) = (0f, -1, 0f);
        for (var i = 0; i < SegmentsCount(path); i++)
        {
            var segment = SegmentOf(path, i);
            var length = lengths.IsEmpty ? Solver.CalcArcLength(segment, 1) : lengths[3 * i];
            if (passed + length > target)
                return (i, Solver.CalculateParameter(segment, target - passed, length));
            if (mayLoop && loopSegment < 0 && IsLooped(segment.A, segment.B, path[^1], path[^2]))
                (loopSegment, loopStart) = (i, passed);
            passed += length;
        }

        if (loopSegment < 0 || passed <= loopStart)
            return (SegmentsCount(path) - 1, 1);

        var loopLengths = lengths.IsEmpty ? lengths : lengths[(3 * loopSegment)..];
        var inLoop = Locate(path[(3 * loopSegment)..], loopLengths, (target - loopStart) % (passed - loopStart), mayLoop: false);
        return (loopSegment + inLoop.segment, inLoop.t);
    }

    private static BezierSegment SegmentOf(ReadOnlySpan<Vector3> path, int i) =>
        new(path[3 * i], path[3 * i + 1], path[3 * i + 2], path[3 * i + 3]);
}
