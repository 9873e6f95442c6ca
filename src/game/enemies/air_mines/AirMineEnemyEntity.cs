/*
 * Runs a mine that shares one target between two helpers: the targeting one receives it to fill,
 * and the movement one leaves the route once it is set. InitBehaviour picks the speed, makes the
 * mine alive and starts both. On death the helpers stop and the mine's weapon, if it has one, is
 * fired. A mine that has left its route is also watched, so that it goes once it has neither a
 * target nor a place in view.
 */
namespace Galewing.Game.Enemies;

/// <summary>A mine that drifts along its route until it sees the plane, then homes on it, and bursts when destroyed.</summary>
public sealed class AirMineEnemyEntity(EnemyEntityBase.CtxBase ctx) : EnemyEntityBase<EnemyData>(ctx)
{
    /// <summary>
    /// Seconds between losing the mine and taking it out of play.
    /// </summary>
    private const float LeaveDelay = 1f;

    // Initialisers, which run before the base constructor: that starts a placed mine's behaviour.
    private readonly AirMineEnemyData _airMineData = (AirMineEnemyData)ctx.enemyDataBase;
    /// <summary>
    /// A field initialiser can't call AddUnsafe, so InitBehaviour registers this for disposal.
    /// </summary>
    private readonly ObservableValue<SceneObject?> _target = new();

    protected override Content<EnemyData> Content => ctxBase.contentMap.EnemiesContent;

    protected override void InitBehaviour()
    {
        AddUnsafe(_target);
        // The route's speed counts if it is zero or more, so 0 really means standing still. A
        // negative speed, such as -1, or no route at all falls back to the mine's own.
        speed.Value = ctxBase.pathData is { Speed: >= 0f } route ? route.Speed : _airMineData.speedWithoutTarget;
        CreateAliveState(enemyData);

        var (targetingPm, movementPm) = (CreateTargetingPm(), CreateMovementOverridingPm());
        AddUnsafe(isDead.WhenFirstTrue(() =>
        {
            // Both helpers stop before the shot, so a destroyed mine no longer seeks or steers.
            targetingPm.Dispose();
            movementPm.Dispose();
            Fire();
        }));
        // The watch starts only with the first target; until then the mine is still on its route.
        AddUnsafe(_target.WhenFirstSet(_ => LeaveWhenLost()));
    }

    private AirMineTargetingPm CreateTargetingPm() => AddUnsafe(new AirMineTargetingPm(new AirMineTargetingPm.Ctx
    {
        targetingAngle = _airMineData.targetingAngle,
        maxTargetingDist = _airMineData.maxTargetingDist,
        position = position,
        rotation = currentRotation,
        target = _target,
    }));

    /// <summary>
    /// Gets the writable pathData, position and rotation, because this helper takes over the
    /// movement and doesn't just observe it.
    /// </summary>
    private AirMineMovementPm CreateMovementOverridingPm() => AddUnsafe(new AirMineMovementPm(new AirMineMovementPm.Ctx
    {
        speed = _airMineData.speedWithTarget,
        rotationSpeed = enemyData.rotSpeed,
        target = _target,
        pathData = pathData,
        position = position,
        rotation = currentRotation,
    }));

    // Off its route, nothing else would take it out of play.
    private void LeaveWhenLost() => AddUnsafe(Frames.Update.WhenFirst(
        _ => !_target.Value.Exists() && !ctxBase.expandedCameraFrustum.IsInside(position.Value),
        () => AddUnsafe(Timers.After(LeaveDelay, onDisposeAttempt.Notify))));

    private void Fire()
    {
        // Without a weapon id or a view there is nothing to fire, or nowhere to fire from.
        if (_airMineData.onDestroyWeaponId is not { Length: > 0 } weaponId || view.Value is not { } mine)
            return;

        // The unit's data is loaded for its damage factors. Single throws unless the record has
        // exactly one unit.
        AddUnsafe(ctxBase.contentMap.EnemyUnitsContent.LoadDataAsync(enemyData.units.Values.Single().unitId)
            .Subscribe(unit => CreateWeaponEntity(weaponId, mine, unit)));
    }

    /// <summary>
    /// Builds a weapon whose trigger is held from the start and whose damage grows with the enemy's
    /// level. The view must have exactly one unit with exactly one slot, or Single throws.
    /// </summary>
    private void CreateWeaponEntity(string weaponId, EnemyView mine, EnemyUnitData unit) => AddUnsafe(new WeaponEntity(new()
    {
        timestampCreated = Time.Now,
        weaponId = weaponId,
        slotView = mine.UnitViews.Single().SlotViews.Single(),
        projectileParent = ctxBase.ammoParent,
        armedUnitTransform = mine.Node,
        ammoLayer = Layers.Table.NumberOf(Layers.EnemyAmmo),
        isShooting = AddUnsafe(new ObservableValue<bool>(true)),
        contentMap = ctxBase.contentMap,
        onAmmoSpawnRequest = ctxBase.onAmmoSpawnRequest,
        weaponDataMultipliers = new WeaponDataMultipliers
        {
            DamageMultiplier = MathUtils.CalculateLeveledValue(unit.damageFactorBase, unit.damageFactorGrowRate, ctxBase.level),
        },
    }));
}
