/*
 * Starts a game and times its frames, each run and then presented, on the main screen and then on
 * the map; the figures come from an iterator, so nothing runs until the caller enumerates them.
 */
namespace Galewing.Workbench;

/// <summary>Whole frames of the main screen and of the map, and the worst frame as the map is first painted.</summary>
public static class MenuBench
{
    public static IEnumerable<(string Name, double Value)> Measure(Studio studio)
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        studio.Window.Renderer.WarmUp(studio.Window.Letterbox);

        var home = Steady();
        yield return ("home_ms", home.MedianMs);
        yield return ("home_bytes", home.MedianBytes);

        game.Tap("Map");
        // With no warm-up, the first frames after the tap are timed too, and the worst of the 30
        // is kept.
        yield return ("map_opening_worst_ms", Timings.Of(Frame, runs: 30, warmUpRuns: 0).WorstMs);
        yield return ("map_ms", Steady().MedianMs);

        var map = Stage.Find<ChapterMapView>()!.Node.GetInChildren<ScrollView>()!;
        yield return ("map_scrolling_worst_ms", Timings.Of(Scroll, runs: 120, warmUpRuns: 0).WorstMs);

        Timings Steady() => Timings.Of(Frame, runs: 100, warmUpRuns: 100);

        void Scroll()
        {
            // Moves before each timed frame, 120 × 40 = 4800 in all.
            map.Offset -= 40;
            Frame();
        }

        void Frame()
        {
            game.Host.RunFrame();
            studio.Window.Present();
        }
    }
}
