namespace Galewing.Game.Core;

/// <summary>Grows an object to its full size each time it is enabled.</summary>
public sealed class SizeOverLifetime(float time, Vector3 fromScale) : Component, IUpdatable
{
    private float _timestamp;

    public void Update()
    {
        if (Node.LocalScale is { X: < 1 } or { Y: < 1 } or { Z: < 1 })
            Node.LocalScale = Vector3.Lerp(fromScale, Vector3.One, time > 0 ? Scalar.Clamp01((Time.Now - _timestamp) / time) : 1);
    }

    protected override void OnEnabled()
    {
        _timestamp = Time.Now;
        Node.LocalScale = fromScale;
    }
}
