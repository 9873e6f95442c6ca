/*
 * The fight is a chain of events rather than an update loop. The constructor checks the stage and
 * the path and places the boss at the path's first point, then InitBehaviour plays the entrance.
 * The end of Transformation starts the looped path and the stage, the fall of all units brings the
 * minions and the flight, and the end of Escape asks for disposal. Transformation is never played
 * from here, so the entrance has to lead on to it.
 */
namespace Galewing.Game.Enemies;

/// <summary>The first boss: flies in, unfolds, fights one stage and, once beaten, escapes behind a wave of minions.</summary>
public sealed class FirstBossEnemyEntity : BossEnemyEntityBase<Boss1Data>
{
    public const string BossId = "boss_1";
    public const string FightStageId = "fight";
    public const string Appearing = "Appearing";
    public const string Transformation = "Transformation";
    public const string Escape = "Escape";

    private const float WaveRadius = 5;
    private static readonly Vector3 WaveStart = new(0, 17, 20);
    private static readonly Vector3 WaveEnd = new(0, 17, -25);

    private readonly LoopedBezierPath? _path;

    public FirstBossEnemyEntity(BossCtx ctx) : base(ctx)
    {
        // A path of a single point holds the boss where the loop will begin, so it does not jump
        // when the fight starts.
        if (HasStages(FightStageId) && TryLoadPath(data.pathId, out _path))
            pathData.Value = CreatePathData(new PointPath(_path.GetPos(0)), data.speed);
    }

    protected override void InitBehaviour()
    {
        if (HasAnimations(Appearing, Transformation, Escape))
            Animate(Appearing);
    }

    protected override void OnAnimationStateExit(AnimationStateExitData exitData)
    {
        if (exitData.hash == Animator.Hash(Transformation) && _path is not null)
        {
            pathData.Value = CreatePathData(_path, speed.Value);
            CreateStage(FightStageId);
        }
        else if (exitData.hash == Animator.Hash(Escape))
        {
            onDisposeAttempt.Notify();
        }
    }

    protected override void OnAllUnitsDestroyed()
    {
        ctx.externalDialogueRequest.Notify(data.escapeDialogueId ?? "");
        SpawnMinions();
        // Any one enemy destroyed after this sets off the flight, whether or not it is a minion.
        // With no minions there may be nothing to wait for, so the boss flees at once.
        if (data.spawnEnemiesCount > 0)
            AddUnsafe(ctx.onEnemyDestroyed.SubscribeOnceWithSkip(_ => Flee()));
        else
            Flee();
    }

    private void Flee()
    {
        speed.Value = 0;
        Animate(Escape);
    }

    private void SpawnMinions()
    {
        // With the player area at 100, the wave flies from z 120 to z 75 at height 17. All minions
        // share this one path, and their random offsets set them apart.
        var playerArea = Vectors.Forward * ctx.playerAreaDist.Value;
        var path = BezierPath.CreateSegment(playerArea + WaveStart, playerArea + WaveEnd);
        for (var i = 0; i < data.spawnEnemiesCount; i++)
        {
            ctx.enemySpawnRequest.Notify(new EnemySpawnData
            {
                level = ctx.level,
                timestamp = Time.Now,
                enemyId = data.spawnEnemiesId,
                routeData = new EnemyRouteData { mode = PathMode.MovingWithCamera, path = path, speed = data.spawnEnemiesSpeed },
                offset = (Rng.InsideUnitCircle * WaveRadius).ToXZ(),
                despawnDist = path.Length,
            });
        }
    }
}
