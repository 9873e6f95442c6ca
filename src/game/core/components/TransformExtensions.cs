namespace Galewing.Game.Core;

/// <summary>Operations on an object and what is below it.</summary>
public static class TransformExtensions
{
    public static void SetLayerRecursively(this SceneObject root, int layer)
    {
        root.Layer = layer;
        for (var i = 0; i < root.Children.Count; i++)
            root.Children[i].SetLayerRecursively(layer);
    }

    /// <summary>Destroys all children, the last first.</summary>
    public static void Clear(this SceneObject transform)
    {
        for (var i = transform.Children.Count - 1; i >= 0; i--)
            transform.Children[i].Destroy();
    }

    /// <summary>As many children as there are now, each fetched in its turn, so that more may be added on the way.</summary>
    public static IEnumerable<SceneObject> Children(this SceneObject transform) =>
        Enumerable.Range(0, transform.Children.Count).Select(index => transform.Children[index]);
}
