namespace Galewing.Tests;

/// <summary>Plays the shipped enemies, act by act.</summary>
public abstract class ParadeTest : SpawnerTest
{
    protected static List<EnemyUnitView> Exposed =>
        [.. Stage.FindAll<EnemyUnitView>().Where(unit => unit.CollisionShape is { Enabled: true, Node.IsActive: true })];

    protected static void Destroy(EnemyUnitView unit) => Hit(unit);

    /// <summary>Runs until the act's routes are released.</summary>
    protected override void Begin(RangeSetup setup)
    {
        base.Begin(setup);
        Range.RunUntilAlive();
        Game.RunUntil(() => Channels.playerAreaDist.Value >= Parade.Start);
    }

    protected void Begin(string act) => Begin(Parade.Of(act) with { Length = 1000f });
}
