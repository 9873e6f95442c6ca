namespace Galewing.Workbench;

/// <summary>One flight from its fly-in to its fly-out, with a crash on the way.</summary>
public static class FlightShots
{
    public static IEnumerable<Shot> All => [new("flight", Fly)];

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

        game.RunUntil(() => range.Channels.superModeState.Value == PlayerSuperModePm.SuperModeState.None);
        game.RunSeconds(0.5f);
        range.Hurt(range.Health);
        SnapAfter(0.4f, "5_crash");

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
