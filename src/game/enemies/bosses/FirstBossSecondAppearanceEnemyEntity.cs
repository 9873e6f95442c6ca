/*
 * A state machine whose RunState records a state and does what is due on entering it. The states
 * run in the order of the enum, and what ends one differs: an animation's end, the fall of the
 * stage's units, a timer, or the loss of the minions. Handlers therefore check _state before they
 * move on, as the same event can mean different things. The two looped paths loaded by the
 * constructor serve the fights: the default one for Fight1 and Fight3, the other for Fight2.
 */
namespace Galewing.Game.Enemies;

/// <summary>
/// The first boss returns: shows its strength, fights, hides behind its minions, fights again and is broken up.
/// </summary>
public sealed class FirstBossSecondAppearanceEnemyEntity : BossEnemyEntityBase<Boss1SecondAppearanceData>
{
    public enum State : byte
    {
        None,
        Appearance,
        Demo,
        Fight1,
        HalfDestruction,
        Fight2,
        Relocation,
        Fight3,
        DestructionToLootable,
        Lootable,
        Destruction,
        Destroyed,
    }

    public const string BossId = "boss_1_second_appearance";
    public const string DemoStageId = "demo";
    public const string FightStageId = "fight";
    public const string Fight3StageId = "fight3";
    public const string LootableStageId = "lootable";
    public const string Appearing = "Appearing 2";
    /// <summary>
    /// Not among the animations checked in InitBehaviour, because nothing waits for its end.
    /// </summary>
    public const string Empty = "Empty";
    public const string Transformation = "Transformation";
    public const string HalfDestroyed = "Half-Destroyed";
    public const string Destruction = "Destruction";

    private readonly (LoopedBezierPath Default, LoopedBezierPath HalfDestroyed) _paths;
    private State _state;

    public FirstBossSecondAppearanceEnemyEntity(BossCtx ctx) : base(ctx)
    {
        // The checks stop at the first that fails, so the boss is abandoned with that one message.
        // The speed must be above 0 because ReturnToStart divides by it.
        if (HasStages(DemoStageId, FightStageId, Fight3StageId, LootableStageId)
            && Require(data.speed > 0, "Its speed must be above 0.")
            && TryLoadPath(data.pathId, out var defaultPath)
            && TryLoadPath(data.pathIdHalfDestroyed, out var halfDestroyedPath))
        {
            _paths = (defaultPath, halfDestroyedPath);
            pathData.Value = CreatePathData(new PointPath(defaultPath.GetPos(0)), 0);
        }
    }

    /// <summary>The position among the points of its paths, which do not scroll.</summary>
    private Vector3 PositionLocal => position.Value - Vectors.Forward * (ctx.playerAreaDist.Value - ctx.offset.Z);

    protected override void InitBehaviour()
    {
        if (HasAnimations(Appearing, Transformation, HalfDestroyed, Destruction))
            RunState(State.Appearance);
    }

    protected override void OnAnimationStateExit(AnimationStateExitData exitData)
    {
        // Transformation ends twice: first after the entrance, which leads to Demo, then after the
        // demo's timer has played it, which leads to Fight1. HalfDestroyed is shared in the same
        // way, by HalfDestruction and DestructionToLootable.
        if (exitData.hash == Animator.Hash(Transformation))
            RunState(_state == State.Appearance ? State.Demo : State.Fight1);
        else if (exitData.hash == Animator.Hash(HalfDestroyed) && _state is State.HalfDestruction or State.DestructionToLootable)
            RunState(_state == State.HalfDestruction ? State.Fight2 : State.Lootable);
        else if (exitData.hash == Animator.Hash(Destruction))
            RunState(State.Destroyed);
    }

    protected override void OnAllUnitsDestroyed()
    {
        // Demo and Fight2 are left out on purpose: a timer ends the first and the loss of the
        // minions the second, so units that fall then change nothing.
        if (_state == State.Fight1)
            RunState(State.HalfDestruction);
        else if (_state == State.Fight3)
            RunState(State.DestructionToLootable);
        else if (_state == State.Lootable)
            RunState(State.Destruction);
    }

