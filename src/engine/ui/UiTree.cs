namespace Galewing.Engine.Ui;

/// <summary>Which children the walks of layout, drawing and fingers visit.</summary>
internal static class UiTree
{
    public static bool IsShown(SceneObject child) => child is { IsActiveSelf: true, IsDoomed: false };

    /// <summary>A canvas inside another is walked by itself, in its own order.</summary>
    public static bool IsShownWithParent(SceneObject child) => IsShown(child) && child.Get<Canvas>() is null;
}
