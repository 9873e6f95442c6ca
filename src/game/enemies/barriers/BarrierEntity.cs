/*
 * Loads the barrier's data and its template independently, and joins them in
 * CreateDamageReceiverEntity once both are there. The data starts a BarrierPm, which switches the
 * shared _isActive flag, and the view shows that flag as a shield state.
 */
namespace Galewing.Game.Enemies;

/// <summary>An enemy's barrier. While it is on it stops every shot, and hurts a plane that touches it.</summary>
public sealed class BarrierEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        /// <summary>The id of both the record and the template.</summary>
        public required string imageId { get; init; }

        public required Content<BarrierData> barrierContent { get; init; }
        public required SceneObject parent { get; init; }
        public required float bodyCollisionTickLength { get; init; }
    }

    private const float Health = 100f;

    private readonly Ctx _ctx;
    private readonly ObservableValue<bool> _isActive;
    private BarrierData? _data;
    private ShieldView? _view;

    public BarrierEntity(Ctx ctx)
    {
        _ctx = ctx;
        // Made before the two subscriptions, because a load that delivers at once would run its
        // callback inside this constructor and need the flag.
        _isActive = AddUnsafe(new ObservableValue<bool>());
        AddUnsafe(ctx.barrierContent.LoadDataAsync(ctx.imageId).Subscribe(CreatePm));
        AddUnsafe(ctx.barrierContent.GetTemplateAsync(ctx.imageId).Subscribe(CreateView));
    }

    private void CreatePm(BarrierData data)
    {
        // Stored before the call below, which reads the field to see whether both halves have
        // come.
        _data = data;
        AddUnsafe(new BarrierPm(new BarrierPm.Ctx { data = data, isActive = _isActive }));
        CreateDamageReceiverEntity();
    }

    private void CreateView(Template template)
    {
        _view = AttachComponent(template.Instantiate(_ctx.parent)).Require<ShieldView>();
        _view.SetCtx(_ctx.parent.Layer, _isActive.Select(isOn => isOn ? ShieldState.CapacityActive : ShieldState.None));
        CreateDamageReceiverEntity();
    }

    private void CreateDamageReceiverEntity()
    {
        // Both callbacks end here, in either order: the first finds the other half missing and
        // returns, the second builds the receiver. This relies on each load delivering once.
        if (_data is not { } data || _view is null)
            return;

        // Nothing hears of the damage, so the health stays full.
        AddUnsafe(new DamageReceiverEntity(new DamageReceiverEntity.Ctx
        {
            damageReceiverMessageSender = new DefaultDamageReceiverMessageSender(),
            damageReceiverView = _view.Node.Require<DamageReceiverView>(),
            onDamageTaken = AddUnsafe(new ReactiveEvent<float>()),
            bodyCollisionTickLength = _ctx.bodyCollisionTickLength,
            collisionDamage = data.collisionDamage,
            health = AddUnsafe(new ObservableValue<RangedFloat>(new RangedFloat(Health, 0f, Health))),
        }));
    }
}
