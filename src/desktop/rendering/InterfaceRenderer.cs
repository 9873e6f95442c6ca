using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Galewing.Desktop.Rendering;

/// <summary>
/// Lets Skia paint the interface on the processor, into memory of the game's own, and lays what it painted over the
/// finished scene.
/// </summary>
/// <remarks>
/// On a software rasteriser, Skia's drawing through OpenGL costs the driver's compiler for each of its many shaders, and
/// the rasteriser's time every frame; painted here, it costs a blended pass over only the rows that it covers.
/// </remarks>
internal sealed unsafe class InterfaceRenderer : IDisposable
{
    private const int BytesPerPixel = 4;

    /// <summary>What lies unused in the driver's and the system allocator's hands is given back this often.</summary>
    private static readonly long GiveBackTicks = Stopwatch.Frequency;

    private readonly GL _gl;
    private readonly uint _unfiltered;
    private readonly ShaderProgram _over;
    private readonly uint _emptyLayout;
    private Painting? _painting;
    private long _givenBackAt;

    /// <param name="unfiltered">A sampler that reads texels as they are.</param>
    public InterfaceRenderer(GL gl, uint unfiltered)
    {
        (_gl, _unfiltered) = (gl, unfiltered);
        _over = new ShaderProgram(gl, ["interface", "screen"], "INTERFACE");
        _emptyLayout = gl.GenVertexArray();
    }

    private Painting Painted => _painting ?? throw new InvalidOperationException("Nothing has been painted yet.");

    public bool HasPainted => _painting is not null;

    /// <summary>Paints a picture of the given size and uploads what changed in it.</summary>
    public void Paint(int width, int height, Action<SKCanvas, int, int> paint)
    {
        var painting = PaintingOf(width, height);
        var canvas = painting.Canvas;
        var pixels = painting.Pixels;
        painting.Rows.Clear(pixels);
        var saved = canvas.Save();
        paint(canvas, width, height);
        canvas.RestoreToCount(saved);
        foreach (var (firstRow, rows) in painting.Rows.Changed(pixels))
            painting.Texture.Upload(pixels + (long)firstRow * width * BytesPerPixel, firstRow, rows);
        GiveBackUnused();
    }

    /// <summary>
    /// Lays the picture over what the output holds, premultiplied, in its rows that hold anything; the output's alpha is
    /// left as it was.
    /// </summary>
    public void LayOver(PictureArea output)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, output.Framebuffer);
        _gl.Viewport(output.X, output.Y, (uint)output.Width, (uint)output.Height);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFuncSeparate(
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        _over.Use();
        Painted.Texture.Bind(Sampler.Overlay);
        _gl.BindSampler((uint)Sampler.Overlay, _unfiltered);
        _gl.BindVertexArray(_emptyLayout);
        foreach (var (firstRow, rows) in Painted.Rows.Held)
        {
            _gl.Scissor(output.X, output.Y + output.Height - firstRow - rows, (uint)output.Width, (uint)rows);
            _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// Paints a picture once, outside the frames, and uploads it bottom row first, as OpenGL counts, into a texture of the
    /// same size.
    /// </summary>
    public static void PaintOnce(GpuTexture target, int width, int height, Action<SKCanvas, int, int> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas, width, height);
        }
        var pixels = (byte*)bitmap.GetPixels();
        for (var row = 0; row < height; row++)
            target.Upload(pixels + (long)(height - 1 - row) * bitmap.RowBytes, row, 1);
    }

    public void Dispose() => _painting?.Dispose();

    private Painting PaintingOf(int width, int height)
    {
        if (_painting is { } open && open.HasSize(width, height))
            return open;

        _painting?.Dispose();
        _painting = new Painting(_gl, width, height);
        return _painting;
    }

    /// <summary>
    /// The rasteriser's buffers of past frames and the compiler's pages of a past compile are let go now and then, since
    /// otherwise they stay counted as the game's own memory.
    /// </summary>
    private void GiveBackUnused()
    {
        var now = Stopwatch.GetTimestamp();
        if (now - _givenBackAt < GiveBackTicks)
            return;

        _givenBackAt = now;
        NativeHeap.GiveBackFreePages();
        CodePages.GiveBackCompiler();
    }

    /// <summary>A surface over memory of the game's own, and the texture that its pixels go into, row by row as they change.</summary>
    private sealed class Painting : IDisposable
    {
        private readonly int _width;
        private readonly int _height;

        public Painting(GL gl, int width, int height)
        {
            (_width, _height) = (width, height);
            var bytes = (nuint)width * (nuint)height * BytesPerPixel;
            Pixels = (byte*)NativeMemory.AllocZeroed(bytes);
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            Surface = SKSurface.Create(info, (nint)Pixels, width * BytesPerPixel)
                ?? throw new StartException("Skia cannot paint the game's interface into memory.");
            Canvas = Surface.Canvas;
            Rows = new PaintedRows(width, height);
            Texture = new GpuTexture(gl, width, height, []);
        }

        public byte* Pixels { get; }
        public SKSurface Surface { get; }
        public SKCanvas Canvas { get; }
        public PaintedRows Rows { get; }
        public GpuTexture Texture { get; }

        public bool HasSize(int width, int height) => (width, height) == (_width, _height);

        public void Dispose()
        {
            Surface.Dispose();
            Texture.Dispose();
            NativeMemory.Free(Pixels);
        }
    }
}
