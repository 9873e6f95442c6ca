/*
 * Keeps the side planes of a camera as they stood at SetCamera, and tests points against them
 * after taking off the shift given to Translate, so a moving view needs no new planes. Before
 * SetCamera the planes are all zero, and no point passes the strict comparisons.
 */
namespace Galewing.Game.Core;

/// <summary>Tells whether a point is within the four edges of the view, at whatever distance.</summary>
public sealed class CameraFrustum : ICameraFrustum
{
    private Plane _top;
    private Plane _left;
    private Plane _bottom;
    private Plane _right;
    private Vector3 _realPos;

    public bool IsInside(Vector3 point)
    {
        var q = point - _realPos;
        return Plane.DotCoordinate(_top, q) > 0 && Plane.DotCoordinate(_left, q) > 0
            && Plane.DotCoordinate(_bottom, q) > 0 && Plane.DotCoordinate(_right, q) > 0;
    }

    public void Translate(Vector3 pos) => _realPos = pos;

    public void SetCamera(Camera camera)
    {
        Span<Plane> planes = stackalloc Plane[6];
        camera.GetFrustumPlanes(planes);
        (_left, _right, _bottom, _top) = (planes[0], planes[1], planes[2], planes[3]);
    }
}
