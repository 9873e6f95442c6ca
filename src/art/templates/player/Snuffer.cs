namespace Galewing.Art.Templates;

/// <summary>
/// Puts out the effects beside its object when that appears, so that a power-up's glow does not outlive the plane.
/// </summary>
public sealed class Snuffer : Component
{
    protected override void OnEnabled()
    {
        foreach (var sibling in Node.Parent?.Children ?? [])
        {
            if (sibling != Node)
                sibling.Get<ParticleSystem>()?.Stop();
        }
    }
}
