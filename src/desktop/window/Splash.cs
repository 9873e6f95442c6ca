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

        // The world's samples are drawn beside the game where the driver gives a context for it, and they keep their host.
        // The context is made before the window shows: whatever ends the window or its display from then on finds this
        // thread out of the driver's setting up of a context, which cannot go on without the display's answers.
        var spare = window.MakeSpareContext();
        window.Present();
        var shownAfter = DateTime.Now - Process.GetCurrentProcess().StartTime;

        if (spare is not null)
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
