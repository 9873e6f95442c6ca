namespace Galewing.Engine.Graphics;

/// <summary>What a camera's picture must come with, besides its colours.</summary>
[Flags]
public enum DepthTextureMode { None = 0, Depth = 1, DepthNormals = 2 }

/// <summary>A perspective view along its object's +z. Screen points are pixels with y up.</summary>
public sealed class Camera : Component
{
    private static readonly HostLocal<Roster<Camera>> Roster = new(() => new Roster<Camera>());

    /// <summary>The cameras that draw, in the order in which they were switched on.</summary>
    public static Roster<Camera> Running => Roster.Value;

    public static Camera? Main
    {
        get
        {
            foreach (var camera in Running)
            {
                if (camera.IsMain)
                    return camera;
            }

            return null;
        }
    }

    public bool IsMain { get; init; } = true;

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 1f;
    public float Far { get; set; } = 300f;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    public Lighting Lighting { get; set; } = Lighting.Default;

    /// <summary>Whether the finished picture's edges are smoothed.</summary>
    public bool PostProcessing { get; set; } = true;

    /// <summary>A request to the renderer. The desktop's keeps depth for every camera, and has no shader that reads it.</summary>
    public DepthTextureMode DepthTextureMode { get; set; }

    /// <summary>When set, the camera draws into all of this in place of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>When set, pictures are drawn with this in place of <see cref="Projection"/>.</summary>
    public Matrix4x4? CustomProjection { get; set; }

    /// <summary>The part of the screen that the view fills.</summary>
    public Rect PixelRect { get; set; } = Screen.Rect;

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>From the world to a space where the camera is at the origin and looks along +z.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>From the view's space to a cube from -1 to 1.</summary>
    public Matrix4x4 Projection => new(
        1f / Spread.X, 0f, 0f, 0f,
        0f, 1f / Spread.Y, 0f, 0f,
        0f, 0f, (Far + Near) / (Far - Near), 1f,
        0f, 0f, -2f * Far * Near / (Far - Near), 0f);

    /// <summary>Half the view's width and height at a depth of 1.</summary>
    private Vector2 Spread => new Vector2(Aspect, 1f) * MathF.Tan(FieldOfView * Scalar.Deg2Rad / 2f);

    /// <summary>The screen point, with the depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Node.Rotation).Rotate(point - Node.Position);
        var fromCentre = seen.Z == 0f ? Vector2.Zero : seen.AsVector2() / (Spread * seen.Z);
        return new Vector3(PixelRect.Center + fromCentre * PixelRect.Size / 2f, seen.Z);
    }

    /// <summary>The line of sight through a screen point, from the camera's position.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var fromCentre = (point - PixelRect.Center) / PixelRect.Size * 2f;
        return new Ray(Node.Position, Node.Rotation.Rotate(new Vector3(fromCentre * Spread, 1f)));
    }

    /// <summary>The projection with its near plane replaced: only what lies on the plane's positive side is drawn.</summary>
    /// <param name="plane">In the view's space, facing away from the camera.</param>
    public Matrix4x4 ObliqueProjection(Plane plane)
    {
        var farthestCorner = new Vector3(Spread.X * MathF.Sign(plane.Normal.X), Spread.Y * MathF.Sign(plane.Normal.Y), 1f) * Far;
        var depth = plane.AsVector4() * (2f * Far / Plane.DotCoordinate(plane, farthestCorner)) - Vector4.UnitZ;
        return Projection with { M13 = depth.X, M23 = depth.Y, M33 = depth.Z, M43 = depth.W };
    }

    /// <summary>Left, right, bottom, top, near and far, in the world, with unit normals pointing inward.</summary>
    public void GetFrustumPlanes(Span<Plane> planes)
    {
        var (position, rotation, spread) = (Node.Position, Node.Rotation, Spread);
        planes[0] = Facing(new Vector3(1f, 0f, spread.X), 0f);
        planes[1] = Facing(new Vector3(-1f, 0f, spread.X), 0f);
        planes[2] = Facing(new Vector3(0f, 1f, spread.Y), 0f);
        planes[3] = Facing(new Vector3(0f, -1f, spread.Y), 0f);
        planes[4] = Facing(Vectors.Forward, -Near);
        planes[5] = Facing(-Vectors.Forward, Far);

        Plane Facing(Vector3 localNormal, float offset)
        {
            var normal = rotation.Rotate(localNormal.Normalized());
            return new Plane(normal, offset - Vector3.Dot(normal, position));
        }
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
