/*
 * Keeps one flat list of points and answers questions by distance travelled. A query such as
 * GetPos has CalculateArg turn the distance into a segment and a parameter, then evaluates that
 * segment's curve. The running lengths it searches are a cache: changing the points sets _dirty,
 * and the next read of SegmentLengthSum measures again. MovePoint and DeleteSegment finish by
 * calling virtual hooks, through which LoopedBezierPath keeps its joint in step. Lengths and
 * positions need at least one whole segment.
 */
using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>A chain of cubic segments, stored as anchor, control, control, anchor and so on.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class BezierPath : IPath
{
    public const float Accuracy = 0.15f;
    public const int IntegrationSubDivisions = 1;
    public const int MaxIter = 10;

    /// <summary>The squared length under which a vector counts as zero.</summary>
    protected const float ZeroSquared = 1e-10f;

    private static readonly ArcLengthSolver Solver =
        new(MathUtils.GaussRule(MathUtils.GaussOrder.Third), IntegrationSubDivisions, Accuracy, MaxIter);

    [JsonProperty]
    private readonly List<Vector3> _points = [];
    private readonly List<float> _segmentLengthSum = new(4);
    /// <summary>
    /// Starts true, so the first length query measures the points, whether a constructor or the
    /// JSON reader supplied them.
    /// </summary>
    private bool _dirty = true;

    public BezierPath() { }

    /// <summary>
    /// Copies the points, so a clone can be moved without changing its source.
    /// </summary>
    public BezierPath(IEnumerable<Vector3> points) => _points.AddRange(points);

    public IReadOnlyList<Vector3> Points => _points;
    public int SegmentsCount => _points.Count / 3;
    public virtual float Length => SegmentLengthSum[^1];
    public DisposeMode DisposeMode { get; private set; } = DisposeMode.PathFinished | DisposeMode.OutOfSight;

    /// <summary>The distance at which each segment ends.</summary>
    protected List<float> SegmentLengthSum
    {
        get
        {
            if (_dirty)
                CalculateValues();
            return _segmentLengthSum;
        }
    }

    public static BezierPath DefaultPathGeometry(Vector3 centre = default) => new(
    [
        centre + new Vector3(-4, 0, 0),
        centre + new Vector3(-1.5f, 0, 1.5f),
        centre + new Vector3(1.5f, 0, -1.5f),
        centre + new Vector3(4, 0, 0),
    ]);

    public static BezierPath CreateSegment(Vector3 from, Vector3 to) => new([from, (from + to) / 2, (from + to) / 2, to]);

    /// <summary>An arc that starts level and ends almost vertically.</summary>
    public static BezierPath CreateDropArc(Vector3 from, Vector3 to)
    {
        var span = to - from;
        // The first control keeps the start's height; the second stands almost straight above or
        // below the end. From (0, 6, 0) to (10, 0, 0) they are (5, 6, 0) and (9.99, 1, 0).
        return new([from, from + span * new Vector3(0.5f, 0, 0.5f), to - span * new Vector3(0.001f, 1 / 6f, 0.001f), to]);
    }

    public Vector3 GetPos(float length)
    {
        var (segment, t) = CalculateArg(length);
        return Bezier.EvaluateCubic(GetPointsInSegment(segment), t);
    }

    public Vector3 GetTangent(float length)
    {
        var (segment, t) = CalculateArg(length);
        return CalculateTangent(segment, t);
    }

    public (Vector3 position, Vector3 tangent) GetPosAndTangent(float length)
    {
        var (segment, t) = CalculateArg(length);
        return (Bezier.EvaluateCubic(GetPointsInSegment(segment), t), CalculateTangent(segment, t));
    }

    /// <summary>
    /// The end anchor wraps round, so a list without a closing anchor makes a ring: with 6 points,
    /// segment 1 ends at point 0.
    /// </summary>
    public BezierSegment GetPointsInSegment(int i) =>
        new(_points[3 * i], _points[3 * i + 1], _points[3 * i + 2], _points[Wrap(3 * i + 3)]);

    public float CalculateArcLength(int segIdx, float t) => Solver.CalcArcLength(GetPointsInSegment(segIdx), t);

    public Bounds CalculateBounds()
    {
        var (min, max) = (_points[0], _points[0]);
        for (var i = 0; i < SegmentsCount; i++)
        {
            var extent = Bezier.CalculateExtent(GetPointsInSegment(i));
            (min, max) = (Vector3.Min(min, extent.min), Vector3.Max(max, extent.max));
        }

        return Bounds.Between(min, max);
    }

    /// <summary>Lets a follower outlive the path's end: it is removed only once it is left behind.</summary>
    public void DisposeWhenOutOfSight() => DisposeMode = DisposeMode.OutOfSight;

    public virtual BezierPath Clone() => new(_points);

    IPath IPath.Clone() => Clone();

    public void ApplyOffset(Vector3 offset)
    {
        for (var i = 0; i < _points.Count; i++)
            SetPoint(i, _points[i] + offset);
    }

    /// <summary>Moves one point; with <paramref name="updateAnchors"/> its neighbours keep the joint smooth.</summary>
    /// <param name="normal">When not zero, a moved anchor's controls are laid in the plane with this normal.</param>
    public void MovePoint(int i, Vector3 pos, bool updateAnchors, Vector3 normal = default)
    {
        var oldPos = _points[i];
        if (updateAnchors && i % 3 == 0)
        {
            CarryControl(i + 1, oldPos, pos, normal);
            CarryControl(i - 1, oldPos, pos, normal);
        }
        else if (updateAnchors)
        {
            // The anchor is one step away and the opposite control two: moving point 4 reflects it
            // through anchor 3 onto point 2. The path's outermost controls have no opposite.
            var toAnchor = i % 3 == 1 ? -1 : 1;
            if (HasPoint(i + 2 * toAnchor))
                SetPoint(i + 2 * toAnchor, 2 * _points[i + toAnchor] - pos);
        }

        SetPoint(i, pos);
        OnPointMoved(i, oldPos, pos, updateAnchors);
    }

    public void AddSegment(Vector3 anchorPos)
    {
        // Mirrors the last control through the last anchor to keep the joint smooth, so two points
        // must exist.
        _points.AddRange(2 * _points[^1] - _points[^2], (_points[^1] + anchorPos) / 2, anchorPos);
        _dirty = true;
    }

    public void SplitSegment(Vector3 anchorPos, int segmentIndex)
    {
        // Makes room for control, anchor, control after the segment's first control; splitting
        // segment 1 puts the anchor at index 6. The next call overwrites the zeros and marks the
        // lengths stale.
        _points.InsertRange(3 * segmentIndex + 2, Vector3.Zero, anchorPos, Vector3.Zero);
        AutoSetAnchorControlPoints(3 * segmentIndex + 3);
    }

    /// <summary>Removes an anchor with its controls; the last segment of a path stays.</summary>
    public void DeleteSegment(int pointIndex)
    {
        if (SegmentsCount <= 1)
            return;
        if (pointIndex % 3 != 0)
            throw new InvalidOperationException("Operation allowed for anchor points only");

        // With 7 points, anchor 0 takes points 0 to 2 with it, anchor 3 takes 2 to 4, and anchor 6
        // takes 4 to 6, so the remaining anchors stay at multiples of three.
        var first = pointIndex == _points.Count - 1 ? pointIndex - 2 : Math.Max(pointIndex - 1, 0);
        _points.RemoveRange(first, 3);
        _dirty = true;
        OnSegmentRemoved(first / 3);
    }

    protected virtual (int segment, float t) CalculateArg(float length)
    {
        if (length <= 0)
            return (0, 0);

        var sums = SegmentLengthSum;
        // With sums 4 and 10, distance 4 is found and ends segment 0; distance 6 gives the
        // complement of 1, so segment 1 is solved for the remaining 2; distance 12 falls past the
        // list and stops at the end.
        var found = sums.BinarySearch(length);
        if (found >= 0)
            return (found, 1);

        var segment = ~found;
        return segment == sums.Count
            ? (segment - 1, 1)
            : (segment, Solver.CalculateParameter(GetPointsInSegment(segment), length - StartOfSegment(segment)));
    }

    protected virtual void OnPointMoved(int pointIdx, Vector3 oldPos, Vector3 newPos, bool withAnchors) { }

    protected virtual void OnSegmentRemoved(int segmentIndex) { }

    protected float StartOfSegment(int segment) => segment <= 0 ? 0 : SegmentLengthSum[segment - 1];

    protected void SetPoint(int i, Vector3 pos)
    {
        _points[i] = pos;
        _dirty = true;
    }

    private Vector3 CalculateTangent(int segIdx, float t)
    {
        var segment = GetPointsInSegment(segIdx);
        var tangent = Bezier.CalculateTangent(segment, t);
        // Where a control sits on its anchor the derivative vanishes, so the unit chord from start
        // to end gives the direction.
        return tangent.LengthSquared() < ZeroSquared ? (segment.D - segment.A).Normalized() : tangent;
    }

    private void CalculateValues()
    {
        _segmentLengthSum.Clear();
        var sum = 0f;
        for (var i = 0; i < SegmentsCount; i++)
        {
            // Running totals stay in ascending order, which the binary search in CalculateArg
            // depends on.
            sum += CalculateArcLength(i, 1);
            _segmentLengthSum.Add(sum);
        }

        _dirty = false;
    }

    private void CarryControl(int i, Vector3 oldAnchor, Vector3 newAnchor, Vector3 normal)
    {
        if (!HasPoint(i))
            return;

        var arm = _points[i] - oldAnchor;
        // Solves for the height that makes the arm perpendicular to the normal: (1, 1, 0) turns
        // arm (2, 0, 0) into (2, -2, 0). Without a Y there is nothing to divide by, and the arm is
        // kept.
        if (normal.Y != 0)
            arm.Y = -(arm.X * normal.X + arm.Z * normal.Z) / normal.Y;
        SetPoint(i, newAnchor + arm);
    }

    private void AutoSetAnchorControlPoints(int anchorIndex)
    {
        var anchor = _points[anchorIndex];
        var (back, ahead) = (_points[Wrap(anchorIndex - 3)] - anchor, _points[Wrap(anchorIndex + 3)] - anchor);
        // With neighbours 4 behind and 8 ahead on a straight line, the controls land 2 behind and
        // 4 ahead; sharing one direction keeps the joint smooth.
        var direction = (back.Normalized() - ahead.Normalized()).Normalized();
        SetPoint(anchorIndex - 1, anchor + direction * back.Length() / 2);
        SetPoint(anchorIndex + 1, anchor - direction * ahead.Length() / 2);
    }

    private bool HasPoint(int i) => i >= 0 && i < _points.Count;

    private int Wrap(int i) => (i + _points.Count) % _points.Count;
}
