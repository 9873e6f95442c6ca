using System.Diagnostics;

namespace Galewing.Workbench;

/// <summary>Shows the frames of a driven game in the window, and times whole frames: the rules, the drawing and the swap.</summary>
public sealed class WindowWatch : IDisposable
{
    private readonly GameDriver _game;
    private readonly GameWindow _window;
    private long _start;

    public WindowWatch(GameDriver game, GameWindow window)
    {
        (_game, _window) = (game, window);
        game.FrameStarting += Start;
        game.FrameEnded += End;
    }

    /// <summary>Off, frames are run but not drawn.</summary>
    public bool IsShowing { get; set; } = true;

    /// <summary>While on, the milliseconds of each frame go into <see cref="Times"/>.</summary>
    public bool IsTiming { get; set; }

    public List<double> Times { get; } = [];

    public double MedianMs => Times.Count == 0 ? double.NaN : Times.Order().ElementAt(Times.Count / 2);

    public double WorstMs => Times.Count == 0 ? double.NaN : Times.Max();

    public void Dispose()
    {
        _game.FrameStarting -= Start;
        _game.FrameEnded -= End;
    }

    private void Start() => _start = Stopwatch.GetTimestamp();

    private void End()
    {
        if (IsShowing)
            _window.Present();
        if (IsTiming)
            Times.Add(Stopwatch.GetElapsedTime(_start).TotalMilliseconds);
    }
}
