/*
 * Wires a shield together in two stages. The constructor starts ShieldPm at once, then asks for
 * the bubble's template, and CreateView builds the visible and hittable part when that arrives.
 * The stages meet in shared objects: _onDamageTaken links the damage receiver with ShieldPm and
 * the task observer, while shieldState tells the bubble when to show.
 */
namespace Galewing.Game.Levels;

/// <summary>An owner's shield: its rules, and the bubble that takes the hits in the owner's place.</summary>
public sealed class ShieldEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required string shieldId { get; init; }
        public required SceneObject parent { get; init; }
        public required int layer { get; init; }
        public required Observable<ShieldActivationData> onShieldActivated { get; init; }
        public required ObservableValue<ShieldState> shieldState { get; init; }
        public required float collisionDamage { get; init; }
        public required float iFrameLength { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ObservableValue<RangedFloat> shieldCapacity { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdate { get; init; }
        public ReactiveTrigger? onAudioActivationPlay { get; init; }
        public required ReadOnlyObservableValue<bool> isStartEffectEnd { get; init; }
        public required GameSettings gameSettings { get; init; }
        public required ObservableValue<RangedFloat> shieldTimeout { get; init; }
    }

    private readonly Ctx _ctx;
    /// <summary>
    /// Belongs to this shield alone. ShieldPm drains the capacity by the amounts raised here, so it
    /// must exist before CreatePm runs.
    /// </summary>
    private readonly ReactiveEvent<float> _onDamageTaken;

    public ShieldEntity(Ctx ctx)
    {
        _ctx = ctx;
        _onDamageTaken = AddUnsafe(new ReactiveEvent<float>());
        // Comes before the template request, so that activations are handled even while the bubble
        // is still loading.
        CreatePm();
        AddUnsafe(ctx.contentMap.FxTemplateProvider.GetTemplateAsync(ctx.shieldId).Subscribe(CreateView));
    }

    private void CreatePm() => AddUnsafe(new ShieldPm(new ShieldPm.Ctx
    {
        onShieldActivated = _ctx.onShieldActivated,
        shieldState = _ctx.shieldState,
        shieldCapacity = _ctx.shieldCapacity,
        onDamageTaken = _onDamageTaken,
        isStartEffectEnd = _ctx.isStartEffectEnd,
        reviveShieldTimeout = _ctx.gameSettings.ReviveShieldTimeout,
        shieldTimeout = _ctx.shieldTimeout,
        onAudioActivationPlay = _ctx.onAudioActivationPlay,
    }));

    private void CreateView(Template template)
    {
        var bubble = template.Instantiate(_ctx.parent);
        AttachComponent(bubble);
        bubble.Require<ShieldView>().SetCtx(_ctx.layer, _ctx.shieldState);
        CreateDamageReceiverEntity(bubble.Require<DamageReceiverView>());
        // Created along with the bubble, since its damage receiver is what raises the hits to
        // report.
        AddUnsafe(new ShieldDamageTaskObserver(new ShieldDamageTaskObserver.Ctx
        {
            onTaskUpdate = _ctx.onTaskUpdate,
            onDamageTaken = _onDamageTaken,
        }));
    }

    /// <summary>
    /// The receiver gets shieldCapacity as its health, the same object that ShieldPm fills on
    /// activation and drains on a hit, so the two share one number.
    /// </summary>
    private void CreateDamageReceiverEntity(DamageReceiverView view) => AddUnsafe(new DamageReceiverEntity(new()
    {
        damageReceiverMessageSender = new DefaultDamageReceiverMessageSender(),
        damageReceiverView = view,
        onDamageTaken = _onDamageTaken,
        bodyCollisionTickLength = _ctx.gameSettings.BodyCollisionTickLength,
        collisionDamage = _ctx.collisionDamage,
        health = _ctx.shieldCapacity,
        iFrameLength = _ctx.iFrameLength,
    }));
}
