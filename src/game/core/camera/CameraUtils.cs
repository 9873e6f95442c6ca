namespace Galewing.Game.Core;

/// <summary>Measures and reshapes a camera's view.</summary>
public static class CameraUtils
{
    /// <summary>Where the view's corners meet a plane, clockwise from the lower left. False as soon as one misses it.</summary>
    public static bool GetFrustumProjection(this Camera camera, Plane plane, ref Vector3[]? points)
    {
        var view = camera.PixelRect;
        ReadOnlySpan<Vector2> corners = [view.Min, new(view.XMin, view.YMax), view.Max, new(view.XMax, view.YMin)];
        if (points is null || points.Length < corners.Length)
            points = new Vector3[corners.Length];

        for (var i = 0; i < corners.Length; i++)
        {
            if (!camera.ScreenPointToRay(corners[i]).Hits(plane, out var point))
                return false;
            points[i] = point;
        }

        return true;
    }

    public static void SetPixelRectWithHorizontalFovPreserved(this Camera camera, Rect pixelRect)
    {
        var formerAspect = camera.Aspect;
        camera.PixelRect = pixelRect;
        camera.KeepHorizontalFovOf(formerAspect);
    }

    /// <summary>Changes the vertical field of view so that the camera sees as wide as it would at another aspect.</summary>
    public static void KeepHorizontalFovOf(this Camera camera, float aspect) =>
        camera.FieldOfView =
            2 * Scalar.Rad2Deg * MathF.Atan(MathF.Tan(camera.FieldOfView * Scalar.Deg2Rad / 2) * aspect / camera.Aspect);
}
