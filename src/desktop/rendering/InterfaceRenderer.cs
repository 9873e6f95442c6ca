using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Galewing.Desktop.Rendering;

/// <summary>Lets Skia paint into a render target, on the OpenGL context that the world is drawn with.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    private const int StencilBits = 8;
    private const long CacheBytes = 24 << 20;

    /// <summary>
    /// What Skia has not used for so long is let go, though its cache has room. Otherwise the scratch pictures and buffers
    /// of past frames pile up to the cache's limit, and a software rasteriser keeps them all in the game's own memory.
    /// </summary>
    private const long UnusedMilliseconds = 3000;

    private static readonly long CleanupTicks = Stopwatch.Frequency;

    private readonly GL _gl;
    private readonly GRContext _context;
    private (PictureArea Target, GRBackendRenderTarget Backend, SKSurface Surface)? _open;
    private long _cleanedAt;

    public InterfaceRenderer(GL gl)
    {
        _gl = gl;

        // Under X11 every name gets an address, and Skia would call EGL functions that are not there.
        using var functions = GRGlInterface.Create(name =>
            !name.StartsWith("egl", StringComparison.Ordinal) && gl.Context.TryGetProcAddress(name, out var address)
                ? address
                : 0);
        _context =
            GRContext.CreateGl(functions) ?? throw new StartException("This OpenGL driver cannot draw the game's interface.");
        _context.SetResourceCacheLimit(CacheBytes);
    }

    public void Paint(PictureArea target, Action<SKCanvas, int, int> paint)
    {
        _context.ResetContext();
        var canvas = SurfaceOf(target).Canvas;
        var saved = canvas.Save();
        canvas.Translate(target.X, target.Top);
        paint(canvas, target.Width, target.Height);
        canvas.RestoreToCount(saved);
        _context.Flush();
        LetGoOfUnused();
        RestoreDefaults();
    }

    public void Dispose()
    {
        Close();
        _context.Dispose();
    }

    private SKSurface SurfaceOf(PictureArea target)
    {
        if (_open is { Target: var open } && (open.Framebuffer, open.FullWidth, open.FullHeight)
            == (target.Framebuffer, target.FullWidth, target.FullHeight))
            return _open.Value.Surface;

        Close();
        var info = new GRGlFramebufferInfo(target.Framebuffer, (uint)InternalFormat.Rgba8);
        var backend = new GRBackendRenderTarget(target.FullWidth, target.FullHeight, 0, StencilBits, info);
        var surface = SKSurface.Create(_context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _open = (target, backend, surface);
        return surface;
    }

    private void Close()
    {
        _open?.Surface.Dispose();
        _open?.Backend.Dispose();
        _open = null;
    }

    private void LetGoOfUnused()
    {
        var now = Stopwatch.GetTimestamp();
        if (now - _cleanedAt < CleanupTicks)
            return;

        _cleanedAt = now;
        _context.PurgeUnusedResources(UnusedMilliseconds);
        NativeHeap.GiveBackFreePages();
        CompilerCode.GiveBack();
    }

    private void RestoreDefaults()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.Dither);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        for (var sampler = Sampler.Picture; sampler <= Sampler.Refraction; sampler++)
            _gl.BindSampler((uint)sampler, 0);
    }
}
