/*
 * Bundles the vibration patterns, the audio map and an optional menu provider into one
 * ViewProvider, and puts it on an object together with the EntryPoint that receives it.
 */
namespace Galewing.Art.Scenes;

/// <summary>The object through which the menu's scene and every level's scene start or join the game.</summary>
public static class SceneEntry
{
    private static readonly VibrationPatterns Patterns = new()
    {
        ExplodeIntensityPattern = new((0, 1), (0.25f, 0.8f), (1, 0)),
        ExplodeSharpnessPattern = new((0, 0.7f), (0.3f, 0.25f), (1, 0.1f)),
        EnemyIntensityDeathPattern = new((0, 0.6f), (1, 0)),
        EnemySharpnessDeathPattern = new((0, 0.9f), (1, 0.4f)),
        LazerIntensityDeathPattern = new((0, 0.2f), (0.2f, 0.55f), (0.8f, 0.55f), (1, 0)),
        LazerSharpnessDeathPattern = new((0, 0.8f), (1, 1)),
    };

    /// <summary>
    /// Without an argument, as the menu and level scenes call it, the provider's menu stays null.
    /// The component and the EntryPoint must get the same ViewProvider.
    /// </summary>
    public static SceneObject Create(MainMenuViewsProvider? menu = null)
    {
        var views = new ViewProvider
        {
            VibrationPatterns = Patterns,
            AudioEventsMap = new AudioEventsMap(),
            MainMenuViewsProvider = menu,
        };
        return new SceneObject("Entry").With(views).With(new EntryPoint(views));
    }
}
