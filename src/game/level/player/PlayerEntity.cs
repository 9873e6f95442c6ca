/*
 * Runs one life of the player's plane as a chain of phases, with the present one in _currentState.
 * The constructor starts the flight in and builds health, buffs, view, shield and turrets, which
 * stay while the phases are swapped. Events drive the swaps: onPlayerAppeared leads to waiting or
 * playing, the end of the start effect from waiting to playing, onPlayerDead to the dead phase,
 * and level completion to the flight out, after which onPlayerLeft disposes the entity. Phases and
 * parts are tied together by shared values and events, such as playerPosLocal, onDamageTaken and
 * _shieldState.
 */
using SuperModeState = Galewing.Game.Levels.PlayerSuperModePm.SuperModeState;

namespace Galewing.Game.Levels;

/// <summary>One life of the player's aircraft: it flies in, waits for the start, plays, and then dies or flies out.</summary>
public sealed class PlayerEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ContentMap contentMap { get; init; }
        public required string aircraftId { get; init; }
        public required AircraftState aircraftState { get; init; }
        public required SceneObject playerParent { get; init; }
        public required SceneObject ammoParent { get; init; }
        public required ObservableValue<Vector3> playerPosLocal { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerPosWorld { get; init; }
        public required ReadOnlyObservableValue<Vector3> movementTargetLocal { get; init; }
        public required IReadOnlyReactiveTrigger onInputUpdated { get; init; }
        public required Observable<PickupDataBase> onInstantPickup { get; init; }
        public required IReadOnlyReactiveEvent<PickupDataBase> onPickup { get; init; }
        public required IReadOnlyReactiveEvent<AbilityDataBase> onAbilityActivated { get; init; }
        public required ObservableValue<SuperModeState> superModeState { get; init; }
        public required ObservableValue<RangedFloat> playerHealth { get; init; }
        public required ObservableValue<RangedFloat> shieldCapacity { get; init; }
        public required ObservableValue<RangedFloat> shieldTimeout { get; init; }
        public required ReactiveEvent<float> onDamageTaken { get; init; }
        public required ObservableValue<bool> playerWasUnderDamage { get; init; }
        public required ReactiveTrigger onPlayerAppeared { get; init; }
        public required ReactiveTrigger onPlayerLeft { get; init; }
        public required ReactiveTrigger onPlayerDead { get; init; }
        public required ReadOnlyObservableValue<bool> isLevelComplete { get; init; }
        public required ReadOnlyObservableValue<bool> isStartEffectEnded { get; init; }
        public required ReadOnlyObservableValue<bool> isPlayerUnderControl { get; init; }
        public required ReactiveEvent<AmmoSpawnInfo> onAmmoSpawnRequest { get; init; }
        public required ObservableValue<float> lootRadius { get; init; }
        public required ObservableValue<float> onDamageBuffResetTimeUpdated { get; init; }
        public required ObservableValue<float> onLootBuffResetTimeUpdated { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdate { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required IFixedProjector positionsProjector { get; init; }
        public required PlaneEventConstructor planeEventConstructor { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly AircraftData _data;
    private readonly PlayerView _view;
    /// <summary>
    /// Written by the damage buff and handed to the playing phase. It is made anew for each life,
    /// so a boost cut off by the end of one life can't reach the next, although the buff restores
    /// nothing when disposed.
    /// </summary>
    private readonly WeaponDataMultipliers _weaponMultipliersForPlayer = new();
    private readonly ObservableValue<ShieldState> _shieldState;
    private readonly ReactiveEvent<int> _onAnimationFinished;
    /// <summary>
    /// The view sets it if it has an animator, and PlayerAppearingPm uses it to decide whether to
    /// wait for _onAnimationFinished. With no animator it stays false, and the flight alone
    /// decides.
    /// </summary>
    private readonly ObservableValue<bool> _hasAppearingAnimation;
    /// <summary>
    /// Replaced through SwitchTo during the life, hence not registered with AddUnsafe; OnDispose
    /// releases the last one.
    /// </summary>
    private IDisposable? _currentState;

    public PlayerEntity(Ctx ctx)
    {
        _ctx = ctx;
        _data = ctx.contentMap.AircraftsContent.RequireData(ctx.aircraftId);
        _onAnimationFinished = AddUnsafe(new ReactiveEvent<int>());
        _hasAppearingAnimation = AddUnsafe(new ObservableValue<bool>());
        _shieldState = AddUnsafe(new ObservableValue<ShieldState>());

        // The previous life may have ended in the middle of its super mode.
        ctx.superModeState.Value = SuperModeState.None;
        Play(ctx.planeEventConstructor.FindEvent(PlaneEventConstructor.ActionType.In));
        ObserveForLevel();
        // Comes before the first phase is made, so no change of phase can go unheard.
        SwitchStatesOnEvents();
        CreateHealth();
        // Comes before the view, which tells about its entrance animation later. The order works
        // because PlayerAppearingPm subscribes to that value rather than reading it once.
        CreateAppearingState();
        CreateBuffs();
        // The pickup effects, shield and turrets below take _view.Node or _view.Turrets in their
        // contexts, so the view has to exist first.
        _view = CreateView();
        CreatePickupFx();
        CreateShield();
        CreateTurrets();
        // Comes last, so that if the level is complete already, the flight out replaces the flight
        // in and not the other way round.
        AddUnsafe(ctx.isLevelComplete.WhenFirstTrue(CreateLeavingState));
    }

    private GameSettings GameSettings => _ctx.contentMap.GameSettings;

    /// <summary>
    /// Computed on each read: the shield gets the value for the aircraft's level at the start of
    /// the life, the playing phase the one for the level at the moment that phase begins.
    /// </summary>
    private float CollisionDamage =>
        MathUtils.CalculateLeveledValue(_data.collisionDamageBase, _data.collisionDamageGrowRate, _ctx.aircraftState.level.Value);

    /// <summary>
    /// Runs when the plane has flown out, through onPlayerLeft, or when an owner disposes the life.
    /// Death alone doesn't lead here: it switches to the dead phase, and the node with its wreck
    /// stays in the scene.
    /// </summary>
    protected override void OnDispose()
    {
        _view.Node.Destroy();
        _currentState?.Dispose();
    }

    private void Play(AudioEventsType sound) => _ctx.onAudioPlay.Notify(AudioContext.Play(sound));

    private Observable<T> Pickups<T>() => _ctx.onInstantPickup.OfType<PickupDataBase, T>();

    private void ObserveForLevel()
    {
        // The |= makes this a latch: amounts of 12 and then 0 leave it true, and nothing in this
        // class sets it back. The skip passes over a damage event replayed on subscription, which
        // would date from before this life.
        AddUnsafe(_ctx.onDamageTaken.SubscribeWithSkip(amount => _ctx.playerWasUnderDamage.Value |= amount > 0));
        AddUnsafe(new PlayerAbilityUseTaskObserver(new PlayerAbilityUseTaskObserver.Ctx
        {
            onTaskUpdated = _ctx.onTaskUpdate,
            onAbilityActivated = _ctx.onAbilityActivated,
        }));
    }

    private void SwitchStatesOnEvents()
    {
        AddUnsafe(_ctx.onPlayerDead.Subscribe(CreateDeadState));
        AddUnsafe(_ctx.onPlayerAppeared.Subscribe(() =>
        {
            // If the start effect is over by the time the plane arrives, it plays at once;
            // otherwise it waits, and the handler below lets it go.
            if (_ctx.isStartEffectEnded.Value)
                CreateAliveState();
            else
                CreateAwaitingState();
        }));
        AddUnsafe(_ctx.isStartEffectEnded.WhenFirstTrue(() =>
        {
            // If the effect ends during the flight in, nothing happens here, and the handler above
            // finds the flag set on arrival. Without the check the plane would break off its
            // flight and play from where it is.
            if (_currentState is PlayerAwaitingStartState)
                CreateAliveState();
        }));
        AddUnsafe(_ctx.onPlayerLeft.Subscribe(Dispose));
    }

    private void SwitchTo(Func<IDisposable> createState)
    {
        // The old phase goes before the new one is built, which is why a factory is passed: two
        // phases could otherwise write playerPosLocal at once. Until the factory returns,
        // _currentState still refers to the disposed phase.
        _currentState?.Dispose();
        _currentState = createState();
    }

    private void CreateAppearingState() => SwitchTo(() => new PlayerAppearingState(new PlayerAppearingPm.Ctx
    {
        onPlayerAppeared = _ctx.onPlayerAppeared,
        playerPosLocal = _ctx.playerPosLocal,
        gameSettings = GameSettings,
        spawnLocalZ = GameSettings.PlayerSpawnLocalZ,
        targetLocalZ = GameSettings.PlayerStartLocalZ,
        onAnimationFinished = _onAnimationFinished,
        hasAppearingAnimation = _hasAppearingAnimation,
    }));

    private void CreateAwaitingState() => SwitchTo(() => new PlayerAwaitingStartState(new PlayerMovementPm.Ctx
    {
        data = _data,
        playerPosLocal = _ctx.playerPosLocal,
        movementTargetLocal = _ctx.movementTargetLocal,
        onInputUpdated = _ctx.onInputUpdated,
    }));

    /// <summary>
    /// When the appearance completes the level, the flight out can begin while onPlayerAppeared is
    /// still being delivered. This method then runs second, and switching would cut that flight
    /// off.
    /// </summary>
    private void CreateAliveState()
    {
        // The appearance itself can complete the level, when the plane was down at the finish line.
        if (_currentState is PlayerLeavingState)
            return;

        SwitchTo(() => new PlayerAliveState(new PlayerAliveState.Ctx
        {
            view = _view,
            aircraftData = _data,
            collisionDamage = CollisionDamage,
            playerWeaponDataMultipliers = _weaponMultipliersForPlayer,
            shieldState = _shieldState,
            projectileParent = _ctx.ammoParent,
            health = _ctx.playerHealth,
            superModeState = _ctx.superModeState,
            contentMap = _ctx.contentMap,
            onDamageTaken = _ctx.onDamageTaken,
            playerPosLocal = _ctx.playerPosLocal,
            movementTargetLocal = _ctx.movementTargetLocal,
            onInputUpdated = _ctx.onInputUpdated,
            onAmmoSpawnRequest = _ctx.onAmmoSpawnRequest,
            lootRadius = _ctx.lootRadius,
            onAbilityActivated = _ctx.onAbilityActivated,
            aircraftState = _ctx.aircraftState,
            onAudioPlay = _ctx.onAudioPlay,
        }));
    }

    private void CreateLeavingState() => SwitchTo(() => new PlayerLeavingState(new PlayerLeavingPm.Ctx
    {
        onPlayerLeft = _ctx.onPlayerLeft,
        playerPosLocal = _ctx.playerPosLocal,
        gameSettings = GameSettings,
        leaveDistance = GameSettings.PlayerLeaveLocalZ,
    }));

    private void CreateDeadState() => SwitchTo(() =>
    {
        // Runs after the previous phase is disposed. The PlayerDeadState constructor itself raises
        // onProfileManualSaved, so creating the state is what requests the save.
        Play(AudioEventsType.PlayerDead);
        return new PlayerDeadState(new PlayerDeadState.Ctx { onProfileManualSaved = _ctx.onProfileManualSaved });
    });

    private void CreateHealth() => AddUnsafe(new PlayerHealthPm(new PlayerHealthPm.Ctx
    {
        data = _data,
        onDeath = _ctx.onPlayerDead,
        onHealthPickup = Pickups<HealthPickupData>(),
        aircraftState = _ctx.aircraftState,
        playerHealth = _ctx.playerHealth,
        onDamageTaken = _ctx.onDamageTaken,
        onVibrationPlay = _ctx.onVibrationPlay,
        onAudioPlay = _ctx.onAudioPlay,
    }));

    private void CreateBuffs()
    {
        AddUnsafe(new PlayerLootDataBuffPm(new PlayerLootDataBuffPm.Ctx
        {
            lootRadius = _ctx.lootRadius,
            defaultRadius = GameSettings.LootRadius,
            onLootMagnetPickup = Pickups<LootMagnetPickupData>(),
            onResetTimeUpdated = _ctx.onLootBuffResetTimeUpdated,
            onAudioPlay = _ctx.onAudioPlay,
        }));
        AddUnsafe(new PlayerDamageDataBuffPm(new PlayerDamageDataBuffPm.Ctx
        {
            weaponsMultipliersForPlayer = _weaponMultipliersForPlayer,
            onDamagePickup = Pickups<DamagePickupData>(),
            onResetTimeUpdated = _ctx.onDamageBuffResetTimeUpdated,
            onAudioPlay = _ctx.onAudioPlay,
        }));
    }

    private PlayerView CreateView()
    {
        var template = _ctx.contentMap.AircraftsContent.GetTemplate(_ctx.aircraftId)
            ?? throw new InvalidOperationException($"The aircraft \"{_ctx.aircraftId}\" has no template.");
        var view = template.Instantiate(_ctx.playerParent).Require<PlayerView>();
        // The speed comes from two successive steps: from Z 1.0 to 1.3 in 0.02 seconds is 15 units
        // per second, a full bank in PlayerView. The first step has no predecessor and sends
        // nothing. The shooting animation needs control and a settled mode, so it is off during
        // both transformations.
        view.SetCtx(new PlayerView.Ctx
        {
            playerSpeedLocal = Frames.Step
                .Select(_ => _ctx.playerPosLocal.Value)
                .Pairwise()
                .Select(position => (position.Current - position.Previous) / Time.Delta),

            // Read anew: an appearance that completes the level takes control back before its own notice has arrived.
            hasShootingAnimation = _ctx.isPlayerUnderControl.CombineLatest(_ctx.superModeState,
                (_, state) => _ctx.isPlayerUnderControl.Value && state is SuperModeState.None or SuperModeState.SuperMode),
            playerPosWorld = _ctx.playerPosWorld,
            superModeState = _ctx.superModeState,
            onDeath = _ctx.onPlayerDead,
            onAnimationFinished = _onAnimationFinished,
            hasAppearingAnimation = _hasAppearingAnimation,
        });
        return view;
    }

    private void CreatePickupFx() => AddUnsafe(new PickupFxControllerPm(new PickupFxControllerPm.Ctx
    {
        playerTransform = _view.Node,
        fxTemplateProvider = _ctx.contentMap.FxTemplateProvider,
        onPickup = _ctx.onPickup,
    }));

    private void CreateShield()
    {
        var onActivated = AddUnsafe(new ReactiveTrigger());
        AddUnsafe(onActivated.Subscribe(() => Play(AudioEventsType.ShieldPickup)));
        // The lambdas name their return type so that both streams carry ShieldActivationData and
        // can be merged. A pickup gives a shield measured by capacity, an ability one measured by
        // time.
        var fromPickups = Pickups<ShieldPickupData>()
            .Select(ShieldActivationData (pickup) =>
                new CapacityShieldData { Capacity = pickup.capacity, IsRelativeValue = pickup.isCapacityPercent });

        // With skip: the replayed use belongs to an earlier life.
        var fromAbilities = _ctx.onAbilityActivated.AsObservable().Skip(1)
            .Where(ability => ability is ShieldAbilityData or SuperModeAbilityData)
            .Select(ShieldActivationData (ability) => new TimeoutShieldData { Time = ability.timeActive });

        AddUnsafe(new ShieldEntity(new ShieldEntity.Ctx
        {
            shieldId = _data.shieldId
                ?? throw new InvalidOperationException($"The aircraft \"{_ctx.aircraftId}\" has no shieldId."),
            parent = _view.Node,
            layer = Layers.Table.NumberOf(Layers.Player),
            onShieldActivated = fromPickups.Merge(fromAbilities),
            shieldState = _shieldState,
            collisionDamage = CollisionDamage,
            iFrameLength = GameSettings.IFrameTime,
            gameSettings = GameSettings,
            onAudioActivationPlay = onActivated,
            isStartEffectEnd = _ctx.isStartEffectEnded,
            contentMap = _ctx.contentMap,
            shieldCapacity = _ctx.shieldCapacity,
            shieldTimeout = _ctx.shieldTimeout,
            onTaskUpdate = _ctx.onTaskUpdate,
        }));
    }

    /// <summary>
    /// The constructor has set superModeState to None before this, so the filter lets a first value
    /// through and the turrets start with the speed of regularMode. During TransformForward that
    /// speed stands until SuperMode brings the other.
    /// </summary>
    private void CreateTurrets()
    {
        // While the plane transforms, its turrets keep the speed they had.
        var rotationSpeed = AddUnsafe(_ctx.superModeState
            .Where(state => state is SuperModeState.None or SuperModeState.SuperMode)
            .Select(state => (state == SuperModeState.None ? _data.regularMode : _data.superMode).turretRotationSpeed)
            .ToReadOnlyValue());

        AddUnsafe(new PlayerTurretsEntity(new PlayerTurretsEntity.Ctx
        {
            views = _view.Turrets,
            aircraftData = _data,
            rotationSpeed = rotationSpeed,
            contentMap = _ctx.contentMap,
            superModeState = _ctx.superModeState,
            positionsProjector = _ctx.positionsProjector,
        }));
    }
}
