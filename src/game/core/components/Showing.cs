namespace Galewing.Game.Core;

/// <summary>Switches the objects of a view on and off.</summary>
public static class Showing
{
    public static void SetActive(this IEnumerable<SceneObject> objects, bool isActive)
    {
        foreach (var sceneObject in objects)
            sceneObject.SetActive(isActive);
    }

    /// <summary>Shows an object for some seconds of game time. Disposing the result leaves it shown.</summary>
    public static IDisposable ShowFor(this SceneObject sceneObject, float seconds)
    {
        sceneObject.SetActive(true);
        return Timers.After(seconds, () => sceneObject.SetActive(false));
    }
}
