namespace Galewing.Game.Core;

/// <summary>Tells whether a point is below the top edge of the view, however far to the side.</summary>
public sealed class CameraTopPlane : ICameraFrustum
{
    private Plane _top;
    private Vector3 _realPos;

    public bool IsInside(Vector3 point) => Plane.DotCoordinate(_top, point - _realPos) > 0;

    public void Translate(Vector3 pos) => _realPos = pos;

    public void SetCamera(Camera camera)
    {
        Span<Plane> planes = stackalloc Plane[6];
        camera.GetFrustumPlanes(planes);
        _top = planes[3];
    }
}
