namespace Galewing.Game.Enemies;

/// <summary>Fits an effect to its blast: the particles live as long as it grows, and are sized by its radius.</summary>
public sealed class ExplosionView(float sizeScaler, params ParticleSystem[] particleSystems) : Component
{
    public void SetCtx(ExplosionData data)
    {
        foreach (var system in particleSystems)
        {
            system.StartLifetime = data.radius / data.velocity;
            system.StartSize = data.radius * sizeScaler;
        }
    }
}
