/*
 * Binds a scene object to a damage receiver, one life at a time. Other code gets from a collider
 * to that receiver through the DamageReceiverPm property, as the laser rules do. SetCtx starts a
 * binding, whose subscriptions drive the flash and the wear objects, while collider events report
 * bodies that start or stop touching. OnDisabled ends the open touches and resets the look, so
 * that a reused object does not carry over its last life.
 */
namespace Galewing.Game.Levels;

/// <summary>Sits beside a collider and leads hits on it to the receiver; reports touching bodies and shows the damage.</summary>
/// <param name="feedbackRenderer">Flashes on a hit.</param>
/// <param name="midHp">Shown at medium health and below.</param>
/// <param name="lowHp">Shown at low health.</param>
/// <param name="collisionReceiver">The object whose colliders' touches count, if not the view's own.</param>
public sealed class DamageReceiverView(
    MeshRenderer? feedbackRenderer = null,
    SceneObject? midHp = null,
    SceneObject? lowHp = null,
    SceneObject? collisionReceiver = null) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required DamageReceiverPm damageReceiverPm { get; init; }
        public required ReactiveEvent<DamageReceiverPm> onBodyTouchStart { get; init; }
        public required ReactiveEvent<DamageReceiverPm> onBodyTouchEnd { get; init; }
        public required ReadOnlyObservableValue<Color> feedbackColor { get; init; }
        public required ReadOnlyObservableValue<float> feedbackIntensity { get; init; }
        public required ObservableValue<bool> feedbackEnabled { get; init; }
        public required GameSettings.DamageFeedback? damageFeedbackSettings { get; init; }
        public required ReadOnlyObservableValue<RangedFloat> health { get; init; }
    }

    private const int MaxFeedbackMaterialsCount = 4;

    // By collider: when a touch ends, the other view may already be bound to its next life.
    private readonly Dictionary<Collider, DamageReceiverPm> _receivers = [];
    private Ctx? _ctx;

    /// <summary>Null until the view is bound.</summary>
    public DamageReceiverPm? DamageReceiverPm { get; private set; }

    public void SetCtx(Ctx ctx)
    {
        // Drops the subscriptions of an earlier binding, which would otherwise go on driving this
        // renderer.
        Dispose();
        _ctx = ctx;
        DamageReceiverPm = ctx.damageReceiverPm;
        InitFeedbackRenderer(ctx);
        // One wear object is enough to subscribe. Without settings there are no thresholds to
        // compare with.
        if (ctx.damageFeedbackSettings is { } settings && (midHp ?? lowHp) is not null)
            AddDependency(ctx.health.Subscribe(health => ShowWear(health.Percent, settings)));
    }

    protected override void OnCreated()
    {
        // A context set before creation may already have shown the right wear, and hiding it would
        // undo that until the next health change.
        if (_ctx is null)
            HideWear();

        foreach (var collider in (collisionReceiver ?? Node).Components.OfType<Collider>())
        {
            collider.Entered += OnContactEntered;
            collider.Exited += OnContactExited;
        }
    }

    protected override void OnDisabled()
    {
        // Each reported start needs its end, so the ends go out before the entries are cleared. An
        // exit that arrives later finds no entry and reports nothing twice.
        foreach (var receiver in _receivers.Values)
            _ctx?.onBodyTouchEnd.Notify(receiver);
        _receivers.Clear();

        SetFeedbackColor(Color.White);
        SetFeedbackIntensity(0f);
        HideWear();
    }

    private void InitFeedbackRenderer(Ctx ctx)
    {
        if (feedbackRenderer is null)
            return;

        var materialCount = Math.Min(feedbackRenderer.MaterialCount, MaxFeedbackMaterialsCount);
        // Only the first four materials are asked, and one that can flash is enough. Without one,
        // feedbackEnabled is not set and nothing is subscribed.
        if (!Enumerable.Range(0, materialCount).Any(index => feedbackRenderer.SharedMaterial(index).CanFlash))
        {
            Log.Error($"No feedback materials available for {Node.Name}");
            return;
        }

        ctx.feedbackEnabled.Value = true;
        AddDependency(ctx.feedbackColor.Subscribe(SetFeedbackColor));
        AddDependency(ctx.feedbackIntensity.Subscribe(SetFeedbackIntensity));
    }

    private void SetFeedbackColor(Color color) => feedbackRenderer?.FlashColor = color;

    private void SetFeedbackIntensity(float intensity) => feedbackRenderer?.FlashIntensity = intensity;

    private void ShowWear(float healthPercent, GameSettings.DamageFeedback settings)
    {
        // The thresholds are inclusive and overlap: with 0.6 and 0.3, health of 0.6 shows midHp
        // alone, and 0.3 shows both.
        midHp?.SetActive(healthPercent <= settings.HealthMedium);
        lowHp?.SetActive(healthPercent <= settings.HealthLow);
    }

    private void HideWear()
    {
        midHp?.SetActive(false);
        lowHp?.SetActive(false);
    }

    private void OnContactEntered(Contact contact)
    {
        var other = contact.Other.Node;
        if (!Layers.IsBody(other.Layer) || other.Get<DamageReceiverView>()?.DamageReceiverPm is not { } receiver)
            return;

        // Touches are kept by collider, so a body with two colliders gives two starts and later
        // two ends.
        _receivers[contact.Other] = receiver;
        _ctx?.onBodyTouchStart.Notify(receiver);
    }

    private void OnContactExited(Contact contact)
    {
        if (_receivers.Remove(contact.Other, out var receiver))
            _ctx?.onBodyTouchEnd.Notify(receiver);
    }
}
