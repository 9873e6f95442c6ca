/*
 * Runs a unit while it is awake, by joining its view to its weapons and to the hits it takes. The
 * constructor shows the living view, calls OnInit, then builds the attack entity and the damage
 * receiver, which live until the state is disposed. Hits leave through onDamageTaken; the health
 * itself is only read here, and whoever made the context must lower it. Derived states change the
 * steps by overriding the virtual members.
 */
namespace Galewing.Game.Enemies;

/// <summary>The unit fires its weapons and takes hits.</summary>
/// <remarks>The virtual members run inside this constructor, before the body of a derived one.</remarks>
public class EnemyUnitAliveState : EnemyUnitStateBase<EnemyUnitAliveState.Ctx>
{
    public record Ctx : CtxBase
    {
        public required int level { get; init; }
        public required EnemyUnitData enemyUnitData { get; init; }
        public required EnemyUnitView unitView { get; init; }
        public required SceneObject projectileParent { get; init; }
        public required SceneObject armedUnitNode { get; init; }
        public required ContentMap contentMap { get; init; }
        public required IReadOnlyWeaponDataMultipliers weaponDataMultipliers { get; init; }
        public required ReadOnlyObservableValue<bool> isShooting { get; init; }
        public required ReadOnlyObservableValue<RangedFloat> health { get; init; }
        public required ReadOnlyObservableValue<float> rotationLocal { get; init; }
        public required ObservableValue<WeaponState>? weaponState { get; init; }
        public required ReactiveEvent<float> onDamageTaken { get; init; }
        public required ReactiveEvent<AmmoSpawnInfo> onAmmoSpawnRequest { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdated { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required Observable<EnemyDestructionData> onEnemyDestroyed { get; init; }
    }

    public EnemyUnitAliveState(Ctx ctx) : base(ctx)
    {
        ctx.unitView.SetState(EnemyUnitView.State.Alive);
        // OnInit comes before both entities, so whatever a derived state makes in it is ready when
        // CreateAttackEntityCtx and ShieldState are used. Fields that the derived constructor body
        // sets are still unset at this point.
        OnInit();
        CreateAttackEntity();
        CreateDamageReceiverEntity();
    }

    /// <summary>
    /// Read once, while the damage receiver is built, so an override must have its value by the end
    /// of OnInit. Null means that the unit has no shield.
    /// </summary>
    protected virtual ReadOnlyObservableValue<ShieldState>? ShieldState => null;

    protected virtual void OnInit()
    {
    }

    protected virtual void CreateAttackEntity() => AddUnsafe(new AttackEntity(CreateAttackEntityCtx()));

    /// <summary>
    /// The slots of the view are the keys of both dictionaries, so two views with the same Slot
    /// make ToDictionary throw. The slots share one permission, isShooting; an override can give
    /// them separate ones.
    /// </summary>
    protected virtual AttackEntity.Ctx CreateAttackEntityCtx() => new()
    {
        weaponIds = _ctx.enemyUnitData.weaponData,
        weaponSlotViews = _ctx.unitView.SlotViews.ToDictionary(view => view.Slot),
        shootingPermissions = _ctx.unitView.SlotViews.ToDictionary(view => view.Slot, _ => _ctx.isShooting),
        projectileParent = _ctx.projectileParent,
        armedUnitTransform = _ctx.armedUnitNode,
        ammoLayer = Layers.Table.NumberOf(Layers.EnemyAmmo),
        contentMap = _ctx.contentMap,
        onAmmoSpawnRequest = _ctx.onAmmoSpawnRequest,
        weaponDataMultipliers = _ctx.weaponDataMultipliers,
        weaponState = _ctx.weaponState,
    };

    private void CreateDamageReceiverEntity()
    {
        // A unit without a receiver view still fires, but this state gives it no way to be hit.
        if (_ctx.unitView.DamageReceiverView is not { } receiverView)
            return;

        var (data, settings) = (_ctx.enemyUnitData, _ctx.contentMap.GameSettings);
        AddUnsafe(new DamageReceiverEntity(new DamageReceiverEntity.Ctx
        {
            damageReceiverMessageSender = new EnemyDamageReceiverMessageSender(_ctx.onTaskUpdated),
            damageReceiverView = receiverView,
            onDamageTaken = _ctx.onDamageTaken,
            bodyCollisionTickLength = settings.BodyCollisionTickLength,
            collisionDamage = MathUtils.CalculateLeveledValue(data.collisionDamageBase, data.collisionDamageGrowRate, _ctx.level),
            health = _ctx.health,
            shieldState = ShieldState,
            feedbackSettings = settings.DamageFeedbackSettings,
            isEnemyFeedback = true,
            damageImmunityMask = data.damageImmunityMask,
        }));
    }
}
