/*
 * Arms a mine's weapons at once but holds their fire until the warning ends. The constructor gives
 * AttackEntity one shared permission for its mounts, and MortarMineDetonatingPm switches it on
 * when its timer runs out. Both live as long as this state, so it has to outlast the warning for
 * the blast to happen.
 */
namespace Galewing.Game.Enemies;

/// <summary>A mortar's mine has been set off: it takes no more damage, and fires its weapons when its warning is over.</summary>
public sealed class MortarMineUnitDetonatingState : EnemyUnitStateBase<MortarMineUnitDetonatingState.Ctx>
{
    public sealed record Ctx : CtxBase
    {
        public required ContentMap contentMap { get; init; }
        public required SceneObject projectileParent { get; init; }
        public required SceneObject armedUnitNode { get; init; }
        public required IReadOnlyWeaponDataMultipliers weaponDataMultipliers { get; init; }
        public required ReactiveEvent<AmmoSpawnInfo> onAmmoSpawnRequest { get; init; }
        public required EnemyUnitView unitView { get; init; }
        public required MortarMineUnitData unitData { get; init; }
    }

    public MortarMineUnitDetonatingState(Ctx ctx) : base(ctx)
    {
        // Starts false and is never switched back here. Being the same object under each slot, it
        // releases the mounts together.
        var isShooting = AddUnsafe(new ObservableValue<bool>());
        var mounts = ctx.unitView.SlotViews;
        // Both dictionaries are keyed by Slot, so two mounts with the same slot would throw here.
        AddUnsafe(new AttackEntity(new AttackEntity.Ctx
        {
            weaponIds = ctx.unitData.weaponData,
            weaponSlotViews = mounts.ToDictionary(mount => mount.Slot),
            shootingPermissions = mounts.ToDictionary(mount => mount.Slot, ReadOnlyObservableValue<bool> (_) => isShooting),
            projectileParent = ctx.projectileParent,
            armedUnitTransform = ctx.armedUnitNode,
            ammoLayer = Layers.Table.NumberOf(Layers.EnemyAmmo),
            contentMap = ctx.contentMap,
            onAmmoSpawnRequest = ctx.onAmmoSpawnRequest,
            weaponDataMultipliers = ctx.weaponDataMultipliers,
        }));
        AddUnsafe(new MortarMineDetonatingPm(new() { data = ctx.unitData, unitView = ctx.unitView, isShooting = isShooting }));
    }
}
