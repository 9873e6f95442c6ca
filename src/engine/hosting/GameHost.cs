namespace Galewing.Engine.Hosting;

/// <summary>Owns all engine state and runs the frame. The static faces forward to the host that was made last.</summary>
public sealed class GameHost : IDisposable
{
    private static GameHost? _current;

    [ThreadStatic]
    private static GameHost? _ofThisThread;

    private readonly Dictionary<object, object> _locals = [];
    private readonly SimulatedWallClock? _simulatedWallClock;

    static GameHost()
    {
        ObservableSystem.DefaultTimeProvider = new CurrentGameClock();
        ObservableSystem.DefaultFrameProvider = new HostFrameProvider();
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    public GameHost(HostOptions options)
    {
        _current = this;
        Logger = new Logger(options.OnLog);
        Random = new Random(options.Seed);
        WallClock = new WatchedWallClock(options.WallClock);
        _simulatedWallClock = options.WallClock as SimulatedWallClock;
        Resources = options.Resources;
        Kits = options.Kits;
        Audio = new AudioMixer(() => Resources.Load<SoundBank>(SoundBank.ResourcePath));
        Jobs = new JobQueue(options.UsesWorkers);
        Preferences = new PreferenceStore(options.PreferenceFile, Logger, options.UsesWorkers);
        Update = new FrameStream(waitsForFrameOf: Time);
    }

    public static GameHost Current =>
        _ofThisThread ?? _current ?? throw new InvalidOperationException("There is no host: make a GameHost before using the engine.");

    public Logger Logger { get; }
    public Random Random { get; }
    public WatchedWallClock WallClock { get; }
    public ResourceStore Resources { get; }
    public KitSet? Kits { get; }

    public AudioMixer Audio { get; }
    public JobQueue Jobs { get; }
    public PreferenceStore Preferences { get; }
    public FrameTime Time { get; } = new();
    public SceneGraph Scenes { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public InputState Input { get; } = new();
    public UiSystem Ui { get; } = new();
    public ApplicationState Application { get; } = new();
    public FrameStream Step { get; } = new();
    public FrameStream Update { get; }
    public FrameStream Late { get; } = new();

    internal Roster<Animator> Animators { get; } = new();

    /// <summary>Runs one frame, all but the drawing, that took so many real seconds.</summary>
    public void RunFrame(double seconds = FrameTime.DefaultStep)
    {
        Time.BeginFrame(seconds);
        Jobs.BeginFrame();
        _simulatedWallClock?.Advance(TimeSpan.FromSeconds(Math.Max(seconds, 0)));
        WallClock.Look();

        Input.BeginFrame();
        Ui.HandleInput(Input);

        Jobs.RunDue();
        Scenes.ChangeScenes();
        Scenes.RunStartHooks();
        Scenes.FinishLoad();

        while (Time.TryBeginStep())
        {
            Step.Deliver();
            Physics.Step(Time.Delta);
        }

        Scenes.RunUpdates();
        Update.Deliver();
        Time.FireTimers();

        foreach (var animator in Animators)
            Log.Guard(animator, static each => each.Advance(Hosting.Time.Delta));

        Scenes.RunLateUpdates();
        Late.Deliver();
        Ui.LayOut();

        Scenes.DestroyDoomed();
    }

    /// <summary>
    /// Makes this the current host of the calling thread alone, until <see cref="LeaveThisThread"/>, whichever host is made
    /// after it: a worker that draws what this host holds keeps to it while the game goes on in another.
    /// </summary>
    public void ServeThisThread() => _ofThisThread = this;

    /// <summary>The calling thread forwards to the host that was made last again.</summary>
    public static void LeaveThisThread() => _ofThisThread = null;

    /// <summary>The app goes to the background or comes back. Going saves whatever its listeners stored.</summary>
    public void SetPaused(bool isPaused)
    {
        if (Application.SetPaused(isPaused) && isPaused)
            Preferences.Save();
    }

    /// <summary>Tells scene components, then other listeners, and waits until the preferences are on disk.</summary>
    public void Quit()
    {
        if (Application.IsQuitting)
            return;

        Application.IsQuitting = true;
        Scenes.RunQuitHooks();
        Application.NotifyQuitting();
        Preferences.Flush();
    }

    /// <summary>Stops being the current host. Without <see cref="Quit"/> first, this is as sudden as a killed process.</summary>
    public void Dispose()
    {
        foreach (var local in _locals.Values.OfType<IDisposable>().ToArray())
            local.Dispose();
        _locals.Clear();
        Ui.Dispose();
        if (_current == this)
            _current = null;
    }

    internal T GetLocal<T>(object key, Func<T> create) where T : class
    {
        if (!_locals.TryGetValue(key, out var value))
            _locals[key] = value = create();
        return (T)value;
    }
}
