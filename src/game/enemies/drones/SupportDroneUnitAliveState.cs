namespace Galewing.Game.Enemies;

/// <summary>A support drone looks for its target once, when it first may fire.</summary>
public sealed class SupportDroneUnitAliveState(EnemyUnitAliveState.Ctx context) : EnemyUnitAliveState(context)
{
    protected override void OnInit() => AddUnsafe(_ctx.isShooting.WhenFirstTrue(CreatePm));

    private void CreatePm()
    {
        var data = (SupportDroneUnitData)_ctx.enemyUnitData;
        AddUnsafe(new SupportDroneUnitPm(new SupportDroneUnitPm.Ctx
        {
            slotView = _ctx.unitView.SlotViews.First(mount => mount.Slot == data.laserSlot),
            laserPrefabProvider = _ctx.contentMap.LaserContent,
            unitData = data,
        }));
    }
}
