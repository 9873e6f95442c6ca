namespace Galewing.Engine.Hosting;

/// <summary>
/// The picture, with y pointing up. Its size never changes: the window scales it, so that resizing cannot disturb a rule.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Rect Rect => new(0f, 0f, Width, Height);

    /// <inheritdoc cref="ApplicationState.Dpi"/>
    public static float Dpi => GameHost.Current.Application.Dpi;
}
