/*
 * Shows one act of the enemy parade at a time on a firing range, with pictures of its entry, its
 * attack and its destruction. Watch does the work: it takes the act's setup from Parade, runs to
 * the point where the parade starts, and then goes by the times in MomentsOf. PlaceOf picks the
 * scenery, and LendLook gives the trainer the looks of a real aircraft.
 */
namespace Galewing.Workbench;

/// <summary>Each kind of enemy as it comes in, as it attacks, and as it goes down.</summary>
public static class EnemyShots
{
    private const float Overkill = 100_000f;

    public static IEnumerable<Shot> All => Parade.Names.Select(act => new Shot($"enemy/{act}", studio => Watch(studio, act)));

    private static void Watch(Studio studio, string act)
    {
        using var range = new FiringRange(Parade.Of(act) with { Length = 500f, Place = PlaceOf(act), Amend = LendLook });
        var game = range.Game;
        game.FrameEnded += studio.KeepTrails;
        game.RunUntil(() => range.Channels.playerAreaDist.Value >= Parade.Start);
        var (entry, attack) = MomentsOf(act);
        game.RunSeconds(entry);
        studio.Snap($"enemy/{act}_1");
        // Both moments count from the parade's start, so only the difference is run: a dart is
        // taken at 1.3 seconds and, 1 second later, at 2.3. The attack must not come before the
        // entry.
        game.RunSeconds(attack - entry);
        studio.Snap($"enemy/{act}_2");

        DestroyWhatIsExposed();
        game.RunSeconds(0.6f);
        studio.Snap($"enemy/{act}_3");
        // These two get a second round, because units whose collision shape was off in the first
        // one are passed over by it.
        if (act is not ("battleship" or "dreadnought"))
            return;

        game.RunSeconds(2f);
        studio.Snap($"enemy/{act}_4");
        DestroyWhatIsExposed();
        game.RunSeconds(1f);
        studio.Snap($"enemy/{act}_5");
    }

    private static void DestroyWhatIsExposed()
    {
        // The list is made before any damage is dealt, since destroying units can change the stage
        // while it is being searched. Units without a collision shape are left out.
        foreach (var unit in Stage.FindAll<EnemyUnitView>().Where(unit => unit.CollisionShape?.Enabled == true).ToList())
            unit.DamageReceiverView?.DamageReceiverPm?.ProcessDamage(Overkill, DamageType.Regular);
    }

    private static Place PlaceOf(string act) => act switch
    {
        "dreadnought" or "freighter" or "air_mine" or "mortar" or "barrier_ship" or "flying_bomb" => LevelScenes.Places[1],
        "laser_cutter" or "shielded_cutter" or "fence_post" or "stinger" => LevelScenes.Places[2],
        _ => LevelScenes.Places[0],
    };

    /// <summary>
    /// Only the template is replaced, so the trainer keeps its own records. The kestrel is looked
    /// up when the plane is built, not when this is registered.
    /// </summary>
    private static void LendLook(GameSetup setup) => setup.With(store => store.AddTemplate(
        $"{ResourcesContent.AircraftsSubfolder}/Prefabs/{Trainer.Unarmed}",
        () => Resources.Require<Template>($"{ResourcesContent.AircraftsSubfolder}/Prefabs/kestrel").Build()));

    private static (float Entry, float Attack) MomentsOf(string act) => act switch
    {
        "dart" or "event_rocket" => (1.3f, 2.3f),
        "air_mine" or "fence_post" => (1.5f, 3f),
        "jump_jet" => (3.6f, 5.2f),
        "laser_cutter" or "shielded_cutter" => (4.2f, 5.6f),
        "carrier" => (5.2f, 7f),
        "castaway" => (2.5f, 7.4f),
        "battleship" or "freighter" => (7f, 10.5f),
        _ => (2.3f, 3.6f),
    };
}
