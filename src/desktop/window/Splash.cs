using System.Diagnostics;

namespace Galewing.Desktop;

/// <summary>The first picture, which stays up while the driver compiles its shaders and the game starts.</summary>
public static class Splash
{
    /// <returns>How long after the launch it appeared.</returns>
    public static TimeSpan Show(GameWindow window)
    {
        var host = new GameHost(new HostOptions());
        Stage.Add(Ui.Canvas("Splash", SortOrders.Screen, Ui.Wash(Theme.Night), Wordmark.Create().Pin(Anchors.Top, 0, -170)));
        window.Present();
        var shownAfter = DateTime.Now - Process.GetCurrentProcess().StartTime;

        // The world's samples are drawn beside the game where the driver gives a context for it, and they keep their host.
        if (window.MakeSpareContext() is { } spare)
        {
            window.Renderer.WarmUp(window.Letterbox, (spare, host));
        }
        else
        {
            window.Renderer.WarmUp(window.Letterbox);
            host.Dispose();
        }
        return shownAfter;
    }
}
