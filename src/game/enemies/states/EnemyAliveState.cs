/*
 * Builds the parts of a living enemy once its view is there. The constructor waits for the first
 * view, checks that no needed part waits for a missing one, and loads the unit data, one load for
 * each distinct unit id. When a load ends, each unit of that id is matched to its view by model id
 * and made into an entity that this state owns. The units share the channels in the context, above
 * all onUnitDestroyed. Faults in the content go to onContentFault.
 */
namespace Galewing.Game.Enemies;

using UnitEntry = KeyValuePair<string, EnemyData.EnemyUnitInfo>;

/// <summary>The enemy fights: each unit of its record is loaded and bound to its part of the view.</summary>
public sealed class EnemyAliveState : EnemyStateBase<EnemyAliveState.Ctx>
{
    public sealed record Ctx : CtxBase
    {
        public required EnemyData enemyData { get; init; }
        public required int level { get; init; }
        public required float playerSpeed { get; init; }
        /// <summary>
        /// Says which drop replaces the units' own, and whether only the main part may carry it;
        /// OverrideDropOf settles it for each unit.
        /// </summary>
        public required EnemySpawnData.OverrideDropInfo overrideDrop { get; init; }
        public required SceneObject ammoParent { get; init; }
        public required ContentMap contentMap { get; init; }
        public required IParametricProjector positionProjector { get; init; }
        public required ReadOnlyObservableValue<EnemyView?> view { get; init; }
        public required ReadOnlyObservableValue<Quaternion> currentRotation { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerWorldPos { get; init; }
        public required ReadOnlyObservableValue<bool> isShooting { get; init; }
        public required ReadOnlyObservableValue<bool> canTakeDamage { get; init; }
        public required ReadOnlyObservableValue<PlayerSuperModePm.SuperModeState> superModeState { get; init; }
        /// <summary>
        /// Each unit gets this same channel, raises it on its death and listens on it for the parts
        /// it waits for. Separate channels would leave the waiting units asleep.
        /// </summary>
        public required ReactiveEvent<EnemyUnitDestructionData> onUnitDestroyed { get; init; }
        public required ReactiveEvent<AmmoSpawnInfo> onAmmoSpawnRequest { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdated { get; init; }
        public required ReactiveEvent<EnemySpawnData> onEnemySpawned { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required Observable<EnemyDestructionData> onEnemyDestroyed { get; init; }

        /// <summary>Hears of a unit that cannot be built, without which the enemy might never die.</summary>
        public required Action<string> onContentFault { get; init; }
    }

    public EnemyAliveState(Ctx ctx) : base(ctx)
    {
        // The view may come after the state has begun, so nothing that needs it is built before
        // this callback. The barrier does not wait for the unit data, and a null or empty
        // barrierId means there is none.
        AddUnsafe(ctx.view.WhenFirstSet(view =>
        {
            CreateUnitEntities(view);
            if (ctx.enemyData.barrierId is { Length: > 0 } barrierId)
                CreateBarrierEntity(view, barrierId);
        }));
    }

    /// <summary>
    /// The type of the loaded data picks the entity, and the arms are tried from the top, so a
    /// derived data type must stand above its base. Data that matches no arm gets the plain
    /// EnemyUnitEntity; a new kind of unit with behaviour of its own needs an arm here.
    /// </summary>
    private static EnemyUnitEntity CreateUnitEntity(EnemyUnitEntity.Ctx unit) => unit.data switch
    {
        FreighterMineContainerUnitData => new FreighterMineContainerUnitEntity(unit),
        MortarMineUnitData => new MortarMineUnitEntity(unit),
        LaserCutterUnitData => new LaserCutterUnitEntity(unit),
        MortarUnitData => new MortarUnitEntity(unit),
        SupportDroneUnitData => new SupportDroneUnitEntity(unit),
        _ => new EnemyUnitEntity(unit),
    };

    private void CreateUnitEntities(EnemyView view)
    {
        if (ctx.enemyData.units.Count == 0)
            ctx.onContentFault("It has no units.");
        // This check comes before any load, so an enemy with such a part is reported without a
        // single unit being built.
        if (FindAwaitedStranger() is var (waiter, stranger))
        {
            // Nothing would ever wake the waiter, and the enemy, which needs it destroyed, could never die.
            ctx.onContentFault($"Its part \"{waiter}\" waits for \"{stranger}\", which it does not have.");
            return;
        }

        // Units with the same unitId share one load: four units with the ids A, A, B and A make
        // two groups and two loads. The groups can finish in any order, so no unit may count on a
        // sibling of another group being built already.
        foreach (var group in ctx.enemyData.units.GroupBy(entry => entry.Value.unitId ?? ""))
        {
            AddUnsafe(ctx.contentMap.EnemyUnitsContent.LoadDataAsync(group.Key)
                .WhenLoaded(data => CreateUnitEntities(view, group, data), fault => ctx.onContentFault(fault.Message)));
        }
    }

    private void CreateUnitEntities(EnemyView view, IEnumerable<UnitEntry> group, EnemyUnitData data)
    {
        foreach (var entry in group)
        {
            // The key of the record must equal the ModelId of a unit view; that match alone ties
            // the data to a part of the model.
            if (view.UnitViews.FirstOrDefault(unit => unit.ModelId == entry.Key) is not { } unitView)
            {
                ctx.onContentFault($"{nameof(EnemyView)} does not contain {nameof(EnemyUnitView)} with ID = {entry.Key}");
                return;
            }

            try
            {
                // An entity does its whole setup in its constructor, so bad data shows up here as
                // an exception. It is reported with the model id, and the loop goes on to the next
                // unit.
                AddUnsafe(CreateUnitEntity(CreateUnitCtx(view, unitView, entry.Value, data)));
            }
            catch (Exception fault)
            {
                ctx.onContentFault($"Its unit \"{entry.Key}\" cannot be built: {fault}");
            }
        }
    }

    private EnemyUnitEntity.Ctx CreateUnitCtx(
        EnemyView view, EnemyUnitView unitView, EnemyData.EnemyUnitInfo info, EnemyUnitData data) => new()
        {
            unitId = info.unitId,
            data = data,
            modelId = unitView.ModelId,
            unitView = unitView,
            awakeAfterModelIds = info.activateAfter,
            enableCollisionAfterModelIds = info.enableColliderAfter,
            invisibleUntilActivation = info.invisibleUntilActivation,
            overrideDropId = OverrideDropOf(unitView.ModelId),
            armedUnitNode = view.Node,
            level = ctx.level,
            projectileParent = ctx.ammoParent,
            contentMap = ctx.contentMap,
            onUnitDestroyed = ctx.onUnitDestroyed,
            parentRotation = ctx.currentRotation,
            isShooting = ctx.isShooting,
            playerPosition = ctx.playerWorldPos,
            onAmmoSpawnRequest = ctx.onAmmoSpawnRequest,
            positionProjector = ctx.positionProjector,
            canTakeDamage = ctx.canTakeDamage,
            onTaskUpdated = ctx.onTaskUpdated,
            superModeState = ctx.superModeState,
            onEnemySpawned = ctx.onEnemySpawned,
            onAudioPlay = ctx.onAudioPlay,
            onEnemyDestroyed = ctx.onEnemyDestroyed,
            playerSpeed = ctx.playerSpeed,
        };

    private void CreateBarrierEntity(EnemyView view, string barrierId) => AddUnsafe(new BarrierEntity(new BarrierEntity.Ctx
    {
        imageId = barrierId,
        barrierContent = ctx.contentMap.BarrierContent,
        parent = view.Node,
        bodyCollisionTickLength = ctx.contentMap.GameSettings.BodyCollisionTickLength,
    }));

    /// <summary>A part that must be destroyed, and waits for one that the enemy does not have.</summary>
    private (string Waiter, string Stranger)? FindAwaitedStranger()
    {
        // With a unit "gun" whose activateAfter holds "hatch" and no "hatch" among the keys, the
        // result is ("gun", "hatch"). The search stops at the first such pair, and null means that
        // each awaited part exists.
        var units = ctx.enemyData.units;
        foreach (var (modelId, info) in units)
        {
            // The enemy can die without this part, so it may wait in vain without harm to the
            // rest.
            if (info.doesNotRequireDestruction)
                continue;

            // Both lists count, because a unit keeps its collision off until both are used up.
            foreach (var awaited in info.activateAfter.Concat(info.enableColliderAfter))
            {
                if (!units.ContainsKey(awaited))
                    return (modelId, awaited);
            }
        }

        return null;
    }

    /// <summary>
    /// Without the main-part flag each unit gets the override. With it, the units other than the
    /// one FindMainUnit picks get null, and so fall back on the dropId of their own data when they
    /// die.
    /// </summary>
    private string? OverrideDropOf(string modelId) =>
        ctx.overrideDrop.dropFromMainPartOnly && modelId != FindMainUnit() ? null : ctx.overrideDrop.overrideDropId;

    private string? FindMainUnit()
    {
        var units = ctx.enemyData.units;
        return units.Keys.FirstOrDefault(id => units.Count == 1 || units.Values.Any(other => !other.activateAfter.Contains(id)));
    }
}
