/*
 * Plays a castaway's rescue on a firing range by steering the plane with small finger drags. Steer
 * works out one drag towards a point over or beside the castaway, and the Hover helpers repeat it
 * until the castaway reaches a wanted state. Watch walks through the states in order, so each
 * Hover starts from the state the last one left, while Corner holds the castaway at the edge of
 * the screen.
 */
using static Galewing.Game.Enemies.HumanEntity;

namespace Galewing.Workbench;

/// <summary>A castaway through each state of its rescue: waiting, calling, filling, held, slipping away, lost and saved.</summary>
public static class RescueShots
{
    /// <summary>In units of the flying plane, beside the castaway as the plane sees it.</summary>
    private const float Held = 5f;

    private const float Away = 9f;

    public static IEnumerable<Shot> All => [new("rescue", Watch), new("rescue/corner", Corner)];

    /// <summary>The starting plane flying slowly over the islands towards one castaway, placed at <paramref name="at"/>.</summary>
    private static FiringRange Islands(Vector3 at, string castaway) => new(
        Parade.Of(Parade.Route(new PointPath(at), new SpawnHumanEvent { arg = castaway })) with
        {
            AircraftId = "kestrel",
            Place = LevelScenes.Places[0],
            Length = 500f,
            Speed = 2.5f,
        });

    private static void Watch(Studio studio)
    {
        using var range = Islands(Parade.At(-1f, -0.4f, 34f), "castaway_raft");
        var game = range.Game;
        game.FrameEnded += studio.KeepTrails;
        range.RunUntilAlive();
        // The view exists only once the castaway has spawned, so a null simply keeps the wait
        // going.
        game.RunUntil(() => Stage.Find<HumanView>() is { State: HumanState.Wait } human && IsOnScreen(range, human));
        game.RunSeconds(0.8f);
        studio.Snap("rescue/1_waiting");

        var human = Stage.Find<HumanView>() ?? throw new GameFault("The castaway has gone.");
        // Shared by both helpers: Hover stores its offset here, and SnapAfter goes on steering to
        // it.
        var aside = 0f;
        Hover(HumanState.NeedHelp, Away);
        SnapAfter(0.3f, "2_calling");
        Hover(HumanState.Process, 0f);
        SnapAfter(0.8f, "3_filling");
        Hover(HumanState.StopProcessSoon, Held);
        SnapAfter(0.3f, "4_held");
        Hover(HumanState.StopProcess, Away);
        SnapAfter(0.6f, "5_slipping");
        Hover(HumanState.NeedHelp, Away);
        SnapAfter(0.1f, "6_lost");
        SnapAfter(0.5f, "6_lost_later");
        Hover(HumanState.Complete, 0f);
        SnapAfter(0.05f, "7_saved");
        SnapAfter(0.4f, "7_saved_later");

        // The condition also does the steering, so the plane is nudged every time the state is
        // checked.
        void Hover(HumanState until, float offset) => game.RunUntil(() =>
        {
            Steer(range, human, aside = offset);
            return human.State == until;
        }, seconds: 20f, what: $"the castaway to show {until}");

        void SnapAfter(float seconds, string name)
        {
            // Rounding guards against a quotient just under a whole number. At a step of 1/60 s,
            // 0.3 s gives 18 frames.
            var frames = (int)MathF.Round(seconds / FrameTime.DefaultStep);
            for (var frame = 0; frame < frames; frame++)
            {
                // Once the rescue is complete there is nobody left to follow, so the plane is left
                // alone.
                if (human.State != HumanState.Complete)
                    Steer(range, human, aside);
                game.RunFrames();
            }

            studio.Snap($"rescue/{name}");
        }
    }

    /// <summary>A castaway on the coast road, held down to the bottom left corner and then left there.</summary>
    private static void Corner(Studio studio)
    {
        using var range = Islands(Parade.At(-7.5f, 0f, 26f), "castaway");
        var game = range.Game;
        game.FrameEnded += studio.KeepTrails;
        range.RunUntilAlive();
        game.RunUntil(() => Stage.Find<HumanView>() is { } human && IsOnScreen(range, human), seconds: 30f, what: "the castaway");
        var human = Stage.Find<HumanView>()!;
        // Staying 9 to the right of the castaway pushes it towards the left, while the flight
        // carries it down the screen.
        Hover(Away, () => range.Level.Camera.WorldToScreen(human.Node.Position).Y < 250f, "the castaway to reach the corner");
        Hover(0f, () => human.State == HumanState.Process, "the rescue to begin");
        game.RunSeconds(0.5f);
        studio.Snap("rescue/corner_1_holding");
        Hover(Away, () => human.State == HumanState.StopProcess, "the rescue to slip");
        game.RunSeconds(0.3f);
        studio.Snap("rescue/corner_2_back");

        void Hover(float aside, Func<bool> until, string what) => game.RunUntil(() =>
        {
            Steer(range, human, aside);
            return until();
        }, seconds: 30f, what: what);
    }

    /// <summary>
    /// Checks height only: above the bottom edge and below the top fifth of the screen.
    /// </summary>
    private static bool IsOnScreen(FiringRange range, HumanView human) =>
        range.Level.Camera.WorldToScreen(human.Node.Position) is { Y: > 0f and < Screen.Height * 0.8f };

    /// <summary>Drags a part of the way to where the plane is over the castaway, or beside it.</summary>
    private static void Steer(FiringRange range, HumanView human, float aside)
    {
        var camera = range.Level.Camera;
        var eye = camera.Node.Position;
        var ground = human.Node.Position;
        // Finds the point at flying height on the line from the camera to the castaway, where the
        // plane covers it on screen. With the eye at 20, flying height 5 and ground 0, the share
        // is 15 / 20 = 0.75. The offset is added after that, in world units.
        var overhead = Vector3.Lerp(eye, ground, (eye.Y - LevelCamera.FlyHeight) / (eye.Y - ground.Y)) + Vectors.Right * aside;
        var target = range.Level.PlayerArea.ToWorld(range.Channels.playerMovementTargetLocal.Value);
        // Moves a quarter of the remaining gap, so 200 pixels ask for a drag of 50. Repeated calls
        // close in on the point without a jump.
        range.MoveFinger((camera.WorldToScreen(overhead) - camera.WorldToScreen(target)).AsVector2() / 4f);
    }
}
