namespace Galewing.Desktop.Rendering;

/// <summary>Where a finished picture goes: a part of a framebuffer, in its pixels from the bottom left corner.</summary>
internal readonly record struct PictureArea(uint Framebuffer, int X, int Y, int Width, int Height, int FullWidth, int FullHeight)
{
    public static PictureArea Whole(RenderTarget target) =>
        new(target.Handle, 0, 0, target.Width, target.Height, target.Width, target.Height);

    public static PictureArea InWindow(Letterbox letterbox) => new(
        0, letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height, letterbox.WindowWidth, letterbox.WindowHeight);

    /// <summary>From the top, as the interface counts.</summary>
    public int Top => FullHeight - Y - Height;
}
