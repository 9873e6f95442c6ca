/*
 * Loads each place in a new host, times the load, then fills the place with craft, shots and
 * explosions and times whole frames of it in the window. The figures are yielded one by one, so
 * those of earlier places are already out if a later one fails. The window and its renderer are
 * shared by all places. The memory figure comes last and covers the whole process, including
 * whatever ran in it before.
 */
using System.Diagnostics;
using Galewing.Desktop;

namespace Galewing.Workbench;

/// <summary>What each place costs to load, and to draw under more craft, shots and fire than any level has at once.</summary>
public static class DrawingBench
{
    private const float Speed = 6f;
    private const int Shots = 260;
    private const int Blasts = 6;

    public static IEnumerable<(string Name, double Value)> Measure(Studio studio)
    {
        foreach (var place in LevelScenes.Places)
        {
            using var host = HostFactory.CreateEmpty(studio.Options);
            var (name, window) = (place.Name.ToLowerInvariant(), studio.Window);
            // Done before the clock starts, so that warming up is not counted as loading.
            window.Renderer.WarmUp(window.Letterbox);

            var loading = Stopwatch.StartNew();
            var level = Stage.Add(LevelScenes.CreateLevel(place)).Require<Level>();
            // The first picture is part of the load time, so work put off until drawing is counted
            // too.
            window.Present();
            yield return ($"{name}.load_ms", loading.Elapsed.TotalMilliseconds);

            Crowd(level);
            var timings = Timings.Of(() =>
            {
                // Moves the crowd along the place and wraps at 13: 2 seconds give 12, and 3
                // seconds give 18, which wraps to 5.
                level.PlayerArea.At(0f, 0f, Time.Now * Speed % 13f);
                host.RunFrame();
                window.Present();
            });
            foreach (var (figure, value) in timings.Figures)
                yield return ($"{name}.{figure}", value);
        }
        yield return ("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    /// <summary>Fills the view with the looks of a fight, with no rules behind them.</summary>
    private static void Crowd(Level level)
    {
        var (area, height) = (level.PlayerArea, LevelCamera.FlyHeight);
        area.With(Craft(Airframe.Of("kestrel").Whole, new Vector3(0f, height, -11f), yaw: 0f));
        Shape[] flyers = [Dart.Whole, Hornet.Whole, Dart.Whole, Scythe.Whole, Helicopter.Whole];
        // Three rows of five, with odd craft one unit further on: craft 7 stands at x 0, z 6.
        // There are five shapes for five columns, so each column repeats one shape.
        for (var i = 0; i < 15; i++)
            area.With(Craft(flyers[i % flyers.Length], new Vector3(i % 5 * 3.6f - 7.2f, height, i / 5 * 5f + i % 2), yaw: 180f));
        for (var i = 0; i < 6; i++)
            area.With(Craft(i < 3 ? Tank.Whole : Boat.Whole, new Vector3(i < 3 ? -7f : 2f, 0f, i % 3 * 9f - 10f), yaw: 180f));

        string[] shots = ["pink_orb", "pink_pellet", "orange_bolt", "plasma_bolt"];
        for (var i = 0; i < Shots; i++)
        {
            var template = Resources.Load<Template>($"{ResourcesContent.ProjectilesSubfolder}/Prefabs/{shots[i % shots.Length]}");
            area.With(template!.Build().At(Anywhere(i)));
        }

        // The seeds go on from where the shots' end, 260 to 265, so blasts do not reuse the shots'
        // places.
        var blasts = Enumerable.Range(0, Blasts).Select(i => Explosions.Blast(2.5f).At(Anywhere(Shots + i))).ToArray();
        area.With(blasts);
        var next = 0;
        // Restarts one blast at a time by switching it off and on. With six blasts, each comes
        // round again after one full explosion's length, so they stay evenly out of step.
        Timers.Every(Explosions.Seconds / Blasts, () =>
        {
            var blast = blasts[next++ % Blasts];
            blast.SetActive(false);
            blast.SetActive(true);
        });
    }

    private static SceneObject Craft(Shape shape, Vector3 position, float yaw) =>
        new SceneObject("Craft").At(position).Turned(0f, yaw, 0f).With(new MeshRenderer(shape));

    /// <summary>
    /// The place depends on the index and not on the random generator. A hash of 0.5 gives x 0 and
    /// z -2.
    /// </summary>
    private static Vector3 Anywhere(int seed) =>
        new(Noise.Hash(seed) * 16f - 8f, LevelCamera.FlyHeight, Noise.Hash(seed, 1) * 30f - 17f);
}
