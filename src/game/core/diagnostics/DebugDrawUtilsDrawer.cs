/*
 * Reads the collections that it shares with its creator on each pass. Lines and boxes are left for
 * their owner to remove, but spheres are taken out as they are drawn, so a second pass does not
 * repeat them.
 */
namespace Galewing.Game.Core;

/// <summary>Draws the outlines queued through <see cref="DebugDrawUtils"/>.</summary>
public sealed class DebugDrawUtilsDrawer(
    IEnumerable<LineDrawInfo> lines,
    Queue<WireSphereDrawInfo> spheres,
    IEnumerable<WireBoxDrawInfo> boxes) : Component, IWireDrawable
{
    public void DrawWires(IWireCanvas canvas)
    {
        foreach (var (from, to, color) in lines)
            canvas.DrawLine(from, to, color);

        while (spheres.TryDequeue(out var sphere))
            canvas.DrawWireSphere(sphere.pos, sphere.size, sphere.color);

        foreach (var (pos, size, rotation, color) in boxes)
        {
            // The order matters: the unit cube is scaled along its own axes, then turned, and
            // moved into place last.
            var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(pos);
            canvas.DrawWireCube(pose, color);
        }
    }
}
