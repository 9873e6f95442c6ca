namespace Galewing.Workbench;

/// <summary>Each kind of enemy as it comes in, as it attacks, and as it goes down.</summary>
public static class EnemyShots
{
    private const float Overkill = 100_000f;

    public static IEnumerable<Shot> All => Parade.Names.Select(act => new Shot($"enemy/{act}", studio => Watch(studio, act)));

    private static void Watch(Studio studio, string act)
    {
        using var range = new FiringRange(Parade.Of(act) with { Length = 500f, Place = LevelScenes.Places[0], Amend = LendLook });
        var game = range.Game;
        game.FrameEnded += studio.KeepTrails;
        game.RunUntil(() => range.Channels.playerAreaDist.Value >= Parade.Start);
        var (entry, attack) = MomentsOf(act);
        game.RunSeconds(entry);
        studio.Snap($"enemy/{act}_1");
        game.RunSeconds(attack - entry);
        studio.Snap($"enemy/{act}_2");

        foreach (var unit in Stage.FindAll<EnemyUnitView>().Where(unit => unit.CollisionShape?.Enabled == true).ToList())
            unit.DamageReceiverView?.DamageReceiverPm?.ProcessDamage(Overkill, DamageType.Regular);
        game.RunSeconds(0.6f);
        studio.Snap($"enemy/{act}_3");
    }

    private static void LendLook(GameSetup setup) => setup.With(store => store.AddTemplate(
        $"{ResourcesContent.AircraftsSubfolder}/Prefabs/{Trainer.Unarmed}",
        () => Resources.Require<Template>($"{ResourcesContent.AircraftsSubfolder}/Prefabs/kestrel").Build()));

    private static (float Entry, float Attack) MomentsOf(string act) => act switch
    {
        "dart" or "event_rocket" => (1.3f, 2.3f),
        "air_mine" or "fence_post" or "jump_jet" => (1.5f, 3f),
        "laser_cutter" or "shielded_cutter" => (3.6f, 5.2f),
        "carrier" => (3.9f, 5.2f),
        "castaway" => (2.5f, 7.4f),
        "battleship" or "freighter" => (7f, 10.5f),
        _ => (2.3f, 3.6f),
    };
}
