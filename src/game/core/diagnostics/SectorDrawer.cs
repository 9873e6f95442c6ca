/*
 * Draws two straight edges from the object and an arc between them made of short lines.
 */
namespace Galewing.Game.Core;

/// <summary>Outlines a level sector in front of its object, such as a targeting cone.</summary>
public sealed class SectorDrawer(float distance, float angle) : Component, IWireDrawable
{
    private const int PointsCount = 15;

    public void DrawWires(IWireCanvas canvas)
    {
        canvas.DrawLine(Node.Position, ArcPoint(0), Color.Red);
        canvas.DrawLine(Node.Position, ArcPoint(PointsCount - 1), Color.Red);
        for (var i = 1; i < PointsCount; i++)
            canvas.DrawLine(ArcPoint(i - 1), ArcPoint(i), Color.Red);
    }

    /// <summary>
    /// Spreads the indices evenly over the angle: at 90 degrees, index 0 is at -45, 7 at 0 and 14
    /// at 45. The float divisor prevents an integer division.
    /// </summary>
    private Vector3 ArcPoint(int index)
    {
        var turn = Rotations.Yaw(Scalar.Lerp(-angle / 2, angle / 2, index / (PointsCount - 1f)));
        return Node.Position + (turn * Node.Rotation).Rotate(Vectors.Forward * distance);
    }
}
