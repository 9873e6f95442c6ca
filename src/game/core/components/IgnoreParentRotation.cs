namespace Galewing.Game.Core;

/// <summary>Keeps an object lying flat at an offset from its parent, following only the parent's heading.</summary>
public sealed class IgnoreParentRotation(Vector3 delta = default, SceneObject? parent = null) : Component, IUpdatable
{
    private readonly Vector3 _delta = delta;
    private SceneObject? _parent = parent;

    public void Update()
    {
        if (!_parent.Exists())
            return;

        Node.Position = _parent.Position + _delta;
        Node.Rotation = Rotations.Euler(-90, 0, _parent.Rotation.ToEuler().Y);
    }

    protected override void OnCreated() => _parent ??= Node.Parent;
}
