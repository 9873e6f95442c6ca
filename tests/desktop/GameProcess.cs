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

    public GameProcess(string folder, bool hasDisplay)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Galewing.exe" : "Galewing"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER" })
            start.Environment.Remove(name);
        if (hasDisplay)
            (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("offscreen", "dummy");
        start.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "data");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(folder, "cache");
        start.Environment["XDG_RUNTIME_DIR"] = folder;
        DataFolder = Path.Combine(folder, "data", "Galewing");

        _process = Process.Start(start)!;
        _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string DataFolder { get; }

    public void Terminate()
    {
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "kill", out var kill);
        Assert.Equal(0, ((delegate* unmanaged<int, int, int>)kill)(_process.Id, SignalToTerminate));
    }

    /// <returns>The exit code, or null for an end by a signal, and what it wrote to the console's error stream.</returns>
    public (int? ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not end within a minute.");
        return (_process.ExitCode > 128 ? null : _process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }
}
