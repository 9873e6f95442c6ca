/*
 * Each method changes one setting of the object it is given and returns that same object, not a
 * copy, so calls can be chained where a tree is being put together.
 */
namespace Galewing.Engine.Scenes;

/// <summary>Sets up an object inside the expression that builds its tree.</summary>
public static class Placing
{
    public static SceneObject At(this SceneObject node, float x, float y, float z) => node.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject node, Vector3 localPosition)
    {
        node.LocalPosition = localPosition;
        return node;
    }

    /// <summary>
    /// Replaces the local rotation instead of adding to it: the same call twice leaves the same
    /// pose as once.
    /// </summary>
    public static SceneObject Turned(this SceneObject node, float pitch, float yaw, float roll)
    {
        node.LocalRotation = Rotations.Euler(pitch, yaw, roll);
        return node;
    }

    /// <summary>
    /// Uses one factor for all three axes, so 2 becomes (2, 2, 2).
    /// </summary>
    public static SceneObject Scaled(this SceneObject node, float scale) => node.Scaled(new Vector3(scale));

    public static SceneObject Scaled(this SceneObject node, Vector3 scale)
    {
        node.LocalScale = scale;
        return node;
    }

    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    public static SceneObject OnLayer(this SceneObject node, int layer)
    {
        node.Layer = layer;
        return node;
    }

    public static SceneObject Inactive(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }
}
