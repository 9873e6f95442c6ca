namespace Galewing.Tests;

/// <summary>Lets a test reach a part of a template that no view hands out.</summary>
public static class NamedObjects
{
    public static SceneObject Find(this SceneObject root, string name) =>
        root.SelfAndDescendants().First(node => node.Name == name);
}
