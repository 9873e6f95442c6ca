/*
 * Checks paths that are followed by distance travelled, both through the path objects and through
 * BezierPathJob, which must agree. The tests share one shape with lengths known from plain
 * geometry: a lead-in of 20 and then a circle of radius 10. JobFor packs a path into the flat
 * arrays of the job, Execute fills the result arrays, and AssertNear compares within a tolerance.
 * The remaining tests edit points and check that joints, lengths and bounds follow.
 */
namespace Galewing.Tests;

public sealed class PathTests
{
    private const float Radius = 10;

    /// <summary>How far from its anchor a control lies on a quarter circle.</summary>
    private const float Arm = 0.5523f * Radius;
    /// <summary>
    /// The four curves only approximate a circle, so places derived from this length are compared
    /// with a tolerance.
    /// </summary>
    private const float Lap = MathF.Tau * Radius;
    private const float LeadIn = 20;

    /// <summary>A straight lead-in along +z to (10, 0, 0), and from there a full circle round the origin.</summary>
    private static BezierPath LeadInAndCircle() => new(
    [
        At(10, -20), At(10, -18), At(10, -Arm), At(10, 0),
        At(10, Arm), At(Arm, 10), At(0, 10),
        At(-Arm, 10), At(-10, Arm), At(-10, 0),
        At(-10, -Arm), At(-Arm, -10), At(0, -10),
        At(Arm, -10), At(10, -Arm), At(10, 0),
    ]);

    /// <summary>
    /// A distance below zero stays at the start. Past the lead-in, a distance becomes an angle: a
    /// twelfth of a lap is 30 degrees, so x = 10 cos 30 = 8.66 and z = 10 sin 30 = 5. Two laps and
    /// an eighth end at 45 degrees, which only works if the 20 of the lead-in is travelled once.
    /// </summary>
    [Theory]
    [InlineData(-5, 10, -20)]
    [InlineData(5, 10, -15)]
    [InlineData(LeadIn, 10, 0)]
    [InlineData(LeadIn + Lap / 12, 8.66f, 5)]
    [InlineData(LeadIn + Lap / 2, -10, 0)]
    [InlineData(LeadIn + 2 * Lap + Lap / 8, 7.07f, 7.07f)]
    public void A_loop_is_followed_by_distance_and_repeats_without_its_lead_in(float distance, float x, float z)
    {
        // Segment 0 is the lead-in, so the loop starts at segment 1, whose first anchor is point 3
        // and coincides with point 15.
        var loop = new LoopedBezierPath(LeadInAndCircle(), 1);
        var job = JobFor(loop, distance);
        job.Execute(0);

        AssertNear(At(x, z), loop.GetPos(distance), 0.2f);
        AssertNear(At(x, z), job.resultPos[0], 0.05f);
        AssertNear(loop.GetTangent(distance).Normalized(), job.resultTangent[0].Normalized(), 0.03f);

        // Lengths measured ahead give the very same answer.
        var measured = job with
        {
            segmentLengthsTemp = job.MeasureSegments(job.pointsTemp, job.startIndicesTemp),
            resultPos = new Vector3[1],
            resultTangent = new Vector3[1],
        };
        // The copy has result arrays of its own; with shared ones this run would overwrite the
        // answers it is compared with.
        measured.Execute(0);
        Assert.Equal((job.resultPos[0], job.resultTangent[0]), (measured.resultPos[0], measured.resultTangent[0]));
    }

    [Fact]
    public void A_path_that_does_not_close_exactly_stops_at_its_last_point()
    {
        var path = LeadInAndCircle();
        // A gap of 0.001 at the last anchor is enough for the path to count as open. The job
        // receives points but no loop index, so it has to tell a loop from the points themselves.
        path.MovePoint(15, At(10.001f, 0), updateAnchors: false);
        var job = JobFor(path, LeadIn + Lap + 15);
        job.Execute(0);

        Assert.Equal(LeadIn + Lap, path.Length, 0.05f);
        AssertNear(At(10, 0), path.GetPos(LeadIn + Lap + 15), 0.01f);
        AssertNear(At(10, 0), job.resultPos[0], 0.01f);
    }

    [Fact]
    public void Following_a_path_allocates_nothing()
    {
        var loop = new LoopedBezierPath(LeadInAndCircle(), 1);
        var job = JobFor(loop, 150);
        // The first run takes any one-time allocation, so that the count below covers repeated use
        // only.
        Follow();

        // The counter belongs to this thread, so tests that run on others do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Follow();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Follow()
        {
            job.Execute(0);
            loop.GetPosAndTangent(150);
        }
    }

