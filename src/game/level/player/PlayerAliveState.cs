/*
 * Assembles what the plane needs while it is in play. The constructor creates movement, super
 * mode, weapons and the damage receiver in turn and adopts each, so that they all end together
 * with the state. They do not call each other but work through the context's shared values, such
 * as the super mode's state and the damage event. Everything is built anew with each new state, so
 * values read during construction hold for that state only.
 */
namespace Galewing.Game.Levels;

/// <summary>The plane is in play: it is steered, fires, transforms and can be hurt.</summary>
public sealed class PlayerAliveState : PlayerStateBase<PlayerAliveState.Ctx>
{
    public readonly record struct Ctx
    {
        public required PlayerView view { get; init; }
        public required ContentMap contentMap { get; init; }
        public required AircraftData aircraftData { get; init; }
        public required AircraftState aircraftState { get; init; }
        public required SceneObject projectileParent { get; init; }
        public required ObservableValue<Vector3> playerPosLocal { get; init; }
        public required ReadOnlyObservableValue<Vector3> movementTargetLocal { get; init; }
        public required IReadOnlyReactiveTrigger onInputUpdated { get; init; }
        /// <summary>
        /// Handed to the super mode and to the weapons alike, so that both go by one state.
        /// </summary>
        public required ObservableValue<PlayerSuperModePm.SuperModeState> superModeState { get; init; }
        public required IReadOnlyReactiveEvent<AbilityDataBase> onAbilityActivated { get; init; }
        public required ReactiveEvent<AmmoSpawnInfo> onAmmoSpawnRequest { get; init; }
        public required WeaponDataMultipliers playerWeaponDataMultipliers { get; init; }
        /// <summary>
        /// Damage leaves through this event. Health and shield are read-only here, so this state
        /// does not subtract anything itself.
        /// </summary>
        public required ReactiveEvent<float> onDamageTaken { get; init; }
        public required float collisionDamage { get; init; }
        public required ReadOnlyObservableValue<RangedFloat> health { get; init; }
        public required ReadOnlyObservableValue<ShieldState> shieldState { get; init; }
        public required ObservableValue<float> lootRadius { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    public PlayerAliveState(Ctx ctx) : base(ctx)
    {
        CreateMovement();
        CreateSuperMode();
        CreateWeapons();
        CreateDamageReceiver();
        // Writes the configured radius over whatever value was there before the plane came into
        // play.
        ctx.lootRadius.Value = GameSettings.LootRadius;
    }

    private GameSettings GameSettings => _ctx.contentMap.GameSettings;

    private void CreateMovement() => AddUnsafe(new PlayerMovementPm(new PlayerMovementPm.Ctx
    {
        data = _ctx.aircraftData,
        playerPosLocal = _ctx.playerPosLocal,
        movementTargetLocal = _ctx.movementTargetLocal,
        onInputUpdated = _ctx.onInputUpdated,
    }));

    private void CreateSuperMode()
    {
        // A typed event between the abilities and the super mode, so that PlayerSuperModePm need
        // not know of other abilities.
        var onSuperModeActivated = AddUnsafe(new ReactiveEvent<SuperModeAbilityData>());
        // OfType lets only super mode abilities through; any other activation stops here.
        AddUnsafe(_ctx.onAbilityActivated.AsObservable()
            .OfType<AbilityDataBase, SuperModeAbilityData>()
            .Subscribe(onSuperModeActivated.Notify));
        AddUnsafe(new PlayerSuperModePm(new PlayerSuperModePm.Ctx
        {
            transformationTime = _ctx.aircraftData.superTransformationTime,
            onSuperModeActivated = onSuperModeActivated,
            superModeState = _ctx.superModeState,
            onAudioPlay = _ctx.onAudioPlay,
        }));
    }

    private void CreateWeapons()
    {
        var data = _ctx.aircraftData;
        // Each slot may have one mount only: two views with the same Slot make ToDictionary throw,
        // and the state is not created.
        var mounts = _ctx.view.Node.GetAllInChildren<WeaponSlotView>().ToDictionary(mount => mount.Slot);
        // Shared by all slots and left at true, so no slot is ever held back by its permission.
        var mayAlwaysFire = AddUnsafe(new ObservableValue<bool>(true));
        // The level is read once, so an upgrade during play counts only from the next time this
        // state is created.
        var damage =
            MathUtils.CalculateLeveledValue(data.damageFactorBase, data.damageFactorGrowRate, _ctx.aircraftState.level.Value);

        // Regular and super weapons go in together with the super mode's state, over the same
        // mounts. The permission lambda names its return type because a dictionary does not
        // convert between value types: inferred, it would hold ObservableValue and not the
        // read-only type.
        AddUnsafe(new AttackEntity(new AttackEntity.Ctx
        {
            weaponIds = data.regularMode.weaponData,
            superWeaponIds = data.superMode.weaponData,
            weaponSlotViews = mounts,
            shootingPermissions = mounts.Keys.ToDictionary(slot => slot, ReadOnlyObservableValue<bool> (_) => mayAlwaysFire),
            weaponDataMultipliers = new MultiWeaponDataMultipliers(
                new WeaponDataMultipliers { DamageMultiplier = damage }, _ctx.playerWeaponDataMultipliers),
            ammoLayer = Layers.Table.NumberOf(Layers.PlayerAmmo),
            armedUnitTransform = _ctx.view.Node,
            weaponState = null,
            projectileParent = _ctx.projectileParent,
            contentMap = _ctx.contentMap,
            onAmmoSpawnRequest = _ctx.onAmmoSpawnRequest,
            superModeState = _ctx.superModeState,
        }));
    }

    /// <summary>
    /// The view must have a DamageReceiverView below its node; without one the constructor throws,
    /// rather than leave a plane that cannot be hit. As the receiver is made together with the
    /// state, each new state hands over the spawn invulnerability time again.
    /// </summary>
    private void CreateDamageReceiver() => AddUnsafe(new DamageReceiverEntity(new DamageReceiverEntity.Ctx
    {
        damageReceiverView = _ctx.view.Node.GetInChildren<DamageReceiverView>()
            ?? throw new NullReferenceException($"DamageReceiverView component not found for {_ctx.view.Node.Name}"),
        damageReceiverMessageSender = new PlayerDamageReceiverMessageSender(new PlayerDamageReceiverMessageSender.Ctx
        {
            onAudioPlay = _ctx.onAudioPlay,
            contentMap = _ctx.contentMap,
        }),
        bodyCollisionTickLength = GameSettings.BodyCollisionTickLength,
        iFrameLength = GameSettings.IFrameTime,
        spawnInvulnerabilityTime = GameSettings.InvulnerabilityTime,
        feedbackSettings = GameSettings.DamageFeedbackSettings,
        isEnemyFeedback = false,
        damageImmunityMask = default,
        onDamageTaken = _ctx.onDamageTaken,
        collisionDamage = _ctx.collisionDamage,
        health = _ctx.health,
        shieldState = _ctx.shieldState,
    }));
}
