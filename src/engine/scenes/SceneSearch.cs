/*
 * Looks up components by type in a tree of objects, upwards or downwards, and tells whether a
 * reference is still usable. Single lookups try Get on one object after another and stop at the
 * first match, while the searches for all matches are lazy walks over SelfAndDescendants. The
 * downward filter reads each child's own switch, not the starting object's, so it also works on a
 * tree that is in no scene.
 */
using System.Diagnostics.CodeAnalysis;

namespace Galewing.Engine.Scenes;

/// <summary>Finds things in a tree of objects: depth first, the object itself first, whether or not it is active.</summary>
public static class SceneSearch
{
    /// <summary>
    /// A doomed object still passes, until it is really destroyed at the end of the frame.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static T? Get<T>(this SceneObject node) where T : class
    {
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component that this object, or one below it, cannot do without.</summary>
    public static T Require<T>(this SceneObject node) where T : class =>
        node.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"\"{node}\" has no {typeof(T).Name}: add one to its template.");

    /// <summary>
    /// The object itself comes first, then the nearest ancestor; switches are ignored.
    /// </summary>
    public static T? GetInParent<T>(this SceneObject node) where T : class => node.Get<T>() ?? node.Parent?.GetInParent<T>();

    public static T? GetInChildren<T>(this SceneObject node, bool includeInactive = false) where T : class
    {
        var match = node.Get<T>();
        for (var i = 0; match == null && i < node.Children.Count; i++)
        {
            // A child that is switched off hides its whole subtree, even descendants that are
            // switched on.
            if (includeInactive || node.Children[i].IsActiveSelf)
                match = node.Children[i].GetInChildren<T>(includeInactive);
        }

        return match;
    }

    public static IEnumerable<T> GetAllInChildren<T>(this SceneObject node, bool includeInactive = false) where T : class =>
        node.SelfAndDescendants(includeInactive).SelectMany(each => each.Components).OfType<T>();

    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject node, bool includeInactive = true)
    {
        var ahead = new Stack<SceneObject>([node]);
        while (ahead.TryPop(out var next))
        {
            yield return next;
            // Pushed last to first, so that the first child is popped next: A with children B and
            // C, and D under B, gives A, B, D, C. Children are read only when the caller asks for
            // the next object, so callers that change the tree should copy the result first.
            for (var i = next.Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.Children[i].IsActiveSelf)
                    ahead.Push(next.Children[i]);
            }
        }
    }
}
