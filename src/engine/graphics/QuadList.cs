using System.Runtime.InteropServices;

namespace Galewing.Engine.Graphics;

public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>The rectangles that one camera is about to draw, four corners each, and the camera's pose to face them by.</summary>
public sealed class QuadList
{
    public const int CornersPerQuad = 4;

    private readonly List<QuadCorner> _corners = [];

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public int Count => _corners.Count / CornersPerQuad;
    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(_corners);

    public void Begin(Vector3 eye, Quaternion rotation)
    {
        _corners.Clear();
        (Eye, Right, Up) = (eye, rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY));
    }

    /// <summary>A rectangle that shows the whole texture, from its centre and its half sides.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Color color) =>
        Add(centre - right - up, centre + right - up, centre + right + up, centre - right + up, color);

    /// <summary>A quad that shows the whole texture.</summary>
    public void Add(Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft, Color color) =>
        Add(bottomLeft, bottomRight, topRight, topLeft, new Rect(0f, 0f, 1f, 1f), color);

    public void Add(Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft, Rect uv, Color color)
    {
        _corners.Add(new QuadCorner(bottomLeft, new Vector2(uv.X, uv.Y), color));
        _corners.Add(new QuadCorner(bottomRight, new Vector2(uv.X + uv.Width, uv.Y), color));
        _corners.Add(new QuadCorner(topRight, new Vector2(uv.X + uv.Width, uv.Y + uv.Height), color));
        _corners.Add(new QuadCorner(topLeft, new Vector2(uv.X, uv.Y + uv.Height), color));
    }

    /// <summary>The unit vector across a direction, as the camera sees it at a point.</summary>
    public Vector3 Across(Vector3 direction, Vector3 at) => Vector3.Cross(direction, at - Eye).Normalized();
}
