/*
 * Shows a particle effect on the plane for each pickup that names one. Play asks HolderOf for the
 * effect, which is instantiated under the plane on first use and then kept by fxId, and restarts
 * it. A timed power-up also gets a timer that stops the particles.
 */
namespace Galewing.Game.Levels;

/// <summary>Plays each collected pickup's effect on the plane; a timed power-up's lasts as long as it does.</summary>
public sealed class PickupFxControllerPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required SceneObject playerTransform { get; init; }
        public required ITemplateProvider fxTemplateProvider { get; init; }
        public required IReadOnlyReactiveEvent<PickupDataBase> onPickup { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly Dictionary<string, FxHolder> _fxObjects = [];

    public PickupFxControllerPm(Ctx ctx)
    {
        _ctx = ctx;

        // With skip: the replayed pickup belongs to the previous life, and its power-up has ended.
        AddUnsafe(ctx.onPickup.SubscribeWithSkip(Play));
    }

    private void Play(PickupDataBase pickup)
    {
        // A pickup without an fxId is passed over silently, as is one whose effect could not be
        // found.
        if (pickup.fxId is not { Length: > 0 } fxId || HolderOf(fxId) is not { particleSystem: { } particles } holder)
            return;

        particles.Node.SetActive(true);
        particles.Play();
        // Replacing the timer cancels the old one. If a 5 second power-up is taken again after 3
        // seconds, the stop due at 5 is dropped and the effect runs until 8.
        holder.timeoutDisposable.Disposable =
            pickup is TimedOutPickupData timed ? Timers.After(timed.time, particles.Stop) : null;
    }

    private FxHolder HolderOf(string fxId)
    {
        if (_fxObjects.TryGetValue(fxId, out var holder))
            return holder;

        var effect = _ctx.fxTemplateProvider.GetTemplate(fxId)?.Instantiate(_ctx.playerTransform);
        if (effect is null)
            Log.Error($"There is no effect \"{fxId}\": register its template, or change the pickup's fxId.");
        // Kept even when the effect is missing, so the error is logged once for each id and not at
        // every pickup.
        return _fxObjects[fxId] =
            new FxHolder(effect?.GetInChildren<ParticleSystem>(includeInactive: true), AddUnsafe(new SerialDisposable()));
    }

    private sealed record FxHolder(ParticleSystem? particleSystem, SerialDisposable timeoutDisposable);
}
