/*
 * Links the unit's weapons and shield to the two things that control them. OnInit makes a shooting
 * permission for each weapon slot, and the attack entity's context receives these same values.
 * When the unit first may shoot, a LaserCutterUnitPm is created that switches them and sets the
 * rotation speed. A shield, where the data asks for one, goes up at once and comes down when the
 * last enemy on its list is destroyed.
 */
namespace Galewing.Game.Enemies;

/// <summary>A cutter fires as its sweep allows, and is shielded until its supporters have left play.</summary>
public sealed class LaserCutterUnitAliveState(EnemyUnitAliveState.Ctx context, ObservableValue<float> rotationSpeed)
    : EnemyUnitAliveState(context)
{
    private const float LongerThanAnyLevel = 100_000f;

    private readonly LaserCutterUnitData _laserCutterData = (LaserCutterUnitData)context.enemyUnitData;
    /// <summary>
    /// Each starts as false, so no slot has permission until the LaserCutterUnitPm grants it.
    /// </summary>
    private readonly Dictionary<WeaponSlot, ObservableValue<bool>> _shootingPermissions = [];
    private readonly ObservableValue<ShieldState> _shieldState = new();

    protected override ReadOnlyObservableValue<ShieldState> ShieldState => _shieldState;

    protected override void OnInit()
    {
        AddUnsafe(_shieldState);
        foreach (var mount in _ctx.unitView.SlotViews)
            _shootingPermissions.Add(mount.Slot, AddUnsafe(new ObservableValue<bool>()));

        AddUnsafe(_ctx.isShooting.WhenFirstTrue(CreatePm));
        // Both an id and at least one supporter are needed. With an empty list no removal could
        // succeed, and the shield would never be told to fall.
        if (_laserCutterData is { shieldId: { Length: > 0 } shieldId, shieldDependencies.Length: > 0 })
            RaiseShield(CreateShieldEntity(shieldId));
    }

    /// <summary>
    /// The dictionary is new but its values are the same observables, seen as read-only, so later
    /// switches reach the attack entity.
    /// </summary>
    protected override AttackEntity.Ctx CreateAttackEntityCtx() => base.CreateAttackEntityCtx() with
    {
        shootingPermissions = _shootingPermissions
            .ToDictionary(slot => slot.Key, ReadOnlyObservableValue<bool> (slot) => slot.Value),
        weaponState = null,
    };

    private void CreatePm()
    {
        var content = _ctx.contentMap;
        // The first weapon and its first pattern set the rhythm for all slots. Both must exist, as
        // First throws on an empty sequence.
        var weapon = content.WeaponsContent.LoadData(_laserCutterData.weaponData.Values.First());
        var pattern = content.WeaponPatternsContent.LoadData((weapon.patternIds ?? []).First());
        AddUnsafe(new LaserCutterUnitPm(new LaserCutterUnitPm.Ctx
        {
            unitData = _laserCutterData,
            weaponPatternData = pattern,
            laserData = content.LaserContent.LoadData(pattern.ammoId),
            shootingPermissions = _shootingPermissions,
            rotationSpeed = rotationSpeed,
            rotationLocal = _ctx.rotationLocal,
        }));
    }

    private ReactiveEvent<ShieldActivationData> CreateShieldEntity(string shieldId)
    {
        var (data, settings) = (_laserCutterData, _ctx.contentMap.GameSettings);
        var onShieldActivated = AddUnsafe(new ReactiveEvent<ShieldActivationData>());
        AddUnsafe(new ShieldEntity(new ShieldEntity.Ctx
        {
            shieldId = shieldId,
            onShieldActivated = onShieldActivated,
            shieldState = _shieldState,
            shieldCapacity = AddUnsafe(new ObservableValue<RangedFloat>()),
            shieldTimeout = AddUnsafe(new ObservableValue<RangedFloat>()),
            isStartEffectEnd = AddUnsafe(new ObservableValue<bool>()),
            collisionDamage = MathUtils.CalculateLeveledValue(data.collisionDamageBase, data.collisionDamageGrowRate, _ctx.level),
            iFrameLength = settings.IFrameTime,
            parent = _ctx.unitView.Node,
            layer = Layers.Table.NumberOf(Layers.FlyingEnemy),
            contentMap = _ctx.contentMap,
            onTaskUpdate = _ctx.onTaskUpdated,
            gameSettings = settings,
        }));
        return onShieldActivated;
    }

    private void RaiseShield(ReactiveEvent<ShieldActivationData> onShieldActivated)
    {
        // A copy, so that removals leave the unit's data intact. Each loss strikes out one entry:
        // a list of a, a and b needs two losses of a and one of b.
        List<string?> shieldDependencies = [.. _laserCutterData.shieldDependencies];
        // The ShieldEntity already exists here, since it is created while the argument for this
        // method is evaluated, so it is there to receive the notification.
        onShieldActivated.Notify(new TimeoutShieldData { Time = LongerThanAnyLevel });
        AddUnsafe(_ctx.onEnemyDestroyed.WhenFirst(
            enemy => shieldDependencies.Remove(enemy.enemyId) && shieldDependencies.Count == 0,
            () => onShieldActivated.Notify(new DestructionShieldData())));
    }
}
