namespace Galewing.Engine.Physics;

public enum ForceMode
{
    /// <summary>Pushes for the length of the next step.</summary>
    Force,

    /// <summary>Changes the velocity at once.</summary>
    Impulse,
}

/// <summary>
/// Makes one thing of an object and the colliders below it, which never touch each other. It stays where it is placed until a
/// force moves it.
/// </summary>
public sealed class Body : Component
{
    private const float RestSpeed = 1e-3f;

    private Vector3 _force;

    public float Mass { get; init; } = 1f;

    /// <summary>The share of its velocity that it loses in a second: a throw carries about speed ÷ drag.</summary>
    public float Drag { get; init; }

    public Vector3 Velocity { get; set; }

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public Quaternion Rotation
    {
        get => Node.Rotation;
        set => Node.Rotation = value;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse)
            Velocity += force / Mass;
        else
            _force += force;
    }

    internal void Advance(float step)
    {
        if (Velocity == Vector3.Zero && _force == Vector3.Zero)
            return;

        Velocity = (Velocity + _force / Mass * step) * MathF.Max(1f - Drag * step, 0f);
        if (_force == Vector3.Zero && Velocity.LengthSquared() < RestSpeed * RestSpeed)
            Velocity = Vector3.Zero;
        _force = Vector3.Zero;
        Position += Velocity * step;
    }

    protected override void OnEnabled() => GameHost.Current.Physics.Bodies.Add(this);

    protected override void OnDisabled()
    {
        GameHost.Current.Physics.Bodies.Remove(this);
        _force = Vector3.Zero;
    }
}
