namespace Galewing.Workbench;

/// <summary>A template or a scene, built and still inert, that can report its own faults.</summary>
public sealed record Artwork(Audit Audit, string Source, IReadOnlyList<SceneObject> Roots)
{
    /// <summary>Every object, active or not, in drawing order.</summary>
    public IEnumerable<SceneObject> Nodes => Roots.SelectMany(root => root.SelfAndDescendants());

    public IEnumerable<T> All<T>() where T : class => Nodes.SelectMany(node => node.Components.OfType<T>());

    public T? Find<T>() where T : class => All<T>().FirstOrDefault();

    public void Require(bool holds, SceneObject? node, string remedy)
    {
        if (!holds)
            Audit.Faults.Add(new(Source, node?.ToString() ?? "", remedy));
    }
}
