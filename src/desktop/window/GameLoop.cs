using static SDL.SDL3;

namespace Galewing.Desktop;

/// <summary>Runs a host in a window until the window is closed or the process is asked to end.</summary>
public sealed class GameLoop(IGameWindow window, GameHost host, AudioDevice? audio, QuitSignals signals)
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly WindowEvents _events = new(window, host);

    /// <summary>How long the frames of a level in play took, from the loop's waking to the picture's showing.</summary>
    public FrameTimes PlayFrames { get; } = new();

    /// <summary>Once the host has quit, at the end of the loop or where the display left the loop stranded.</summary>
    public event Action? Ended;

    /// <returns>The process's exit code.</returns>
    public int Run()
    {
        using var silence = Application.PauseChanged.Subscribe(isPaused => audio?.IsPaused = isPaused);
        using var stranded = DisplayFaults.WhenStranded(() =>
        {
            NoteFault();
            End();
        });
        try
        {
            host.Application.Dpi = window.Dpi;
            RunUntilEnded();
            NoteFault();
            return 0;
        }
        catch (Exception crash)
        {
            Log.Exception(crash);
            return 1;
        }
        finally
        {
            End();
        }
    }

    private static void NoteFault()
    {
        if (DisplayFaults.Take() is { } fault)
            Log.Warning($"{fault} The game ends as if its window were closed.");
    }

    private void End()
    {
        host.Quit();
        Ended?.Invoke();
    }

    private void RunUntilEnded()
    {
        var pacer = new FramePacer(
            () => SDL_GetTicksNS() / NanosecondsPerSecond,
            seconds => SDL_DelayNS((ulong)(seconds * NanosecondsPerSecond)));
        while (!signals.WasSignalled)
        {
            var seconds = pacer.WaitForFrame(host.Application.TargetFrameRate);
            _events.Poll();

            // The end may come of a display that has gone, which the frame would still draw on.
            if (_events.WasClosed)
                return;

            if (!host.Application.IsPaused)
                RunFrame(seconds);
        }
    }

    private void RunFrame(double seconds)
    {
        var (started, isInPlay) = (SDL_GetTicksNS(), IsInPlay);
        host.RunFrame(seconds);
        window.TakesText = UiSystem.Current.Focus is not null;
        window.KeepsScreenAwake = host.Application.KeepsScreenAwake;

        // The window keeps its last picture a frame longer. A new player's game starts in the main menu and leaves it in
        // its first frame: drawing the menu once would upload it, and compile its shaders on this thread while the world's
        // samples compile beside it.
        if (!Stage.IsLeaving)
            window.Present();
        if (isInPlay)
            PlayFrames.Add((SDL_GetTicksNS() - started) / NanosecondsPerSecond);
    }

    /// <summary>A level, neither loading nor left nor paused: the menus and the loading screen draw less.</summary>
    private static bool IsInPlay =>
        Stage.Active.Name is not (ResourcesContent.IntroSceneName or ResourcesContent.LoadingSceneName)
        && !Stage.IsLeaving && Time.Scale > 0f;
}
