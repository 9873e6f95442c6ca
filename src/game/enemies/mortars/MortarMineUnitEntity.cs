/*
 * Swaps the usual death for a warning and a blast. The alive state raises _onDetonate, which leads
 * through CreateDeadState to the detonating state, and a timer then calls the base class's dead
 * state.
 */
namespace Galewing.Game.Enemies;

/// <summary>A mortar's mine: it waits, warns, and bursts. One that is shot down while it waits never bursts.</summary>
public sealed class MortarMineUnitEntity(EnemyUnitEntity.Ctx context) : EnemyUnitEntity(context)
{
    private const float BlastSeconds = 2f;

    /// <summary>
    /// Field initialisers run before the base constructor, so the trigger exists however early
    /// OnInitFields is called.
    /// </summary>
    private readonly ReactiveTrigger _onDetonate = new();

    protected override void OnInitFields() => AddUnsafe(AddUnsafe(_onDetonate).Subscribe(CreateDeadState));

    protected override void CreateAliveState()
    {
        currentState?.Dispose();
        currentState = new MortarMineUnitAliveState(CreateAliveStateCtx(), ctx.playerPosition, _onDetonate);
    }

    /// <summary>
    /// A call from the base class lands here too, and so goes through the warning first.
    /// </summary>
    protected override void CreateDeadState() => CreateDetonatingState();

    private void CreateDetonatingState()
    {
        var data = (MortarMineUnitData)ctx.data;
        currentState?.Dispose();
        currentState = new MortarMineUnitDetonatingState(new MortarMineUnitDetonatingState.Ctx
        {
            contentMap = ctx.contentMap,
            projectileParent = ctx.projectileParent,
            armedUnitNode = ctx.armedUnitNode,
            weaponDataMultipliers = new WeaponDataMultipliers { DamageMultiplier = damageMultiplier },
            onAmmoSpawnRequest = ctx.onAmmoSpawnRequest,
            unitView = ctx.unitView,
            unitData = data,
        });
        // A warning of 1.5 seconds gives the dead state at 3.5, leaving the weapons two seconds to
        // fire.
        AddUnsafe(Timers.After(data.detonationAnnouncementTime + BlastSeconds, base.CreateDeadState));
    }
}
