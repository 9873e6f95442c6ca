using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Galewing.Tests;

/// <summary>
/// The executable itself, as a player starts it, on folders of its own. With a display that shows nothing, it plays
/// as it would in a window; with none, it stops at once.
/// </summary>
internal sealed unsafe class GameProcess : IDisposable
{
    private const int SignalToTerminate = 15;

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly bool _isTraced;

    /// <param name="traceTo">Where the tracer writes the calls that open, flush and rename files, if it is to run.</param>
    public GameProcess(string folder, bool hasDisplay, string? traceTo = null)
    {
        var game = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Galewing.exe" : "Galewing");
        var start = new ProcessStartInfo(traceTo is null ? game : "strace")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        if (traceTo is not null)
        {
            foreach (var argument in (string[])["-f", "-qq", "-o", traceTo, "-e", "trace=openat,rename,renameat,renameat2,fsync", game])
                start.ArgumentList.Add(argument);
        }
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER" })
            start.Environment.Remove(name);
        if (hasDisplay)
            (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("offscreen", "dummy");
        start.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "data");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(folder, "cache");
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(folder, "settings");
        start.Environment["XDG_RUNTIME_DIR"] = folder;
        DataFolder = Path.Combine(folder, "data", "Galewing");

        _process = Process.Start(start)!;
        _isTraced = traceTo is not null;
        _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string DataFolder { get; }

    public void Terminate()
    {
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "kill", out var kill);
        Assert.Equal(0, ((delegate* unmanaged<int, int, int>)kill)(GameId, SignalToTerminate));
    }

    /// <returns>The exit code, or null for an end by a signal, and what it wrote to the console's error stream.</returns>
    public (int? ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not end within a minute.");
        return (_process.ExitCode > 128 ? null : _process.ExitCode, _errors.Result);
    }

    /// <summary>The game's process: under the tracer, its first child.</summary>
    private int GameId
    {
        get
        {
            if (!_isTraced)
                return _process.Id;
            var children = "";
            Assert.True(
                SpinWait.SpinUntil(
                    () => (children = File.ReadAllText($"/proc/{_process.Id}/task/{_process.Id}/children")).Length > 0,
                    TimeSpan.FromSeconds(10)),
                "The tracer started no game.");
            return int.Parse(children.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
