/*
 * Maps hashes of animation names to groups of particle systems. HasHash tells whether a hash has
 * an entry here, and PassHash restarts the effects of the entries that match; an unknown hash does
 * nothing.
 */
namespace Galewing.Game.Core;

/// <summary>Restarts particle effects when an animation state of their name is played.</summary>
public sealed class ParticleAnimation(params ParticleAnimation.AnimationData[] animationData) : Component
{
    public sealed record AnimationData(string key, params ParticleSystem[] particleSystems)
    {
        public int Hash { get; } = Animator.Hash(key);
    }

    public bool HasHash(int hash)
    {
        foreach (var entry in animationData)
        {
            if (entry.Hash == hash)
                return true;
        }

        return false;
    }

    public void PassHash(int hash)
    {
        foreach (var entry in animationData)
        {
            // The search goes on after a match, so entries that share a key are all restarted.
            if (entry.Hash != hash)
                continue;

            foreach (var particles in entry.particleSystems)
                particles.Restart();
        }
    }
}
