namespace Galewing.Desktop;

/// <summary>Where the portrait picture lies in a window of any shape, in the window's pixels.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public int Width => Math.Max(1, Math.Min(WindowWidth, (int)MathF.Round((float)WindowHeight * Screen.Width / Screen.Height)));
    public int Height => Math.Max(1, Math.Min(WindowHeight, (int)MathF.Round((float)WindowWidth * Screen.Height / Screen.Width)));
    public int X => (WindowWidth - Width) / 2;
    public int Y => (WindowHeight - Height) / 2;
    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    /// <summary>The game's screen point for a place in the window, given as shares from its top left corner.</summary>
    public Vector2 ToScreen(Vector2 share) =>
        new Vector2(share.X * WindowWidth - X, (1f - share.Y) * WindowHeight - Y) / new Vector2(Width, Height) * Screen.Rect.Size;
}
