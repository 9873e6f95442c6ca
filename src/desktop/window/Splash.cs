using System.Diagnostics;

namespace Galewing.Desktop;

/// <summary>The first picture, which stays up while the driver compiles its shaders and the game starts.</summary>
public static class Splash
{
    private const float Side = 100f;

    /// <returns>How long after the launch it appeared.</returns>
    public static TimeSpan Show(GameWindow window)
    {
        var host = new GameHost(new HostOptions());
        Stage.Add(Ui.Canvas("Splash", SortOrders.Screen, Ui.Wash(Theme.Night), Wordmark.Create().Pin(Anchors.Top, 0, -170)));
        window.Present();
        var shownAfter = DateTime.Now - Process.GetCurrentProcess().StartTime;

        Stage.Add(CreateInterfaceSamples());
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

    /// <summary>
    /// Skia has a shader for each way of drawing a picture: plain or tinted, solid or faded, scaled or not, in a sector.
    /// </summary>
    private static Canvas CreateInterfaceSamples()
    {
        var samples = Ui.Column(Theme.WideGap, Samples(1f, 1f), Samples(1f, 0.5f), Samples(0.9f, 1f), Samples(0.9f, 0.5f));
        return Ui.Canvas("Samples", SortOrders.Screen, samples.Pin(Anchors.Center));
    }

    private static StackLayout Samples(float scale, float alpha)
    {
        var ring = Ui.Ring(Theme.Steel).Sized(Side);
        ring.FillAmount = 0.3f;
        var row = Ui.Row(Theme.WideGap, Icon(), Icon().Tinted(Theme.Steel), Ui.Picture(null).Sized(Side), ring);
        row.Node.Scaled(scale).Add(new UiGroup { Alpha = alpha });
        return row;

        static Image Icon() => Ui.Icon(Icons.Alert, Side);
    }
}
