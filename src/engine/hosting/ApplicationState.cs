namespace Galewing.Engine.Hosting;

/// <summary>What passes between the game and whatever runs it.</summary>
public sealed class ApplicationState
{
    private readonly Subject<bool> _pauseChanged = new();
    private readonly Subject<Unit> _quitting = new();

    public int TargetFrameRate { get; set; } = 60;
    public bool KeepsScreenAwake { get; set; }

    /// <summary>Screen pixels to an inch of the monitor; 0 when unknown.</summary>
    public float Dpi { get; set; }

    public bool IsPaused { get; private set; }
    public bool IsQuitting { get; internal set; }
    public Observable<bool> PauseChanged => _pauseChanged;
    public Observable<Unit> Quitting => _quitting;

    internal bool SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return false;

        IsPaused = isPaused;
        _pauseChanged.OnNext(isPaused);
        return true;
    }

    internal void NotifyQuitting() => _quitting.OnNext(Unit.Default);
}
