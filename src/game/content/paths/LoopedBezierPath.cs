/*
 * Repeats a loop by folding distances past its start back into it before the base class looks them
 * up. The public constructor forces the last two points to fit the loop's anchor; after that,
 * MovePoint reports to OnPointMoved, which moves the matching point on the other side of the
 * joint. Length is a fixed large number, while NonLoopedLength measures the points.
 */
using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>A Bezier path whose end flows back into one of its segments, and repeats from there for ever.</summary>
/// <remarks>The last point lies on the loop's first anchor, and the last control mirrors that anchor's next one.</remarks>
public sealed class LoopedBezierPath : BezierPath
{
    public const float MaxLength = 100000;
    private const float MirrorTolerance = 0.01f;

    [JsonProperty]
    private int _loopStartSegmentIdx;

    public LoopedBezierPath(BezierPath path, int loopStartSegmentIdx)
        : base((path ?? throw new ArgumentNullException(nameof(path))).Points)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(loopStartSegmentIdx);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(loopStartSegmentIdx, SegmentsCount);
        _loopStartSegmentIdx = loopStartSegmentIdx;
        SyncLooping();
    }

    /// <summary>
    /// The JSON reader fills in the points and the loop index after this runs, so stored points
    /// must already meet at the joint.
    /// </summary>
    [JsonConstructor]
    private LoopedBezierPath() { }

    public override float Length => MaxLength;
    public float NonLoopedLength => base.Length;
    public int LoopStartSegmentIdx => _loopStartSegmentIdx;

    private int LoopAnchor => 3 * _loopStartSegmentIdx;

    public override LoopedBezierPath Clone() => new(this, _loopStartSegmentIdx);

    protected override (int segment, float t) CalculateArg(float length)
    {
        var loopStart = StartOfSegment(_loopStartSegmentIdx);
        var period = NonLoopedLength - loopStart;
        // With a loop from 4 to 10, distance 12 becomes 4 + 8 % 6 = 6. A period of zero would make
        // the remainder NaN, so the base then stops at the end.
        if (length > loopStart && period > 0)
            length = loopStart + (length - loopStart) % period;
        return base.CalculateArg(length);
    }

    // Each move made here comes back here, and stops once both sides of the joint agree.
    protected override void OnPointMoved(int pointIdx, Vector3 oldPos, Vector3 newPos, bool withAnchors)
    {
        var (closingAnchor, lastControl) = (Points.Count - 1, Points.Count - 2);
        // Reflects a moved control through the loop's anchor: around (4, 0, 0), (5, 1, 0) gives
        // (3, -1, 0).
        var mirrored = 2 * Points[LoopAnchor] - newPos;
        if (pointIdx == closingAnchor)
            Follow(LoopAnchor, newPos, withAnchors);
        else if (pointIdx == LoopAnchor)
            Follow(closingAnchor, newPos, withAnchors);
        else if (pointIdx == lastControl)
            Mirror(LoopAnchor + 1, mirrored);
        else if (pointIdx == LoopAnchor - 1)
            Follow(lastControl, newPos, withAnchors: true);
        else if (pointIdx == LoopAnchor + 1)
            Mirror(lastControl, mirrored);
    }

    protected override void OnSegmentRemoved(int segmentIndex)
    {
        // A segment removed before the loop shifts the loop's anchor down three points, for
        // instance from 6 to 3.
        if (segmentIndex < _loopStartSegmentIdx)
            _loopStartSegmentIdx--;
    }

    private void SyncLooping()
    {
        SetPoint(Points.Count - 1, Points[LoopAnchor]);
        SetPoint(Points.Count - 2, 2 * Points[LoopAnchor] - Points[LoopAnchor + 1]);
    }

    private void Follow(int i, Vector3 pos, bool withAnchors)
    {
        if (Vector3.DistanceSquared(Points[i], pos) >= ZeroSquared)
            MovePoint(i, pos, withAnchors);
    }

    private void Mirror(int i, Vector3 pos)
    {
        if (Vector3.Distance(Points[i], pos) >= MirrorTolerance)
            MovePoint(i, pos, updateAnchors: true);
    }
}
