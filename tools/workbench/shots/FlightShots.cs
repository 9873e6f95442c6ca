/*
 * Follows a plane on the firing range and takes pictures at set points, in two kinds of shot. Fly
 * goes through one short level in a fixed order of fly-in, steering, super mode, crash, revival
 * and fly-out, each step relying on the state the last one left. FlyUnder instead holds a big
 * craft in place and puts the plane beneath it.
 */
namespace Galewing.Workbench;

/// <summary>One flight from its fly-in to its fly-out, with a crash on the way.</summary>
public static class FlightShots
{
    /// <summary>Craft that are wider than the plane and fly at its height.</summary>
    private static readonly string[] Big = ["gunship", "dreadnought", "carrier"];

    public static IEnumerable<Shot> All =>
        [new("flight", Fly), .. Big.Select(id => new Shot($"flight/under_{id}", studio => FlyUnder(studio, id)))];

    /// <summary>The plane in the thick of a big craft, where it must still be found at a glance.</summary>
    private static void FlyUnder(Studio studio, string id)
    {
        using var range = new FiringRange(Parade.Of(Parade.Hold(id, 0f, 1f)) with
        {
            AircraftId = "kestrel",
            Place = LevelScenes.Places[0],
            Length = 500f,
        });
        var game = range.Game;
        game.FrameEnded += studio.KeepTrails;
        range.RunUntilAlive();
        game.RunUntil(() => range.Channels.playerAreaDist.Value >= Parade.Start);
        game.RunSeconds(3.5f);
        var enemy = Stage.FindAll<EnemyView>().First();
        // FlyTo takes coordinates local to the player area, so the enemy's position is converted
        // first. It is then clamped to the given bounds: a craft at x = 12, z = 7 sends the plane
        // to 9, 4.
        var under = range.Level.PlayerArea.ToLocal(enemy.Node.Position);
        range.FlyTo(Math.Clamp(under.X, -9f, 9f), Math.Clamp(under.Z, -16f, 4f));
        game.RunSeconds(0.2f);
        studio.Snap($"flight/under_{id}");
    }

    private static void Fly(Studio studio)
    {
        using var range = new FiringRange(new RangeSetup { AircraftId = "kestrel", Place = LevelScenes.Places[0], Length = 130 });
        var game = range.Game;
        game.FrameEnded += studio.KeepTrails;
        SnapAfter(0.5f, "1_fly_in");

        range.RunUntilAlive();
        range.MoveFinger(new Vector2(-700, 300));
        SnapAfter(0.2f, "2_bank");
        SnapAfter(1f, "3_edge");

        range.FlyTo(2, -6);
        game.Tap(range.Views.AbilitiesView.SuperModeButton.Require<Button>());
        SnapAfter(2f, "4_super_mode");

        // Super mode has to be over before the plane is hurt, so that the crash shows it in its
        // regular form.
        game.RunUntil(() => range.Channels.superModeState.Value == PlayerSuperModePm.SuperModeState.None);
        game.RunSeconds(0.5f);
        range.Hurt(range.Health);
        SnapAfter(0.4f, "5_crash");

        // The revival is confirmed on the channel directly, without going through the buttons of a
        // screen.
        range.Channels.onReviveConfirmed.Notify();
        SnapAfter(2f, "6_revived");

        game.RunUntil(() => range.Channels.isLevelComplete.Value, seconds: 60);
        SnapAfter(0.9f, "7_fly_out");

        void SnapAfter(float seconds, string name)
        {
            game.RunSeconds(seconds);
            studio.Snap($"flight/{name}");
        }
    }
}
