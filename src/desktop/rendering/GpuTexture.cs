using Silk.NET.OpenGL;

namespace Galewing.Desktop.Rendering;

/// <summary>A picture in the graphics card's memory.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly int _width;

    /// <param name="pixels">Empty for a picture that is yet to be drawn.</param>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels)
    {
        (_gl, Handle, _width) = (gl, gl.GenTexture(), width);
        Bind(Sampler.Picture);
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, data);
        }
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public void Bind(Sampler sampler)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Replaces whole rows of the picture, counted from the bottom, with pixels packed row after row.</summary>
    public void Upload(byte* pixels, int firstRow, int rows)
    {
        Bind(Sampler.Picture);
        _gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, firstRow, (uint)_width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte,
            pixels);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
