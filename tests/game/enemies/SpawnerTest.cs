/*
 * Subscribes four lists to the level's channels once the level has started, so that derived tests
 * can compare requests with ends.
 */
namespace Galewing.Tests;

/// <summary>Plays enemies on the range, and keeps what they ask for and report.</summary>
public abstract class SpawnerTest : RangeTest
{
    protected List<EnemySpawnData> Requests { get; } = [];
    protected List<EnemyDestructionData> Ends { get; } = [];
    protected List<EnemyUnitDestructionData> Kills { get; } = [];
    protected List<AmmoSpawnInfo> Shots { get; } = [];

    protected static DamageResponseInfo Hit(EnemyUnitView unit, float damage = 100_000f) =>
        unit.DamageReceiverView?.DamageReceiverPm?.ProcessDamage(damage, DamageType.Regular) ?? default;

    protected virtual void Begin(RangeSetup setup)
    {
        Start(setup);
        Channels.onEnemySpawned.SubscribeWithSkip(Requests.Add);
        Channels.onEnemyDestroyed.SubscribeWithSkip(Ends.Add);
        Channels.onEnemyUnitDestroyed.SubscribeWithSkip(Kills.Add);
        Channels.onAmmoSpawnRequest.SubscribeWithSkip(Shots.Add);
    }

    /// <summary>
    /// Both sides are sorted, so enemies may end in any order, but duplicates count: two requests
    /// for one id need two ends.
    /// </summary>
    protected void AssertOneEndForEachRequest() =>
        Assert.Equal(Requests.Select(request => request.enemyId).Order(), Ends.Select(end => end.enemyId).Order());
}
