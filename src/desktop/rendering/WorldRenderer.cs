using Silk.NET.OpenGL;

namespace Galewing.Desktop.Rendering;

/// <summary>Draws what one camera sees.</summary>
internal sealed class WorldRenderer(Gpu gpu)
{
    /// <summary>Coins and shells are many, and their shadows would be specks.</summary>
    private const float SmallestCaster = 0.75f;

    /// <summary>The stencil bit of the pixels where what shows through is seen already, or has been drawn.</summary>
    private const uint ShownThrough = 0x80;

    /// <summary>Flat: its instances' flash paints it over in one colour.</summary>
    private static readonly Material Ghost = Material.Unlit;

    private readonly MeshBatches _meshes = new(gpu);
    private readonly MeshBatches _hidden = new(gpu);
    private readonly ShownThroughCover _cover = new();
    private readonly QuadBatches _quads = new(gpu);
    private readonly ShadowMask _shadows = new(gpu);
    private readonly MaterialShaders _materials = new(gpu);
    private readonly uint _viewBuffer = gpu.Gl.GenBuffer();
    private readonly DrawingRecord _lastDrawing = new();

    /// <summary>The heights between which the ground in view lies, for finding where shadows may fall on it.</summary>
    private (float Lowest, float Highest) _ground;

    /// <summary>How opaque what shows through is, the same for all of it in a picture.</summary>
    private float _ghostAlpha;

    /// <param name="area">The part of the target to draw in, in its pixels.</param>
    /// <returns>Whether the target already held this very picture, and was left as it was.</returns>
    public bool Draw(Camera camera, List<Renderer> renderers, RenderTarget target, Rect area)
    {
        var view = new ViewUniforms(camera);
        var gl = gpu.Gl;
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);

        Gather(renderers, view, camera.TargetTexture);
        _quads.Upload(camera);
        var isRepeat = Repeats(view, target, area, camera.Background);
        if (!isRepeat)
        {
            _shadows.Draw(view.ShadowProjection);
            _meshes.Upload();
            _hidden.Upload();
            Clear(target, area, camera.Background);
            if (_shadows.IsCast)
                _shadows.MarkShadedGround(view, _ground.Lowest, _ground.Highest, area);
            DrawLayers(_cover.MayHide(view.ViewProjection, camera.CustomProjection is null ? camera.Node.Position : null));
        }

