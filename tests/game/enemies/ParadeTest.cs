namespace Galewing.Tests;

/// <summary>Plays shipped enemies on the range, and keeps what they ask for and report.</summary>
public abstract class ParadeTest : RangeTest
{
    protected List<EnemySpawnData> Requests { get; } = [];
    protected List<EnemyDestructionData> Ends { get; } = [];
    protected List<AmmoSpawnInfo> Shots { get; } = [];

    protected static List<EnemyUnitView> Exposed =>
        [.. Stage.FindAll<EnemyUnitView>().Where(unit => unit.CollisionShape is { Enabled: true, Node.IsActive: true })];

    protected static void Destroy(EnemyUnitView unit) =>
        unit.DamageReceiverView?.DamageReceiverPm?.ProcessDamage(100_000f, DamageType.Regular);

    /// <summary>Runs until the act's routes are released.</summary>
    protected void Begin(RangeSetup setup)
    {
        Start(setup);
        Channels.onEnemySpawned.SubscribeWithSkip(Requests.Add);
        Channels.onEnemyDestroyed.SubscribeWithSkip(Ends.Add);
        Channels.onAmmoSpawnRequest.SubscribeWithSkip(Shots.Add);
        Range.RunUntilAlive();
        Game.RunUntil(() => Channels.playerAreaDist.Value >= Parade.Start);
    }

    protected void Begin(string act) => Begin(Parade.Of(act) with { Length = 1000f });
}
