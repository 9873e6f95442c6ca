/*
 * Gathers quad renderers by look, writes their corners into one shared buffer, and draws the spans
 * of that buffer one layer at a time. The calls go in order: Clear, Add for each renderer, Upload,
 * then Draw for each layer, with Record at any point after Upload. _runs holds one entry for each
 * key of _byLook; Upload sorts the runs and gives each its range of quads, which Record and Draw
 * rely on.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Galewing.Engine.Graphics.Texture;

namespace Galewing.Desktop.Rendering;

/// <summary>
/// Draws particles, sprites, lines and gauges, with one draw for all that share a texture and a place in the order.
/// </summary>
internal sealed unsafe class QuadBatches
{
    private const int IndicesPerQuad = 6;
    private const int MaxQuadsPerDraw = 4096;

    private readonly Gpu _gpu;
    private readonly ShaderProgram _program;
    private readonly uint _layout;
    private readonly RefilledBuffer _buffer;
    private readonly QuadList _quads = new();
    private readonly Dictionary<Look, List<QuadRenderer>> _byLook = [];
    private readonly Stack<List<QuadRenderer>> _spareLists = [];
    private readonly List<Run> _runs = [];

    public QuadBatches(Gpu gpu)
    {
        var gl = gpu.Gl;
        (_gpu, _program, _layout, _buffer) = (gpu, new ShaderProgram(gl, ["quads"]), gl.GenVertexArray(), new RefilledBuffer(gl));
        gl.BindVertexArray(_layout);
        // The layout remembers its index buffer, so Draw has only to bind the layout.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, QuadIndices(), BufferUsageARB.StaticDraw);
        // The pointers below keep hold of the buffer bound here, so its handle must stay the same
        // across refills.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer.Handle);
        // The offsets must match QuadCorner: three floats, two more from byte 12, and four from
        // byte 20.
        var stride = (uint)Unsafe.SizeOf<QuadCorner>();
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, 12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, 20);
        for (var input = 0u; input < 3; input++)
            gl.EnableVertexAttribArray(input);
    }

    public void Clear()
    {
        foreach (var renderers in _byLook.Values)
        {
            // Emptied before it is set aside, so that a spare list keeps no renderer alive.
            renderers.Clear();
            _spareLists.Push(renderers);
        }
        _byLook.Clear();
        _runs.Clear();
    }

    public void Add(QuadRenderer renderer)
    {
        var look = new Look(renderer.Layer, renderer.Order, renderer.Blend, renderer.Texture);
        if (!_byLook.TryGetValue(look, out var renderers))
        {
            _byLook[look] = renderers = _spareLists.TryPop(out var spare) ? spare : [];
            _runs.Add(new Run(look));
        }
        renderers.Add(renderer);
    }

    public void Upload(Camera camera)
    {
        _runs.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        _quads.Begin(camera.Node.Position, camera.Node.Rotation);
        for (var i = 0; i < _runs.Count; i++)
        {
            // Runs of 3 and 5 quads get the ranges 0 to 3 and 3 to 8. One whose renderers add
            // nothing starts where it ends, and Draw skips it.
            var first = _quads.Count;
            foreach (var renderer in _byLook[_runs[i].Look])
                renderer.AddQuads(_quads);
            _runs[i] = _runs[i] with { First = first, End = _quads.Count };
        }
        _buffer.Fill(_quads.Corners);
    }

    public void Record(DrawingRecord record)
    {
        foreach (var run in _runs)
        {
            record.Add(run.Look.Texture);
            record.Add((run.Look.Layer, run.Look.Order, run.Look.Blend, run.First, run.End));
        }
        record.Add(_quads.Corners);
    }

    public void Draw(DrawLayer layer)
    {
        var gl = _gpu.Gl;
        _program.Use();
        _gpu.UseLayer(layer);
        gl.BindVertexArray(_layout);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        // Quads are laid over one another in the order of the runs, so none may hide a later one
        // by its depth.
        gl.DepthMask(false);
        foreach (var run in _runs)
        {
            if (run.Look.Layer != layer || run.First == run.End)
                continue;

            _gpu.Upload(run.Look.Texture).Bind(Sampler.Picture);
            _program.SetMapping(run.Look.Texture, Vector2.Zero, run.Look.Blend);
            // A run of 10000 quads takes three draws, of 4096, 4096 and 1808. Each reads the index
            // buffer from its start, and the base vertex moves the indices on to the draw's first
            // quad.
            for (var first = run.First; first < run.End; first += MaxQuadsPerDraw)
            {
                var indices = (uint)(Math.Min(MaxQuadsPerDraw, run.End - first) * IndicesPerQuad);
                gl.DrawElementsBaseVertex(
                    PrimitiveType.Triangles, indices, DrawElementsType.UnsignedShort, null, first * QuadList.CornersPerQuad);
            }
        }
    }

    /// <summary>
    /// With four corners to a quad, quad 1 gets 4, 5, 6, 4, 6, 7, and the highest index is 4095 * 4
    /// + 3 = 16383, which fits a ushort.
    /// </summary>
    private static ushort[] QuadIndices()
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        return [.. Enumerable.Range(0, MaxQuadsPerDraw)
            .SelectMany(quad => corners.Select(corner => (ushort)(quad * QuadList.CornersPerQuad + corner)))];
    }

    private readonly record struct Look(DrawLayer Layer, int Order, Blend Blend, Texture Texture);

    private readonly record struct Run(Look Look, int First = 0, int End = 0)
    {
        /// <summary>
        /// The layer is left out, since Draw takes the runs of one layer at a time.
        /// </summary>
        public (int, Blend, int) Rank => (Look.Order, Look.Blend, Look.Texture.Number);
    }
}
