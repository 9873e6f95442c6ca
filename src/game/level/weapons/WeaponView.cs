/*
 * Connects the four burst triggers of a weapon to effects, all in SetCtx; afterwards the
 * subscriptions do the work. Prepare, start and shot restart particles, while the end of a burst
 * has only an animation. The view outlives its weapon under the slot, so SetCtx may be called
 * again with another weapon's triggers.
 */
namespace Galewing.Game.Levels;

/// <summary>Shows a weapon's bursts with its own particles and sound, and with the states of the animator above it.</summary>
/// <param name="emitter">Starts with the prepare particles, and never without them.</param>
public sealed class WeaponView(
    ParticleSystem[]? burstShotParticles = null,
    ParticleSystem[]? burstPrepareParticles = null,
    ParticleSystem[]? burstStartParticles = null,
    SoundEmitter? emitter = null) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyReactiveTrigger onBurstPrepare { get; init; }
        public required IReadOnlyReactiveTrigger onBurstStart { get; init; }
        public required IReadOnlyReactiveTrigger onBurstShot { get; init; }
        public required IReadOnlyReactiveTrigger onBurstEnd { get; init; }
    }

    /// <summary>
    /// The names must match states in the animator; a trigger whose state is found nowhere plays no
    /// animation.
    /// </summary>
    private static readonly int BurstPrepareHash = Animator.Hash("BurstPrepare");
    private static readonly int BurstStartHash = Animator.Hash("BurstStart");
    private static readonly int BurstShotHash = Animator.Hash("BurstShot");
    private static readonly int BurstEndHash = Animator.Hash("BurstEnd");

    public void SetCtx(Ctx ctx)
    {
        // Ends the bindings to the previous weapon, whose notices would otherwise keep driving
        // this view.
        Dispose();
        if (emitter is not null && burstPrepareParticles is { Length: > 0 })
            AddDependency(ctx.onBurstPrepare.Subscribe(emitter.Play));
        BindParticles(ctx.onBurstPrepare, burstPrepareParticles);
        BindParticles(ctx.onBurstStart, burstStartParticles);
        BindParticles(ctx.onBurstShot, burstShotParticles);

        // Particles and sound are bound by now, so a weapon without an animator above it keeps
        // them.
        if (Node.GetInParent<Animator>() is not { } animator)
            return;

        BindAnimation(ctx.onBurstPrepare, animator, BurstPrepareHash);
        BindAnimation(ctx.onBurstStart, animator, BurstStartHash);
        BindAnimation(ctx.onBurstShot, animator, BurstShotHash);
        BindAnimation(ctx.onBurstEnd, animator, BurstEndHash);
    }

    private void BindParticles(IReadOnlyReactiveTrigger trigger, ParticleSystem[]? particles)
    {
        foreach (var system in particles ?? [])
            AddDependency(trigger.Subscribe(() => system.Restart()));
    }

    private void BindAnimation(IReadOnlyReactiveTrigger trigger, Animator animator, int hash)
    {
        // Each layer that has the state gets its own subscription, and layers without it are left
        // alone.
        foreach (var layer in Enumerable.Range(0, animator.LayerCount).Where(layer => animator.HasState(layer, hash)))
            AddDependency(trigger.Subscribe(() => animator.Play(hash, layer)));
        // Looked up beside the animator, not on the weapon, and bound only if it knows this state.
        if (animator.Node.Get<ParticleAnimation>() is { } particles && particles.HasHash(hash))
            AddDependency(trigger.Subscribe(() => particles.PassHash(hash)));
    }
}
