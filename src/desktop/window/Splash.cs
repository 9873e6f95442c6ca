using System.Diagnostics;

namespace Galewing.Desktop;

/// <summary>The first picture, which stays up while the driver compiles its shaders and the game starts.</summary>
public static class Splash
{
    /// <returns>How long after the launch it appeared.</returns>
    public static TimeSpan Show(GameWindow window)
    {
        using var host = new GameHost(new HostOptions());
        Stage.Add(Ui.Canvas("Splash", SortOrders.Screen, Ui.Wash(Theme.Night), Wordmark.Create().Pin(Anchors.Top, 0, -170)));
        window.Present();
        var shownAfter = DateTime.Now - Process.GetCurrentProcess().StartTime;

        window.Renderer.WarmUp(window.Letterbox);
        return shownAfter;
    }
}