        _meshes.Clear();
        _hidden.Clear();
        _cover.Clear();
        _quads.Clear();
        _shadows.Clear();
        return isRepeat;
    }

    /// <summary>The target has been drawn into by something else, or its scene is gone.</summary>
    public void Forget() => _lastDrawing.Forget();

    /// <summary>
    /// Whether the target still holds the very picture that this drawing would paint, as a paused game's does from one
    /// frame to the next.
    /// </summary>
    private bool Repeats(in ViewUniforms view, RenderTarget target, Rect area, Color background)
    {
        _lastDrawing.Begin();
        _lastDrawing.Add(target);
        _lastDrawing.Add((area, background));
        _lastDrawing.Add(view);
        _lastDrawing.Add(ShaderGlobals.GetTexture(WaterShader.ColorTexture));
        _lastDrawing.Add(ShaderGlobals.GetTexture(WaterShader.CausticsTexture));
        _meshes.Record(_lastDrawing);
        _hidden.Record(_lastDrawing);
        _lastDrawing.Add(_ghostAlpha);
        _shadows.Record(_lastDrawing);
        _quads.Record(_lastDrawing);
        return _lastDrawing.End();
    }

    private void Gather(List<Renderer> renderers, in ViewUniforms view, RenderTexture? picture)
    {
        var (seen, shadowed) = (new Frustum(view.ViewProjection), new Frustum(view.ShadowProjection));
        _ground = (float.MaxValue, float.MinValue);
        foreach (var renderer in renderers)
        {
            if (renderer is MeshRenderer meshes)
                Gather(meshes, seen, shadowed, picture);
            else if (renderer is QuadRenderer quads)
                _quads.Add(quads);
        }
    }

    private void Gather(MeshRenderer renderer, in Frustum seen, in Frustum shadowed, RenderTexture? picture)
    {
        var pose = renderer.Node.WorldMatrix;
        for (var i = 0; i < renderer.MaterialCount; i++)
        {
            var (mesh, material) = (renderer.MeshAt(i), renderer.SharedMaterial(i));

            // Water would hide its own bed in the picture that it refracts.
            if (picture is not null && material.GetTexture(WaterShader.RefractionTexture) == picture)
                continue;

            var bounds = mesh.Bounds.Transformed(pose);
            if (seen.Touches(bounds))
            {
                _meshes.Add(mesh, material, pose, renderer.Tint, material.CanFlash ? renderer.Flash : Color.Clear);
                if (renderer.ShowsThrough.A > 0 && material is { Layer: DrawLayer.World, Blend: Blend.Opaque })
                {
                    _hidden.Add(mesh, Ghost, pose, Color.White, renderer.ShowsThrough.WithAlpha(1));
                    _ghostAlpha = renderer.ShowsThrough.A;
                    _cover.AddShown(bounds);
                }
                else if (material is { Layer: DrawLayer.World, Blend: Blend.Opaque })
                {
                    _cover.AddCover(bounds);
                }
                if (MeshBatches.IsGround(material))
                    _ground = (MathF.Min(_ground.Lowest, bounds.Min.Y), MathF.Max(_ground.Highest, bounds.Max.Y));
            }
            if (material.CastsShadows && MathF.Max(bounds.Size.X, bounds.Size.Z) >= SmallestCaster && shadowed.Touches(bounds))
                _shadows.Add(mesh, pose, bounds);
        }
    }

    private void Clear(RenderTarget target, Rect area, Color background)
    {
        var gl = gpu.Gl;
        var (x, y, width, height) = ((int)area.X, (int)area.Y, (int)MathF.Round(area.Width), (int)MathF.Round(area.Height));
        target.Bind();
        gl.Viewport(x, y, (uint)width, (uint)height);
        gl.Scissor(x, y, (uint)width, (uint)height);
        gpu.Switch(EnableCap.ScissorTest, !target.HasSize(width, height));
        gl.DepthMask(true);
        gl.StencilMask(0xFF);
        gl.ClearStencil(0);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawLayers(bool mayBeHidden)
    {
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (var layer = DrawLayer.World; layer <= DrawLayer.Shots; layer++)
        {
            Material? inUse = null;
            var batches = _meshes.InDrawingOrder;
            for (var i = 0; i < batches.Length; i++)
            {
                var batch = batches[i];
                if (batch.Material.Layer != layer)
                    continue;

                if (batch.IsBackdrop)
                {
                    DrawGround(batch);
                    inUse = null;
                }
                else
                {
                    if (batch.Material != inUse)
                        _materials.Use(inUse = batch.Material);
                    _meshes.Draw(batch);
                }

                // A software rasteriser fills the opaque world in on its other threads while this one works through the rest.
                // Each flush costs it a round of waking all those threads, so it comes once, after the last of the water.
                if (IsWater(batch) && (i + 1 == batches.Length || !IsWater(batches[i + 1])))
                    gpu.Gl.Flush();
            }
            _quads.Draw(layer);
            if (layer == DrawLayer.World && mayBeHidden)
                DrawShownThrough();
        }
    }

    /// <summary>
    /// Marks where what shows through is the nearest thing, and paints it once, flat, wherever it lies behind something
    /// else; so its parts that hide one another do not show through it.
    /// </summary>
    private void DrawShownThrough()
    {
        var batches = _hidden.InDrawingOrder;
        if (batches.Length == 0)
            return;

        var gl = gpu.Gl;
        _materials.Use(Ghost);
        gl.DepthMask(false);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilMask(ShownThrough);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        gl.ColorMask(false, false, false, false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -1);
        gl.StencilFunc(StencilFunction.Always, (int)ShownThrough, ShownThrough);
        foreach (var batch in batches)
            _hidden.Draw(batch);
        gl.Disable(EnableCap.PolygonOffsetFill);

        gl.ColorMask(true, true, true, true);
        gpu.Switch(EnableCap.Blend, true);
        gl.BlendColor(0, 0, 0, _ghostAlpha);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        gl.DepthFunc(DepthFunction.Greater);
        gl.StencilFunc(StencilFunction.Notequal, (int)ShownThrough, ShownThrough);
        foreach (var batch in batches)
            _hidden.Draw(batch);

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.StencilMask(0xFF);
        gl.Disable(EnableCap.StencilTest);
    }

    private static bool IsWater(MeshBatches.Batch batch) => batch.Material.Shading == Shading.Water;

    /// <summary>
    /// The ground is most of the picture, and most of it lies in no shadow: there, it is drawn without looking the mask
    /// up, and the rest, which the stencil marks, with it.
    /// </summary>
    private void DrawGround(MeshBatches.Batch batch)
    {
        var gl = gpu.Gl;

        // The land is drawn after what lies flat on it, and gives way to it at equal depth as the water does not.
        gl.DepthFunc(batch.Material.Shading == Shading.Water ? DepthFunction.Lequal : DepthFunction.Less);
        var isShaded = _shadows.IsCast && !_shadows.ShadedGround.IsEmpty;
        if (isShaded)
        {
            // Outside the scissor the rasteriser need not even visit the ground's triangles a second time.
            gl.Enable(EnableCap.StencilTest);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
            gl.StencilFunc(StencilFunction.Equal, 1, 0xFF);
            _shadows.ShadedGround.Scissor(gl);
            gl.Enable(EnableCap.ScissorTest);
            _materials.Use(batch.Material);
            _meshes.Draw(batch);
            gl.Disable(EnableCap.ScissorTest);
            gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        }

        _materials.Use(batch.Material, isShadowed: false);
        _meshes.Draw(batch);
        gl.Disable(EnableCap.StencilTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }
}
