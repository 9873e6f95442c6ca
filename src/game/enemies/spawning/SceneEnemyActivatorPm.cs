/*
 * Announces scene enemies through the same kind of event that routes use. The constructor sorts
 * them once by local Z, and CheckSpawn, run on each frame update, tests the front of that queue
 * until one is outside the frustum; an enemy there holds back those behind it.
 */
namespace Galewing.Game.Enemies;

/// <summary>Brings each enemy that is placed in the scene into play as it reaches the top of the view.</summary>
public sealed class SceneEnemyActivatorPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IEnumerable<SceneEnemyView> sceneEnemies { get; init; }
        public required ICameraFrustum topPlaneCameraFrustum { get; init; }
        public required ReactiveEvent<EnemySpawnData> onEnemySpawn { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly Queue<SceneEnemyView> _enemies;

    public SceneEnemyActivatorPm(Ctx ctx)
    {
        _ctx = ctx;
        _enemies = new Queue<SceneEnemyView>(ctx.sceneEnemies.OrderBy(enemy => enemy.Node.LocalPosition.Z));
        AddUnsafe(Frames.Update.Subscribe(CheckSpawn));
    }

    private void CheckSpawn()
    {
        while (_enemies.TryPeek(out var enemy) && _ctx.topPlaneCameraFrustum.IsInside(enemy.Node.LocalPosition))
        {
            // Leaving the queue before the event is raised keeps an enemy from being announced
            // twice. Its path is made from its own position and forward direction, and its
            // existing view goes along.
            _enemies.Dequeue();
            _ctx.onEnemySpawn.Notify(new EnemySpawnData
            {
                level = 1,
                timestamp = Time.Now,
                enemyId = enemy.DataId,
                routeData = new EnemyRouteData { path = new PointPath(enemy.Node.LocalPosition, enemy.Node.Forward) },
                view = enemy.Node.Get<EnemyView>(),
            });
        }
    }
}
