/*
 * Sets the water shader's global inputs on creation, and with useRefraction also keeps a second
 * camera in step with the main one. That camera renders into renderTexture, which is handed to
 * waterMaterial, and LateUpdate gives it the main camera's pose and a projection cut near the
 * water's surface. Switching this object on or off carries the listed surfaces along.
 */
namespace Galewing.Game.Levels;

/// <summary>Feeds the water shader, if asked also with a second camera's picture of what lies under the surface.</summary>
public sealed class WaterVFXController : Component, ILateUpdatable
{
    private const float ScaleAtUnknownDensity = 0.5f;

    public Camera? mainCamera { get; init; }
    public Camera? refractionCamera { get; init; }
    public required Texture waterColorTexture { get; init; }
    public required Texture causticsTexture { get; init; }
    public float foamDepth { get; init; }
    public float maxColorDepth { get; init; }
    public float softBorderSharpness { get; init; } = 0.1f;
    public float causticsStrength { get; init; } = 0.76f;
    public float causticsMaxDepth { get; init; } = 6f;
    public float shadowGreyScale { get; init; }
    public float shadowBrightness { get; init; }
    public Material? waterMaterial { get; init; }
    public bool useRefraction { get; init; }

    /// <summary>How far above the surface the refraction camera still draws.</summary>
    public float cullingOffset { get; init; }

    /// <summary>Pieces of the water that travel with the ground's tiles. They show while this object does.</summary>
    public IReadOnlyList<MeshRenderer> surfaces { get; init; } = [];

    public RenderTexture? renderTexture { get; private set; }
    public bool NeedCameraPass => useRefraction;

    public void LateUpdate()
    {
        if (!useRefraction || !mainCamera.Exists() || !refractionCamera.Exists())
            return;

        (refractionCamera.Node.Position, refractionCamera.Node.Rotation) = (mainCamera.Node.Position, mainCamera.Node.Rotation);
        // Read only after the pose is copied, because the clipping plane below must be in the
        // refraction camera's own space.
        var view = refractionCamera.View;
        var point = Vector3.Transform(Node.Position + Node.Up * cullingOffset, view);
        var normal = Vector3.TransformNormal(Node.Up, view).Normalized();
        // The normal is negated so that the plane keeps the side under the surface, raised by
        // cullingOffset.
        refractionCamera.CustomProjection = mainCamera.ObliqueProjection(new Plane(-normal, Vector3.Dot(normal, point)));
    }

    protected override void OnCreated()
    {
        if (useRefraction)
            CreateRenderTexture();

        ShaderGlobals.SetTexture(WaterShader.ColorTexture, waterColorTexture);
        ShaderGlobals.SetTexture(WaterShader.CausticsTexture, causticsTexture);
        // The surface height travels in the last component and is read here, on creation, so
        // moving the node later does not change it in the shader.
        ShaderGlobals.SetVector(
            WaterShader.DepthParams, new Vector4(maxColorDepth, foamDepth, softBorderSharpness, Node.Position.Y));
        ShaderGlobals.SetVector(
            WaterShader.CausticsParams, new Vector4(causticsStrength, causticsMaxDepth, shadowGreyScale, shadowBrightness));
    }

    protected override void OnEnabled() => ShowSurfaces(true);

    protected override void OnDisabled() => ShowSurfaces(false);

    protected override void OnDestroyed()
    {
        renderTexture?.Release();
        renderTexture = null;
    }

    private void ShowSurfaces(bool isShown)
    {
        foreach (var surface in surfaces)
            surface.Enabled = isShown;
    }

    private void CreateRenderTexture()
    {
        // Aims for 100 dots per inch on screens of up to 200 dpi, rising to 150 at 400 and above:
        // 300 dpi gives 125, a scale of about 0.42. Without a known dpi the scale is 0.5.
        var density = 100f + 50f * Scalar.Clamp01((Screen.Dpi - 200f) / 200f);
        var scale = Screen.Dpi > 0f ? density / Screen.Dpi : ScaleAtUnknownDensity;
        renderTexture = new RenderTexture(
            (int)MathF.Round(scale * Screen.Width), (int)MathF.Round(scale * Screen.Height));
        refractionCamera?.TargetTexture = renderTexture;
        waterMaterial?.SetTexture(WaterShader.RefractionTexture, renderTexture);
    }
}
