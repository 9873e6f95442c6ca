namespace Galewing.Art.Scenes;

/// <summary>The scene of the main menu, in which the game starts.</summary>
public static class IntroScene
{
    public static void Register(ResourceStore store) => store.AddScene(ResourcesContent.IntroSceneName, () =>
    [
        SceneEntry.Create(),
        DawnFlight.Create(),
        Ui.Canvas("Menu", SortOrders.Screen, Wordmark.Create().Pin(Anchors.Top, 0, -170)),
    ]);
}