    /// <summary>
    /// Points 3 and 15 are the two anchors of the joint, 4 and 14 the controls beside them inside
    /// the loop, and 2 is the control that arrives from the lead-in. Moving one must adjust the
    /// others.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(14)]
    [InlineData(15)]
    public void A_loop_stays_closed_and_smooth_whichever_point_of_its_joint_moves(int point)
    {
        var loop = new LoopedBezierPath(LeadInAndCircle(), 1);
        var target = loop.Points[point] + At(2, 1);
        loop.MovePoint(point, target, updateAnchors: true);

        AssertNear(target, loop.Points[point], 0.001f);
        Assert.True(BezierPathJob.IsLooped(loop.Points[3], loop.Points[4], loop.Points[15], loop.Points[14]));
    }

    [Fact]
    public void A_moved_anchor_takes_its_control_along_and_the_length_follows()
    {
        var path = BezierPath.CreateSegment(At(0, 0), At(0, 10));
        Assert.Equal(10, path.Length, 0.001f);

        path.MovePoint(0, At(0, -6), updateAnchors: true);
        // The control moves by the same 6 as its anchor, from z = 5 to -1. All points stay in
        // order on one line, so the length is simply 10 + 6.
        Assert.Equal(At(0, -1), path.Points[1]);
        Assert.Equal(16, path.Length, 0.001f);
    }

    [Fact]
    public void Degenerate_paths_still_give_a_place_and_a_direction()
    {
        // With controls on the anchors the derivative at the start is zero, so the direction has
        // to come from elsewhere than the first control.
        var controlsOnAnchors = new BezierPath([At(0, 0), At(0, 0), At(9, 0), At(9, 0)]);
        Assert.Equal(Vector3.UnitX, controlsOnAnchors.GetTangent(0));
        AssertNear(At(0.5f, 0), controlsOnAnchors.GetPos(0.5f), BezierPath.Accuracy);

        // A segment without length has no direction; it gives its one point and a zero tangent,
        // even for a distance beyond it.
        Assert.Equal((At(1, 2), Vector3.Zero), BezierPath.CreateSegment(At(1, 2), At(1, 2)).GetPosAndTangent(3));
        Assert.Equal(At(1, 2), new DirectPath { From = At(1, 2), To = At(1, 2) }.GetPos(0));
    }

    [Fact]
    public void A_direct_path_stops_at_its_end_unless_asked_with_its_tangent()
    {
        // From is left at the origin, so the length is 5 and a distance of 10 is twice that: one
        // method stops at (3, 4), the other runs on to (6, 8).
        var path = new DirectPath { To = At(3, 4) };
        Assert.Equal(At(3, 4), path.GetPos(10));
        AssertNear(At(6, 8), path.GetPosAndTangent(10).position, 0.001f);
    }

    [Fact]
    public void Editing_keeps_joints_smooth_and_a_loop_on_its_anchor()
    {
        var path = BezierPath.CreateSegment(At(0, 0), At(8, 0));
        path.SplitSegment(At(4, 3), 0);
        // The new anchor is 5 away from both neighbours, and its controls lie half of that away
        // along the line between them: 4 - 2.5 and 4 + 2.5.
        AssertNear(At(1.5f, 3), path.Points[2], 0.001f);
        AssertNear(At(6.5f, 3), path.Points[4], 0.001f);

        var loop = new LoopedBezierPath(LeadInAndCircle(), 1);
        loop.DeleteSegment(0);
        // Removing the lead-in shifts the loop start from 1 to 0; with four segments left, valid
        // starts are 0 to 3.
        Assert.Equal((0, 4), (loop.LoopStartSegmentIdx, loop.SegmentsCount));
        Assert.Throws<ArgumentOutOfRangeException>("loopStartSegmentIdx", () => new LoopedBezierPath(loop, -1));
        Assert.Throws<ArgumentOutOfRangeException>("loopStartSegmentIdx", () => new LoopedBezierPath(loop, 4));

        // The curve reaches only three quarters of the height of its controls, 0.75 * 4 = 3, so
        // bounds taken from the control points would be too large.
        var arch = new BezierPath([At(0, 0), At(0, 4), At(6, 4), At(6, 0)]);
        AssertNear(At(6, 3), arch.CalculateBounds().Size, 0.001f);
    }

    /// <summary>One request for the second of two temporary paths.</summary>
    private static BezierPathJob JobFor(BezierPath path, float distance) => new()
    {
        points = [],
        startIndices = [0],
        integrationQuadratures = MathUtils.GaussRule(MathUtils.GaussOrder.Forth),
        pointsTemp = [.. BezierPath.DefaultPathGeometry().Points, .. path.Points],
        startIndicesTemp = [0, 4, 4 + path.Points.Count],
        inputIndices = [1],
        inputTargets = [distance],
        inputIsTemp = [true],
        resultPos = new Vector3[1],
        resultTangent = new Vector3[1],
    };

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");
}