    private void RunState(State state)
    {
        // Set before the work below, so that a handler called during that work already sees the
        // new state.
        _state = state;
        switch (state)
        {
            case State.Appearance:
                Animate(Appearing);
                break;
            case State.Demo:
                // The timer leads on from here, so this stage may do without units.
                CreateStage(DemoStageId, leadsOnWhenBeaten: false);
                AddUnsafe(Timers.After(data.demoTime, () => Animate(Transformation)));
                break;
            case State.Fight1 or State.Fight3:
                pathData.Value = CreatePathData(_paths.Default, data.speed);
                CreateStage(state == State.Fight1 ? FightStageId : Fight3StageId);
                break;
            case State.HalfDestruction:
                // Stops the boss on the default loop, and CircleBehindMinions then starts from the
                // length it had passed.
                speed.Value = 0;
                Animate(HalfDestroyed);
                break;
            case State.Fight2:
                CircleBehindMinions();
                break;
            case State.Relocation:
                ReturnToStart();
                break;
            case State.DestructionToLootable:
                Animate(HalfDestroyed);
                break;
            case State.Lootable:
                CreateStage(LootableStageId);
                break;
            case State.Destruction:
                Animate(Destruction);
                break;
            case State.Destroyed:
                isDead.Value = true;
                break;
            case not State.None:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    private void CircleBehindMinions()
    {
        // The second loop is made to begin where the boss stopped on the first, so that it does
        // not jump. This comes before pathData changes, while the passed length still belongs to
        // the default loop.
        _paths.HalfDestroyed.MovePoint(0, _paths.Default.GetPos(pathLengthPassed.Value), updateAnchors: true);
        pathData.Value = CreatePathData(_paths.HalfDestroyed, data.speed);

        // Counting also does the spawning, and only minions that did spawn are waited for: of
        // three entries with one lacking its mounting point, two losses lead to Relocation.
        var minionCount = data.spawnData.Count(TrySpawnMinion);
        AddUnsafe(ctx.onEnemyDestroyed.Skip(1)
            .Where(destroyed => data.spawnData.Any(minion => minion.enemyId == destroyed.enemyId))
            .Take(minionCount)
            .Subscribe(_ => { }, onCompleted: _ => RunState(State.Relocation)));
    }

    private bool TrySpawnMinion(BossData.BossSpawnData minion)
    {
        var mount = view.Value?.Node.GetAllInChildren<SpawnMountingPoint>()
            .FirstOrDefault(point => point.Node.Name == minion.spawnMountingPointId);
        if (mount is null)
        {
            Log.Error($"Spawn point [{minion.spawnMountingPointId}] not found");
            return false;
        }

        if (ctx.contentMap.PathContent.LoadData(minion.pathId) is not BezierPath path)
        {
            Log.Error($"The path \"{minion.pathId}\" of the minion \"{minion.enemyId}\" is missing.");
            return false;
        }

        var playerArea = Vectors.Forward * ctx.playerAreaDist.Value;
        // The spawn offset below carries the player area, so it is taken out of the mount's world
        // position here: a mount at z 130 with the area at 100 gives a first point at z 30.
        path.MovePoint(0, mount.Node.Position - playerArea, updateAnchors: true);
        ctx.enemySpawnRequest.Notify(new EnemySpawnData
        {
            level = ctx.level,
            timestamp = Time.Now,
            enemyId = minion.enemyId,
            routeData = new EnemyRouteData
            {
                mode = PathMode.MovingWithCamera,
                path = path,
                enemyLookBehaviour = EnemyLookBehaviour.LookDown,
                speed = minion.speed,
            },
            offset = playerArea,
            despawnDist = path.Length,
            spawnData = new TravelingSpawnData("", null, data.enemiesPlacementTime),
        });
        return true;
    }

    private void ReturnToStart()
    {
        // Both points must be in the frame of the loaded paths, which were shifted once, at
        // construction. If the area was at 100 then and is at 160 now, a boss at z 165 counts as z
        // 105.
        var (from, start) = (PositionLocal, _paths.Default.GetPos(0));
        pathData.Value = CreatePathData(BezierPath.CreateSegment(from, start), data.speed);
        Animate(Empty);
        // Fight3 starts by computed travel time, not by arrival: a distance of 30 at speed 10
        // gives 3.
        AddUnsafe(Timers.After(Vector3.Distance(from, start) / data.speed, () => RunState(State.Fight3)));
    }
}
