namespace Galewing.Art.Scenes;

/// <summary>The scene of the main menu, in which the game starts.</summary>
public static class IntroScene
{
    public static void Register(ResourceStore store) => store.AddScene(ResourcesContent.IntroSceneName, () =>
    {
        var world = HomePatrol.Create();
        var hangar = new HangarStage();
        var views = MenuScreen.Create(world, hangar);
        return [SceneEntry.Create(views), world, hangar.Root, views.Node];
    });
}
