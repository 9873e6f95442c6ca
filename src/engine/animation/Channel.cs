/*
 * Carries clip values to what they drive: a node's transform or active flag, or a number callback.
 * The animator calls CaptureRest on creation, Motion calls Write while a state plays, and
 * disabling after play calls Restore. Transform values are applied on top of the captured rest, so
 * CaptureRest has to come before Write.
 */
namespace Galewing.Engine.Animation;

/// <summary>One thing that clips drive. Every value travels as a vector; a single number is its X.</summary>
internal abstract class Channel(object target, Vector3 neutral)
{
    /// <summary>The value that leaves the thing as it was built.</summary>
    public Vector3 Neutral => neutral;

    private object Target => target;

    /// <summary>
    /// Clips build their own channel objects, so Motion matches them by kind and target. Number
    /// channels match only if their delegates are equal.
    /// </summary>
    public bool DrivesSameAs(Channel other) => GetType() == other.GetType() && Target.Equals(other.Target);

    /// <summary>Remembers the pose that values are measured from.</summary>
    public virtual void CaptureRest()
    {
    }

    public abstract void Write(Vector3 value);

    public virtual void Restore() => Write(Neutral);
}

internal sealed class PositionChannel(SceneObject node) : Channel(target: node, Vector3.Zero)
{
    private readonly SceneObject _node = node;
    private Vector3 _rest;

    public override void CaptureRest() => _rest = _node.LocalPosition;

    public override void Write(Vector3 value) => _node.LocalPosition = _rest + value;
}

internal sealed class RotationChannel(SceneObject node) : Channel(target: node, Vector3.Zero)
{
    private readonly SceneObject _node = node;
    private Quaternion _rest;

    public override void CaptureRest() => _rest = _node.LocalRotation;

    /// <summary>
    /// With the rest on the left, the turn is about the object's own axes at rest, not its
    /// parent's.
    /// </summary>
    public override void Write(Vector3 value) => _node.LocalRotation = _rest * Rotations.Euler(value);
}

internal sealed class ScaleChannel(SceneObject node) : Channel(target: node, Vector3.One)
{
    private readonly SceneObject _node = node;
    private Vector3 _rest;

    public override void CaptureRest() => _rest = _node.LocalScale;

    public override void Write(Vector3 value) => _node.LocalScale = _rest * value;
}

internal sealed class ActiveChannel(SceneObject node) : Channel(target: node, Vector3.Zero)
{
    private readonly SceneObject _node = node;
    private bool _rest;

    public override void CaptureRest() => _rest = _node.IsActiveSelf;

    /// <summary>
    /// Blending can land between 0 and 1: on mixed with off at weight 0.3 gives 0.7, so the object
    /// stays on.
    /// </summary>
    public override void Write(Vector3 value) => _node.SetActive(value.X >= 0.5f);

    /// <summary>
    /// Neutral is zero, which Write would take as off, so the captured flag is put back.
    /// </summary>
    public override void Restore() => _node.SetActive(_rest);
}

internal sealed class NumberChannel(Action<float> write, float rest) : Channel(target: write, new Vector3(rest))
{
    private readonly Action<float> _write = write;

    public override void Write(Vector3 value) => _write(value.X);
}
