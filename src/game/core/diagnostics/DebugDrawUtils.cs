/*
 * Collects lines, spheres and boxes in shared collections that a drawer component reads during its
 * drawing passes. Each Draw method first makes sure that the drawer exists, then adds its shape.
 * Lines are removed by a timer and boxes after a count of frames, while spheres leave the queue as
 * they are drawn.
 */
namespace Galewing.Game.Core;

public sealed record LineDrawInfo(Vector3 from, Vector3 to, Color color);

public sealed record WireSphereDrawInfo(Vector3 pos, float size, Color color);

public sealed record WireBoxDrawInfo(Vector3 pos, Vector3 size, Quaternion rotation, Color color);

/// <summary>Lets any code show an outline to a developer's tool for a short time.</summary>
public static class DebugDrawUtils
{
    private const int BoxFrames = 2;

    private static readonly HostLocal<Shapes> Current = new(() => new Shapes());

    public static HashSet<LineDrawInfo> Lines => Current.Value.Lines;
    public static Queue<WireSphereDrawInfo> Spheres => Current.Value.Spheres;
    public static HashSet<WireBoxDrawInfo> Boxes => Current.Value.Boxes;

    /// <summary>
    /// The duration is in the seconds of Timers.After; the callback removes this very record, not
    /// an equal one drawn later.
    /// </summary>
    public static void DrawLine(Vector3 from, Vector3 to, Color color, float duration)
    {
        Current.Value.EnsureDrawer();
        var line = new LineDrawInfo(from, to, color);
        Lines.Add(line);
        Timers.After(duration, () => Lines.Remove(line));
    }

    /// <summary>Shows in the next drawing pass only.</summary>
    public static void DrawSphere(Vector3 pos, float size, Color color)
    {
        Current.Value.EnsureDrawer();
        Spheres.Enqueue(new WireSphereDrawInfo(pos, size, color));
    }

    /// <summary>
    /// Lasts for BoxFrames frames, so a box that should stay visible must be drawn again and again.
    /// </summary>
    public static void DrawBox(Vector3 pos, Vector3 size, Quaternion rotation, Color color)
    {
        Current.Value.EnsureDrawer();
        var box = new WireBoxDrawInfo(pos, size, rotation, color);
        Boxes.Add(box);
        Frames.After(BoxFrames, () => Boxes.Remove(box));
    }

    /// <summary>
    /// Owns the collections, so shapes still waiting survive the loss of the drawer.
    /// </summary>
    private sealed class Shapes
    {
        private DebugDrawUtilsDrawer? _drawer;

        // By reference, so that of two equal shapes each lasts its own time.
        public HashSet<LineDrawInfo> Lines { get; } = new(ReferenceEqualityComparer.Instance);
        public Queue<WireSphereDrawInfo> Spheres { get; } = [];
        public HashSet<WireBoxDrawInfo> Boxes { get; } = new(ReferenceEqualityComparer.Instance);

        /// <summary>
        /// Creates the drawer on first use, and again if the former one no longer exists. The new
        /// one gets the same collections, not copies, so shapes added later reach it too.
        /// </summary>
        public void EnsureDrawer()
        {
            if (_drawer.Exists())
                return;

            _drawer = new DebugDrawUtilsDrawer(Lines, Spheres, Boxes);
            Stage.Add(new SceneObject(nameof(DebugDrawUtilsDrawer)).With(_drawer));
        }
    }
}
