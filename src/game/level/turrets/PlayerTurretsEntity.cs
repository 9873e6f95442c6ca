/*
 * Creates one PlayerTurretEntity for each turret view and gives each its own ammo speed value,
 * while the rotation speed and the projector are shared. FollowAmmoSpeed keeps that value in step
 * with super mode: a change of state selects the plane's data for the mode, the data names a
 * weapon for the turret's slot, and the content map loads that weapon's speed. The work is set up
 * in the constructor, and from then on it runs through subscriptions.
 */
namespace Galewing.Game.Levels;

/// <summary>Builds a plane's turrets, and tells each the speed of the shots that it fires in the current mode.</summary>
public sealed class PlayerTurretsEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IEnumerable<PlayerTurretView> views { get; init; }
        public required AircraftData aircraftData { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ReadOnlyObservableValue<PlayerSuperModePm.SuperModeState> superModeState { get; init; }
        public required IFixedProjector positionsProjector { get; init; }
        public required ReadOnlyObservableValue<float> rotationSpeed { get; init; }
    }

    private readonly Ctx _ctx;

    public PlayerTurretsEntity(Ctx ctx)
    {
        _ctx = ctx;
        foreach (var view in ctx.views)
        {
            AddUnsafe(new PlayerTurretEntity(new PlayerTurretEntity.Ctx
            {
                view = view,
                targetsLayerMask = Layers.Table.MaskOf(Layers.FlyingEnemy, Layers.GroundEnemy),
                positionsProjector = ctx.positionsProjector,
                rotationSpeed = ctx.rotationSpeed,
                ammoSpeed = FollowAmmoSpeed(view.Node.GetInChildren<WeaponSlotView>()?.Slot ?? WeaponSlot.TurretA),
            }));
        }
    }

    private ObservableValue<float> FollowAmmoSpeed(WeaponSlot slot)
    {
        var ammoSpeed = AddUnsafe(new ObservableValue<float>());
        AddUnsafe(_ctx.superModeState.Subscribe(state =>
        {
            // Three gaps end in speed 0: a state with no mode data, a mode without a weapon table,
            // and a table without this slot.
            if (ModeOf(state)?.weaponData?.GetValueOrDefault(slot) is { } weaponId)
                AddUnsafe(_ctx.contentMap.LoadWeaponAmmoSpeed(weaponId).Subscribe(ammo => ammoSpeed.Value = ammo.speed));
            else
                ammoSpeed.Value = 0f;
        }));
        return ammoSpeed;
    }

    private AircraftData.ModeData? ModeOf(PlayerSuperModePm.SuperModeState state) => state switch
    {
        PlayerSuperModePm.SuperModeState.None => _ctx.aircraftData.regularMode,
        PlayerSuperModePm.SuperModeState.SuperMode => _ctx.aircraftData.superMode,
        PlayerSuperModePm.SuperModeState.TransformForward or PlayerSuperModePm.SuperModeState.TransformBack => null,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };
}
