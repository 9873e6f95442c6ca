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

        Stage.Add(CreateInterfaceSamples());
        window.Renderer.WarmUp();
        return shownAfter;
    }

    /// <summary>Skia has a shader for each way of drawing: plain, tinted, greyed, turned, and cut to a sector.</summary>
    private static SceneObject CreateInterfaceSamples()
    {
        var greyed = Samples();
        greyed.Node.Add(new UiGroup { IsGreyed = true, Alpha = 0.5f });
        return Ui.Canvas("Samples", SortOrders.Screen, Ui.Column(Theme.Gap, Samples(), greyed).Pin(Anchors.Center));

        static StackLayout Samples()
        {
            var ring = Ui.Ring(Theme.Steel).Sized(100);
            ring.FillAmount = 0.3f;
            return Ui.Card(Ui.Icon(Icons.Alert, 100), Ui.Icon(Icons.Alert, 100).Tinted(Theme.Steel), Ui.Text("Galewing"), Ui.Divider(), ring);
        }
    }
}
