/*
 * Wraps a framebuffer with one colour attachment and, if asked for, a combined depth and stencil
 * buffer. Without samples the colour goes to a texture that can be read through Picture; with
 * samples it goes to a renderbuffer, and CopyTo is the way to get it out. Bind comes before
 * drawing, and again after CopyTo or StretchInto, since both leave other framebuffers bound. All
 * calls need the GL context current.
 */
using Silk.NET.OpenGL;

namespace Galewing.Desktop.Rendering;

/// <summary>A picture to draw into, with or without depth and stencil.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _renderbuffers = [];
    /// <summary>
    /// Null when the target is multisampled, as its colour then lies in a renderbuffer.
    /// </summary>
    private readonly GpuTexture? _picture;

    /// <param name="samples">Above 0, edges are smoothed, and the result must be copied out before it can be read.</param>
    public RenderTarget(GL gl, int width, int height, bool hasDepth, int samples = 0)
    {
        (_gl, Width, Height, Handle) = (gl, width, height, gl.GenFramebuffer());
        // Attachments go to whichever framebuffer is bound, so this precedes them; it reads Handle
        // and the size, set just above.
        Bind();
        if (samples > 0)
        {
            AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        }
        else
        {
            _picture = new GpuTexture(gl, width, height, []);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _picture.Handle, 0);
        }

        // Depth takes the same sample count as the colour, because a framebuffer whose attachments
        // differ in it is incomplete.
        if (hasDepth)
            AttachBuffer(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public GpuTexture Picture => _picture ?? throw new InvalidOperationException("Copy a multisampled target before reading it.");

    public bool HasSize(int width, int height) => width == Width && height == Height;

    /// <summary>
    /// The viewport belongs to the context, not to the framebuffer, so it is set with each binding.
    /// </summary>
    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Copies colour only, at its own size, with x and y as the lower left corner. From a
    /// multisampled target, the blit also merges the samples of each pixel.
    /// </summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Stretches this picture over a framebuffer of another size, smoothly, but only into one rectangle of it.
    /// </summary>
    public void StretchInto(uint framebuffer, int framebufferWidth, int framebufferHeight, int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;

        // Source pixels for each destination pixel. A 960 by 540 picture over 1920 by 1080 gives
        // 0.5, so x 101 and width 51 read from 50 up to 76: rounded outward, to leave no edge
        // uncovered.
        var (across, up) = ((float)Width / framebufferWidth, (float)Height / framebufferHeight);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            (int)(x * across), (int)(y * up), (int)MathF.Ceiling((x + width) * across), (int)MathF.Ceiling((y + height) * up),
            x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        _picture?.Dispose();
    }

    private void AttachBuffer(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this allocates plain single-sampled storage, so one path serves both
        // kinds.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
