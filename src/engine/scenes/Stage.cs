namespace Galewing.Engine.Scenes;

/// <summary>The current host's scenes.</summary>
public static class Stage
{
    public static Scene Active => Graph.Active;

    /// <summary>Each new scene, after its start hooks.</summary>
    public static Observable<Scene> Loaded => Graph.Loaded;

    /// <summary>
    /// The roots of a scene that is built and held back from taking the active one's place, or none. They belong to no
    /// scene yet, and nothing in them has woken.
    /// </summary>
    public static IReadOnlyList<SceneObject> Waiting => Graph.Waiting;

    /// <summary>
    /// Whether the next frame puts another scene in the active one's place, so that a picture of this one would show for
    /// a frame at most.
    /// </summary>
    public static bool IsLeaving => Graph.IsLeaving;

    private static SceneGraph Graph => GameHost.Current.Scenes;

    /// <summary>Replaces the active scene in the next frame, unless the load is held or a later one takes its place.</summary>
    public static SceneLoad Load(string name) => Graph.Load(name);

    /// <summary>Brings a tree to life as a root of the active scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.SetParent(null);
        return root;
    }

    /// <summary>As <see cref="Add"/>, but the tree outlives every change of scene.</summary>
    public static SceneObject Keep(SceneObject root)
    {
        root.Link(null, Graph.Kept);
        root.RefreshActive();
        return root;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class => Graph.Roots
        .Where(root => includeInactive || root.IsActive)
        .SelectMany(root => root.GetAllInChildren<T>(includeInactive));
}
