namespace Galewing.Engine.Scenes;

/// <summary>A recipe for a tree of objects. Each instance is built anew, so its components refer to its own parts.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>One copy that is in no scene and never ticks, to be inspected.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>A new copy, still inert, to be set up before it is put in a scene.</summary>
    public SceneObject Build()
    {
        var root = build();
        root.Source = this;
        return root;
    }

    /// <summary>A new copy under a parent or, with none, in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = Build();
        root.SetParent(parent);
        return root;
    }
}

/// <summary>A template that is known by the view on it.</summary>
public sealed class Template<TView>(Func<SceneObject> build) : Template(build) where TView : Component
{
    /// <inheritdoc cref="Template.Instantiate"/>
    public new TView Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Require<TView>();
}
