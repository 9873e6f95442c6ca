/*
 * Checks the verbose log with its dialog, and the lifetimes of debug shapes. The log test runs a
 * whole game, because the dialog opens through its interface; the shape test needs only a host
 * whose frames it runs itself.
 */
using Newtonsoft.Json.Linq;

namespace Galewing.Tests;

public sealed class DiagnosticsTests
{
    [Fact]
    public void An_error_opens_the_log_dialog_and_the_saved_log_leaves_defaults_out()
    {
        using var game = new GameSetup().WithoutTutorial().ExpectingError("Boom").Start();
        var logger = VerboseLogger.Instance;
        logger.HandleExceptions();
        logger.Log("plain");
        logger.Log("loud", LogLevel.Warn, 7);

        Log.Error("Boom");
        // The dialog need not be there at once, so frames run until its button can be tapped.
        game.RunUntil(() => game.CanTap("CopyButton"));
        game.Tap("CloseButton");
        // The file has to be read before the next line deletes the cache folder.
        var saved = JArray.Parse(File.ReadAllText(logger.SaveLogToFile()));
        Directory.Delete(Platform.Files.CacheFolder, recursive: true);

        Assert.False(game.CanTap("CopyButton"));
        // The first entry has the default level and no payload, so neither is written.
        Assert.Equal(
            ["Time Message", "Time Level Message Payload"],
            saved.Cast<JObject>().Select(entry => string.Join(' ', entry.Properties().Select(member => member.Name))));
    }

    [Fact]
    public void A_debug_sphere_lasts_one_pass_a_box_two_frames_and_a_line_its_time()
    {
        using var host = new GameHost(new HostOptions());
        DebugDrawUtils.DrawLine(Vector3.Zero, Vector3.One, Color.Red, 1);
        DebugDrawUtils.DrawSphere(Vector3.Zero, 1, Color.Red);
        DebugDrawUtils.DrawBox(Vector3.Zero, Vector3.One, Quaternion.Identity, Color.Red);
        var canvas = new ShapeList();

        for (var pass = 0; pass < 3; pass++)
        {
            Stage.Find<IWireDrawable>()?.DrawWires(canvas);
            host.RunFrame();
        }

        // Pass one draws all three shapes, pass two the line and the box, and pass three only the
        // line, whose second has not yet run out.
        Assert.Equal(["line", "sphere", "cube", "line", "cube", "line"], canvas);
    }

    /// <summary>
    /// Records only the kind of each shape, in drawing order, so one list shows every pass.
    /// </summary>
    private sealed class ShapeList : List<string>, IWireCanvas
    {
        public void DrawLine(Vector3 from, Vector3 to, Color color) => Add("line");
        public void DrawWireSphere(Vector3 center, float radius, Color color) => Add("sphere");
        public void DrawWireCube(Matrix4x4 transform, Color color) => Add("cube");
    }
}
