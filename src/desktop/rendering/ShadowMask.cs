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
    private readonly List<PixelBox> _shaded = [];

    /// <summary>Whether any shadow falls in the mask at all; without one, the ground need not look it up.</summary>
    public bool IsCast => _shaded.Count > 0;

    /// <summary>A rectangle around all that <see cref="MarkShadedGround"/> marked, in the target's pixels.</summary>
    public PixelBox ShadedGround { get; private set; }

    public void Add(Mesh mesh, in Matrix4x4 pose, in Bounds bounds)
    {
        _casters.Add(mesh, Material.Lit, pose, Color.White, Color.Clear);
        _casterBounds.Add(bounds);
    }

    public void Record(DrawingRecord record) => _casters.Record(record);

    public void Clear()
    {
        _casters.Clear();
        _casterBounds.Clear();
    }

    public void Draw(in Matrix4x4 projection)
    {
        var gl = gpu.Gl;
        FindShaded(projection);
        ShadedGround = default;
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
        gl.BindSampler((uint)Sampler.Picture, gpu.Unfiltered);
        foreach (var shaded in _shaded)
        {
            shaded.Scissor(gl);
            gpu.Filter(_sharp, _blur, _soft);
        }
        gl.BindSampler((uint)Sampler.Picture, 0);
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

            // Texels inside two footprints would be softened twice, so a footprint swallows those that it overlaps, as
            // long as the two together cover no more than they do apart.
            for (var i = _shaded.Count - 1; i >= 0; i--)
            {
                var other = _shaded[i];
                var both = other.Union(footprint);
                if (both.Area <= other.Area + footprint.Area)
                {
                    footprint = both;
                    _shaded.RemoveAt(i);
                    i = _shaded.Count;
                }
            }
            _shaded.Add(footprint);
        }
    }

    /// <summary>
    /// Sets the stencil to 1 over each part of the bound target, inside <paramref name="area"/>, where ground between the
    /// two heights may look up a shadow; elsewhere the ground can be drawn as though the mask were clear.
    /// </summary>
    public void MarkShadedGround(in ViewUniforms view, float lowest, float highest, Rect area)
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.ScissorTest);
        gl.StencilMask(0xFF);
        gl.ClearStencil(1);
        ShadedGround = PixelBox.None;
        foreach (var shaded in _shaded)
        {
            var ground = GroundUnder(shaded, view, lowest, highest, area);
            if (ground.IsEmpty)
                continue;

            ground.Scissor(gl);
            gl.Clear(ClearBufferMask.StencilBufferBit);
            ShadedGround = ShadedGround.Union(ground);
        }
        gl.ClearStencil(0);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// The pixels of the area that show ground whose look-up, filtering included, reads any texel of a part of the mask:
    /// the ground that the part covers at each of the two heights, and all between, as the camera sees it.
    /// </summary>
    private static PixelBox GroundUnder(PixelBox shaded, in ViewUniforms view, float lowest, float highest, Rect area)
    {
        var (floor, ceiling) = (new Vector2(area.X, area.Y), new Vector2(area.X + area.Width, area.Y + area.Height));
        var whole = new PixelBox((int)floor.X, (int)floor.Y, (int)ceiling.X, (int)ceiling.Y);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var texel = new Vector2(
                (corner & 1) == 0 ? shaded.Left - 1 : shaded.Right + 1, (corner & 2) == 0 ? shaded.Bottom - 1 : shaded.Top + 1);
            var height = (corner & 4) == 0 ? lowest : highest;
            if (OnGround(texel / new Vector2(Width, Height) * 2f - Vector2.One, height, view.ShadowProjection) is not { } ground)
                return whole;

            var clip = Vector4.Transform(new Vector4(ground, 1f), view.ViewProjection);
            if (clip.W <= 0f)
                return whole;

            var pixel = floor
                + (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * new Vector2(area.Width, area.Height);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return PixelBox.Around(min, max, margin: 1f, floor, ceiling);
    }

    /// <summary>The point at a height that the projection takes to a place in the mask, if it lies in front of the eye.</summary>
    private static Vector3? OnGround(Vector2 place, float height, in Matrix4x4 projection)
    {
        // On a level plane the projection is one of x and z alone, which can be undone.
        var p = projection;
        var plane = new Matrix4x4(
            p.M11, p.M12, p.M14, 0f,
            p.M31, p.M32, p.M34, 0f,
            height * p.M21 + p.M41, height * p.M22 + p.M42, height * p.M24 + p.M44, 0f,
            0f, 0f, 0f, 1f);
        if (!Matrix4x4.Invert(plane, out var back))
            return null;

        var across = Vector4.Transform(new Vector4(place, 1f, 0f), back);
        if (MathF.Abs(across.Z) < 1e-6f)
            return null;

        var point = new Vector3(across.X / across.Z, height, across.Y / across.Z);
        return Vector4.Transform(new Vector4(point, 1f), projection).W > 0f ? point : null;
    }

    private static PixelBox? Footprint(in Bounds bounds, in Matrix4x4 projection)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(new Vector4(bounds.Corner(corner), 1f), projection);

            // A box that reaches behind the eye throws its shadow anywhere.
            if (clip.W <= 0f)
                return new PixelBox(0, 0, Width, Height);

            var texel = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * new Vector2(Width, Height);
            (min, max) = (Vector2.Min(min, texel), Vector2.Max(max, texel));
        }

        var footprint = PixelBox.Around(min, max, SofteningReach, Vector2.Zero, new Vector2(Width, Height));
        return footprint.IsEmpty ? null : footprint;
    }
}
