using System.Runtime.InteropServices;

namespace Galewing.Desktop.Rendering;

/// <summary>What all shaders know of the camera and its light, laid out as in <c>view.glsl</c>.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms
{
    /// <summary>A low sun would throw an aircraft's shadow out of the picture, so shadows lean no further than this.</summary>
    private const float MaxShadowSlant = 0.3f;

    /// <summary>The mask shows more than the camera does, because raised ground looks it up to one side.</summary>
    private const float ShadowMaskMargin = 1.12f;

    public readonly Matrix4x4 ViewProjection;
    public readonly Matrix4x4 ShadowProjection;
    public readonly Vector4 EyeAndTime;
    public readonly Vector4 ToSun;
    public readonly Color Sun;
    public readonly Color Sky;
    public readonly Color Bounce;
    public readonly Color Fill;
    public readonly Color Shadow;
    public readonly Color Haze;
    public readonly Vector4 HazeRangeAndGround;
    public readonly Vector4 WaterDepth;
    public readonly Vector4 Caustics;

    public ViewUniforms(Camera camera)
    {
        var light = camera.Lighting;
        ViewProjection = camera.View * (camera.CustomProjection ?? camera.Projection);
        ShadowProjection =
            OntoGround(light) * ViewProjection * Matrix4x4.CreateScale(1f / ShadowMaskMargin, 1f / ShadowMaskMargin, 0f);
        EyeAndTime = new Vector4(camera.Node.Position, Time.Now);
        ToSun = new Vector4(light.ToSun, 0f);
        (Sun, Sky, Bounce, Fill, Shadow, Haze) = (light.Sun, light.Sky, light.Bounce, light.Fill, light.Shadow, light.Haze);
        HazeRangeAndGround = new Vector4(light.HazeStart, 1f / (light.HazeEnd - light.HazeStart), light.GroundHeight, 0f);
        WaterDepth = ShaderGlobals.GetVector(WaterShader.DepthParams);
        Caustics = ShaderGlobals.GetVector(WaterShader.CausticsParams);
    }

    private static Matrix4x4 OntoGround(Lighting light)
    {
        var slant = -new Vector2(light.ToSun.X, light.ToSun.Z) / MathF.Max(light.ToSun.Y, 0.01f);
        slant *= MathF.Min(1f, MaxShadowSlant / MathF.Max(slant.Length(), 0.01f));
        var ground = light.GroundHeight;
        return Matrix4x4.Identity with
        {
            Y = new Vector4(slant.X, 0f, slant.Y, 0f),
            W = new Vector4(-slant.X * ground, ground, -slant.Y * ground, 1f),
        };
    }
}
