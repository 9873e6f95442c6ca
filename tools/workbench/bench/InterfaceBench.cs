/*
 * Walks one level through its screens in a fixed order: play, pause, results, then no interface.
 * Each step starts from the state the one before it left, so steps cannot be moved or dropped
 * alone. Steady and Worst both time the same whole frame, run and presented.
 */
namespace Galewing.Workbench;

/// <summary>Whole frames of an empty level under each of its screens, and the worst frame as new things appear on them.</summary>
public static class InterfaceBench
{
    public static IEnumerable<(string Name, double Value)> Measure(Studio studio)
    {
        using var range = new FiringRange(new RangeSetup());
        var window = studio.Window;
        window.Renderer.WarmUp(window.Letterbox);
        range.RunUntilAlive();

        var hud = Steady();
        yield return ("hud_ms", hud.MedianMs);
        yield return ("hud_bytes", hud.MedianBytes);

        // The key press comes just before timing, so the frames that first show its effect are
        // measured.
        range.Game.Hit(Key.Digit2);
        yield return ("first_ability_worst_ms", Worst());
        range.Hurt(1);
        yield return ("first_hit_worst_ms", Worst());
        range.Views.BossNameUIView.RunAnimation("Condor");
        yield return ("boss_name_worst_ms", Worst());

        range.Game.Tap(Hud.PauseButtonName);
        yield return ("pause_worst_ms", Worst());
        yield return ("pause_ms", Steady().MedianMs);

        range.Game.Tap("Quit mission");
        range.Game.Tap("Quit");
        yield return ("results_worst_ms", Worst());
        yield return ("results_ms", Steady().MedianMs);

        range.Views.Node.SetActive(false);
        yield return ("no_interface_ms", Steady().MedianMs);

        Timings Steady() => Timings.Of(Frame, runs: 100, warmUpRuns: 100);

        // No warm-up here, because it would swallow the very frames in which the new thing
        // appears.
        double Worst() => Timings.Of(Frame, runs: 30, warmUpRuns: 0).WorstMs;

        void Frame()
        {
            range.Game.Host.RunFrame();
            window.Present();
        }
    }
}
