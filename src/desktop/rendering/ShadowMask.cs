using Silk.NET.OpenGL;

namespace Galewing.Desktop.Rendering;

/// <summary>
/// The shadows of moving things: their shapes laid on the ground along the sun's rays, as the camera sees that ground.
/// The higher a thing is, the softer and paler its shadow. Scenery has its own shadows painted on.
/// </summary>
internal sealed class ShadowMask(Gpu gpu)
{
    private const int Width = 216;
    private const int Height = 384;

    private readonly ShaderProgram _caster = new(gpu.Gl, ["instance", "caster"]);
    private readonly ShaderProgram _blur = new(gpu.Gl, ["screen", "shadow_blur"]);
    private readonly RenderTarget _sharp = new(gpu.Gl, Width, Height, hasDepth: false);
    private readonly RenderTarget _soft = new(gpu.Gl, Width, Height, hasDepth: false);

    public MeshBatches Casters { get; } = new(gpu);

    public void Draw()
    {
        var gl = gpu.Gl;
        Casters.Upload();
        _sharp.Bind();
        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        _caster.Use();
        foreach (var batch in Casters.InDrawingOrder)
            Casters.Draw(batch);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);

        gpu.Filter(_sharp, _blur, _soft);
        _soft.Picture.Bind(Sampler.ShadowMask);
    }
}
