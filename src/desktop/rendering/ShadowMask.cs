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

    /// <summary>How far, in texels, the softening reads beside a texel: its widest arm, and the filtering around that.</summary>
    private const int SofteningReach = 3;

    private readonly ShaderProgram _caster = new(gpu.Gl, ["instance", "caster"]);
    private readonly ShaderProgram _blur = new(gpu.Gl, ["screen", "shadow_blur"]);
    private readonly RenderTarget _sharp = new(gpu.Gl, Width, Height, hasDepth: false);
    private readonly RenderTarget _soft = new(gpu.Gl, Width, Height, hasDepth: false);
    private readonly MeshBatches _casters = new(gpu);
    private readonly List<Bounds> _casterBounds = [];

    /// <summary>Where in the mask there is any shadow to soften; elsewhere the mask stays clear.</summary>
    private readonly List<(int Left, int Bottom, int Right, int Top)> _shaded = [];

    public void Add(Mesh mesh, in Matrix4x4 pose, in Bounds bounds)
    {
        _casters.Add(mesh, Material.Lit, pose, Color.White, Color.Clear);
        _casterBounds.Add(bounds);
    }

    public void Clear()
    {
        _casters.Clear();
        _casterBounds.Clear();
    }

    public void Draw(in Matrix4x4 projection)
    {
        var gl = gpu.Gl;
        FindShaded(projection);
        if (_shaded.Count > 0)
        {
            _casters.Upload();
            _sharp.Bind();
            gl.ClearColor(0f, 0f, 0f, 0f);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.Disable(EnableCap.DepthTest);
            gl.Enable(EnableCap.Blend);
            gl.BlendEquation(BlendEquationModeEXT.Max);
            _caster.Use();
            foreach (var batch in _casters.InDrawingOrder)
                _casters.Draw(batch);
            gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        }

        // Softening reads many texels for each, so it is spent only where a shadow may reach.
        _soft.Bind();
        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var (left, bottom, right, top) in _shaded)
        {
            gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
            gpu.Filter(_sharp, _blur, _soft);
        }
        gl.Disable(EnableCap.ScissorTest);
        _soft.Picture.Bind(Sampler.ShadowMask);
    }

    /// <summary>The texels that each caster's box covers, widened by the softening's reach, with overlaps merged.</summary>
    private void FindShaded(in Matrix4x4 projection)
    {
        _shaded.Clear();
        foreach (var bounds in _casterBounds)
        {
            if (Footprint(bounds, projection) is not { } footprint)
                continue;

            // Texels inside two footprints would be softened twice, so a footprint swallows those that it overlaps.
            for (var i = _shaded.Count - 1; i >= 0; i--)
            {
                var other = _shaded[i];
                if (other.Left < footprint.Right && footprint.Left < other.Right
                    && other.Bottom < footprint.Top && footprint.Bottom < other.Top)
                {
                    footprint = (Math.Min(other.Left, footprint.Left), Math.Min(other.Bottom, footprint.Bottom),
                        Math.Max(other.Right, footprint.Right), Math.Max(other.Top, footprint.Top));
                    _shaded.RemoveAt(i);
                    i = _shaded.Count;
                }
            }
            _shaded.Add(footprint);
        }
    }

    private static (int Left, int Bottom, int Right, int Top)? Footprint(in Bounds bounds, in Matrix4x4 projection)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var at = bounds.Center + bounds.Extents * new Vector3(
                (corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f);
            var clip = Vector4.Transform(new Vector4(at, 1f), projection);

            // A box that reaches behind the eye throws its shadow anywhere.
            if (clip.W <= 0f)
                return (0, 0, Width, Height);

            var texel = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * new Vector2(Width, Height);
            (min, max) = (Vector2.Min(min, texel), Vector2.Max(max, texel));
        }

        var low = Vector2.Max(new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - new Vector2(SofteningReach), Vector2.Zero);
        var high = Vector2.Min(
            new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + new Vector2(SofteningReach), new Vector2(Width, Height));
        return low.X < high.X && low.Y < high.Y ? ((int)low.X, (int)low.Y, (int)high.X, (int)high.Y) : null;
    }
}
