/*
 * Overwrites its node's local position and rotation on every update, so a lasting offset belongs
 * on a parent.
 */
namespace Galewing.Art.Scenes;

/// <summary>Rides the air.</summary>
public sealed class Bob(float phase) : Component, IUpdatable
{
    public void Update()
    {
        Node.LocalPosition = new Vector3(0, 0.12f * MathF.Sin(Time.Real * 1.7f + phase), 0);
        Node.LocalRotation = Rotations.Euler(0, 0, 5 * MathF.Sin(Time.Real * 1.1f + phase));
    }
}
