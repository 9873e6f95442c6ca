/*
 * Checks direct paths for length and Bezier paths for their point count, closing and turns. The
 * point count comes first, and a malformed path skips the rest, because the later checks read its
 * segments and tangents. RescueCheck and RouteCheck call IsWellFormed for the same reason before
 * they measure along a path.
 */
namespace Galewing.Workbench;

/// <summary>Every path is well formed and smooth, and every loop closes.</summary>
public static class PathCheck
{
    /// <summary>A path that turns by more degrees than this within one world unit has a hairpin.</summary>
    private const float SharpestTurn = 90;

    public static void Run(Audit audit)
    {
        foreach (var direct in audit.AllNested<DirectPath>())
            direct.Require(direct.Record.Length > 0, "To", "move it away from From, or use a PointPath");

        foreach (var asset in audit.AllNested<BezierPath>())
        {
            if (!IsWellFormed(asset.Record))
            {
                asset.Report("_points", "give 3n + 1 points, and start any loop on one of the n segments");
                continue;
            }

            if (asset.Record is LoopedBezierPath loop)
                CheckLoopCloses(asset.Part("_points", loop));
            CheckTurns(asset);
        }
    }

    /// <summary>
    /// The loop's arm must come first, as a LoopedBezierPath is also a BezierPath; with a valid
    /// start it falls through to the point count. Seven points pass (7 % 3 is 1), eight do not.
    /// </summary>
    public static bool IsWellFormed(IPath path) => path switch
    {
        LoopedBezierPath loop when loop.LoopStartSegmentIdx < 0 || loop.LoopStartSegmentIdx >= loop.SegmentsCount => false,
        BezierPath bezier => bezier.SegmentsCount > 0 && bezier.Points.Count % 3 == 1,
        _ => true,
    };

    private static void CheckLoopCloses(Asset<LoopedBezierPath> loop)
    {
        // The loop must end on its start point A, with the handle before it mirrored through A:
        // for A at 10 and B at 12, that handle belongs at 8.
        var points = loop.Record.Points;
        var first = loop.Record.GetPointsInSegment(loop.Record.LoopStartSegmentIdx);
        loop.Require(
            BezierPathJob.IsLooped(first.A, first.B, points[^1], points[^2]),
            "",
            $"end it with {2 * first.A - first.B} and exactly {first.A}, or its followers stop there");
    }

    private static void CheckTurns(Asset<BezierPath> asset)
    {
        var path = asset.Record;
        var length = (path as LoopedBezierPath)?.NonLoopedLength ?? path.Length;
        for (var distance = 1; distance < length; distance++)
        {
            // Compares tangents one unit apart, so a length of 3.5 is tested at 1, 2 and 3. The
            // first hairpin ends the walk, which keeps it to one report per path.
            var turn = Vectors.Angle(path.GetTangent(distance - 1), path.GetTangent(distance));
            if (!asset.Require(turn <= SharpestTurn, "_points", $"widen the hairpin {distance} units along the path"))
                return;
        }
    }
}
