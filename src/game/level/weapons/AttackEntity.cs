/*
 * Builds a WeaponEntity for each armed slot and replaces the whole set when super mode changes. A
 * unit without a super mode state gets its regular weapons once, in the constructor; otherwise the
 * subscription builds and disposes them. Each weapon reports its bursts through a value of its
 * own, and _firingCount merges these into the single state of the unit.
 */
namespace Galewing.Game.Levels;

/// <summary>A unit's weapons, one to a slot, exchanged for another set while super mode is on.</summary>
public sealed class AttackEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyDictionary<WeaponSlot, string>? weaponIds { get; init; }
        public IReadOnlyDictionary<WeaponSlot, string>? superWeaponIds { get; init; }
        public required IReadOnlyDictionary<WeaponSlot, WeaponSlotView> weaponSlotViews { get; init; }

        /// <summary>Holds every slot that has a view.</summary>
        public required IReadOnlyDictionary<WeaponSlot, ReadOnlyObservableValue<bool>> shootingPermissions { get; init; }

        public required SceneObject projectileParent { get; init; }
        public required SceneObject armedUnitTransform { get; init; }
        public required int ammoLayer { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ReactiveEvent<AmmoSpawnInfo> onAmmoSpawnRequest { get; init; }
        public required IReadOnlyWeaponDataMultipliers weaponDataMultipliers { get; init; }
        public ReadOnlyObservableValue<PlayerSuperModePm.SuperModeState>? superModeState { get; init; }
        public ObservableValue<WeaponState>? weaponState { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly List<WeaponEntity> _weaponEntities = [];
    /// <summary>
    /// How many weapons are in a burst now; the unit counts as firing while this is above 0.
    /// </summary>
    private int _firingCount;

    public AttackEntity(Ctx ctx)
    {
        _ctx = ctx;
        if (ctx.superModeState is null)
            CreateWeaponEntities(isSuperMode: false);
        else
            AddUnsafe(ctx.superModeState.Subscribe(OnSuperModeChanged));
    }

    /// <summary>
    /// The weapons are kept in a list that changes with the mode, so they are disposed here and not
    /// through AddUnsafe.
    /// </summary>
    protected override void OnDispose() => DisposeWeapons();

    private void OnSuperModeChanged(PlayerSuperModePm.SuperModeState state)
    {
        switch (state)
        {
            case PlayerSuperModePm.SuperModeState.None or PlayerSuperModePm.SuperModeState.SuperMode:
                CreateWeaponEntities(state == PlayerSuperModePm.SuperModeState.SuperMode);
                break;
            // The unit stays unarmed during both transformations, until None or SuperMode builds
            // the next set.
            case PlayerSuperModePm.SuperModeState.TransformForward or PlayerSuperModePm.SuperModeState.TransformBack:
                DisposeWeapons();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state));
        }
    }

    private void CreateWeaponEntities(bool isSuperMode)
    {
        DisposeWeapons();
        // A missing table leaves the unit without weapons, since the old set is already gone by
        // now.
        if ((isSuperMode ? _ctx.superWeaponIds : _ctx.weaponIds) is not { } weaponIds)
            return;

        foreach (var (slot, weaponId) in weaponIds)
        {
            // This check also protects the lookup in shootingPermissions below, which is only
            // promised to hold slots that have a view.
            if (!_ctx.weaponSlotViews.TryGetValue(slot, out var slotView))
                continue;

            _weaponEntities.Add(new WeaponEntity(new WeaponEntity.Ctx
            {
                timestampCreated = Time.Now,
                weaponId = weaponId,
                slotView = slotView,
                projectileParent = _ctx.projectileParent,
                armedUnitTransform = _ctx.armedUnitTransform,
                ammoLayer = _ctx.ammoLayer,
                isShooting = _ctx.shootingPermissions[slot],
                contentMap = _ctx.contentMap,
                onAmmoSpawnRequest = _ctx.onAmmoSpawnRequest,
                weaponDataMultipliers = _ctx.weaponDataMultipliers,
                weaponState = _ctx.weaponState is { } unitState ? CreateWeaponState(unitState) : null,
            }));
        }
    }

    private ObservableValue<WeaponState> CreateWeaponState(ObservableValue<WeaponState> unitState)
    {
        var weaponState = AddUnsafe(new ObservableValue<WeaponState>());
        // The initial value is skipped because it is no end of a burst and would take the count to
        // -1. Later notices must alternate between true and false for the count to hold. With two
        // weapons it goes 1, 2 as they start and 1, 0 as they stop, and the unit stops firing only
        // at 0.
        AddUnsafe(weaponState.SubscribeWithSkip(state =>
        {
            _firingCount += state.isFiring ? 1 : -1;
            unitState.Value = new WeaponState(_firingCount > 0);
        }));
        return weaponState;
    }

    private void DisposeWeapons()
    {
        _weaponEntities.ForEach(weapon => weapon.Dispose());
        _weaponEntities.Clear();
        // A weapon disposed in the middle of a burst sends no final false, so its share of the
        // count has to be cleared here.
        _firingCount = 0;
    }
}
