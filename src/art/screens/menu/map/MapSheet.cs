/*
 * Defines how a chapter's sheet is painted: ground first, then the dotted route, then the
 * landmarks, all clipped to the sheet. Subclasses supply the two outer steps and the stops, and
 * the route is worked out here from those stops. The result is kept, so a sheet is painted once at
 * most.
 */
using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>The painting of one chapter's country, with the route through its levels. Points are from the top left.</summary>
public abstract class MapSheet
{
    public const float Width = 1080;
    public const float Height = 1860;

    private const float DotSpacing = 34;

    /// <summary>
    /// Made on first use and then kept in the backing field, so later reads return the same sprite.
    /// </summary>
    public Sprite Picture => field ??= Pen.Plate("map_sheet", (pen, _, _) => pen.Within(Whole, sheet =>
    {
        PaintGround(sheet);
        PaintRoute(sheet);
        PaintLandmarks(sheet);
    }));

    /// <summary>The colour of the chapter's title.</summary>
    public abstract Color Accent { get; }

    /// <summary>Where the levels lie, in their order.</summary>
    public abstract IReadOnlyList<Vector2> Stops { get; }

    protected static Figure Whole => Box(0, 0, Width, Height);

    protected abstract void PaintGround(Pen pen);

    protected abstract void PaintLandmarks(Pen pen);

    private void PaintRoute(Pen pen)
    {
        // The route enters at the bottom centre and leaves at the top centre, so the paths of
        // neighbouring sheets line up across the seam. Six stops give eight points and seven legs.
        Vector2[] points = [new(Width / 2, Height - 120), .. Stops, new(Width / 2, 120)];
        var last = points[0];
        // The curve is walked in fine steps and a dot is set only once it is 34 or more from the
        // last one. Spacing by the parameter alone would bunch the dots on short legs. The start
        // itself gets no dot, as its distance is zero.
        for (var along = 0f; along < points.Length - 1; along += 0.004f)
        {
            var at = OnSpline(points, along);
            if (Vector2.Distance(at, last) < DotSpacing)
                continue;

            pen.Fill(Circle(at.X, at.Y + 4, 10), Ink.Shade(0.35f)).Fill(Circle(at.X, at.Y, 8), 0xFFF8E0);
            last = at;
        }
    }

    /// <summary>
    /// A Catmull-Rom curve: the whole part of along picks the leg and the rest is the share of it
    /// covered. At t = 0 the result is b, and at t = 1 the terms add up to c, so the path goes
    /// through every stop.
    /// </summary>
    private static Vector2 OnSpline(Vector2[] points, float along)
    {
        var (leg, t) = ((int)along, along % 1);
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        // The curve needs a neighbour on each side, so the end points stand in for the missing
        // ones. On the last leg of eight points, leg + 2 is 8 and becomes 7.
        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }
}
