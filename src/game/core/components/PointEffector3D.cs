/*
 * While it exists, it listens to its collider and applies a force to the other body at each stay
 * contact. The direction runs from this object to the body, and PowerAt sets the strength from the
 * distance.
 */
namespace Galewing.Game.Core;

/// <summary>Pushes the bodies that stay in its collider away from its centre.</summary>
public sealed class PointEffector3D(Collider collider, float power, PointEffector3D.Mode mode) : Component
{
    public enum Mode { Constant, InverseLinear, InverseSqr }

    private const float MaxPower = 25;

    protected override void OnCreated() => collider.Stayed += Push;

    protected override void OnDestroyed() => collider.Stayed -= Push;

    private void Push(Contact contact)
    {
        if (contact.Other.Body is not { } body)
            return;

        var away = body.Position - Node.Position;
        // A body exactly at the centre has no direction away from it, so a random level one is
        // taken.
        if (away == Vector3.Zero)
            away = Rng.InsideUnitCircle.ToXZ();
        body.AddForce(away.Normalized() * PowerAt(away.Length()), ForceMode.Force);
    }

    /// <summary>
    /// The cap keeps the inverse modes finite near the centre: with power 10, InverseLinear gives 5
    /// at distance 2, but 25 instead of 50 at 0.2. Constant is not capped.
    /// </summary>
    private float PowerAt(float distance) => mode switch
    {
        Mode.Constant => power,
        Mode.InverseLinear => MathF.Min(power / distance, MaxPower),
        Mode.InverseSqr => MathF.Min(power / (distance * distance), MaxPower),
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "There is no such falloff."),
    };
}
