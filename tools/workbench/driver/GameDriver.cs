using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;

namespace Galewing.Workbench;

/// <summary>The game did something that it should not, or did not do what it should.</summary>
public sealed class GameFault(string message) : Exception(message);

/// <summary>
/// Runs the real game with no window, and plays it with a finger. An unexpected logged error is a <see
/// cref="GameFault"/>.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private const int Finger = 0;
    private const float UsualPatience = 15;

    private readonly GameSetup _setup;
    private readonly ConcurrentQueue<LogMessage> _log = new();
    private readonly ConcurrentQueue<string> _faults = new();
    private readonly LinkRecorder _links = new();

    internal GameDriver(GameSetup setup)
    {
        _setup = setup;
        Host = CreateHost();
        ThrowOnFault();
    }

    public event Action? FrameStarting;

    public event Action? FrameEnded;

    /// <summary>A new one after each restart, as are the game and its profile.</summary>
    public GameHost Host { get; private set; }

    /// <summary>Moves with the frames and lasts over restarts. Advance it as time passes, or jump it as a player sets it.</summary>
    public SimulatedWallClock Clock { get; } = new();

    public GameEntity Game => Root.Instance?.RootEntity.GameEntity ?? throw new GameFault("The game is not running.");

    public GameBus Bus => Game.Bus;

    public ContentMap Content => Game.ContentMap;

    public ProfileState Profile => Game.Profile;

    public bool IsInMenu => Game.CurrentState is IntroState;

    public bool IsInLevel => Game.CurrentState is GameState;

    /// <summary>Everything logged, over all restarts.</summary>
    public IEnumerable<LogMessage> Logged => _log;

    public IReadOnlyList<string> OpenedLinks => _links.Opened;

    /// <summary>The texts that a player can read now.</summary>
    public IReadOnlyList<string> Texts => UiInspector.VisibleTexts();

    /// <summary>The whole text of the preference file.</summary>
    public string SavedPreferences => _setup.PreferenceFile.Read() ?? "{}";

    public bool Shows(string fragment) => Texts.Any(text => text.Contains(fragment, StringComparison.OrdinalIgnoreCase));

    public bool CanTap(string nameOrCaption) => UiInspector.FindButton(nameOrCaption) is not null;

    /// <summary>What the preference file holds under a key: what would survive a crash.</summary>
    public string? Saved(string key) => (string?)JObject.Parse(SavedPreferences)[key];

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            FrameStarting?.Invoke();
            Host.RunFrame();
            FrameEnded?.Invoke();
            ThrowOnFault();
        }
    }

    /// <summary>Seconds of real time, which is game time unless the game is slowed or frozen.</summary>
    public void RunSeconds(float seconds) => RunFrames(FramesIn(seconds));

    public void RunUntil(
        Func<bool> condition, float seconds = UsualPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                throw new GameFault($"Waited {seconds} s in vain for {what}. The screen shows: {string.Join(" | ", Texts)}");
            RunFrames();
        }
    }

    /// <summary>Waits until a finger can reach the button with this name or caption, and taps it.</summary>
    public void Tap(string nameOrCaption, float seconds = UsualPatience)
    {
        RunUntil(() => CanTap(nameOrCaption), seconds, $"the button \"{nameOrCaption}\"");
        Tap(UiInspector.FindButton(nameOrCaption)!);
    }

    public void Tap(Control control) =>
        Tap(control.FindHitPoint() ?? throw new GameFault($"No finger can reach {control.Node}."));

    /// <summary>Points are on the 1080 by 1920 screen, with y up.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
        RunFrames(2);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        RunFrames();
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Move(Vector2.Lerp(from, to, (float)frame / frames));
            RunFrames();
        }

        Release();
        RunFrames();
    }

    /// <summary>Puts the finger down. Like <see cref="Move"/> and <see cref="Release"/>, it runs no frame.</summary>
    public void Press(Vector2 point) => Host.Input.Press(Finger, point);

    public void Move(Vector2 point) => Host.Input.Move(Finger, point);

    public void Release() => Host.Input.Release(Finger);

    public void Hit(Key key)
    {
        Host.Input.PressKey(key);
        RunFrames();
        Host.Input.ReleaseKey(key);
    }

    /// <summary>Asks for a level as the chapter map would, and waits until it is built.</summary>
    public void EnterLevel(string locationId)
    {
        Bus.onStartPressed.Notify(locationId);
        RunUntil(() => IsInLevel);
    }

    /// <summary>Asks for the main menu as the results screen would, and waits until it is built.</summary>
    public void EnterMenu()
    {
        Bus.onLevelCompleteScreenMenuPressed.Notify();
        RunUntil(() => IsInMenu);
    }

    /// <summary>Sends the game to the background, and brings it back after a time.</summary>
    public void Minimise(TimeSpan away = default)
    {
        Host.SetPaused(true);
        Clock.Advance(away);
        Host.SetPaused(false);
        RunFrames();
    }

    /// <summary>Quits, and after a time starts again on the same preferences. A time below zero is a clock set back.</summary>
    public void Restart(TimeSpan away = default)
    {
        Host.Quit();
        CrashAndRestart(away);
    }

    /// <summary>Starts again with a changed profile, as a player who had got that far.</summary>
    public void RestartWith(Action<ProfileState> change)
    {
        change(Profile);
        Bus.onProfileManualSaved.Notify();
        Restart();
    }

    /// <summary>As <see cref="Restart"/>, but the game gets no chance to save.</summary>
    public void CrashAndRestart(TimeSpan away = default)
    {
        Host.Dispose();
        if (away < TimeSpan.Zero)
            Clock.Jump(away);
        else
            Clock.Advance(away);
        Host = CreateHost();
        ThrowOnFault();
    }

    public void Dispose()
    {
        Host.Dispose();
        ThrowOnFault();
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameTime.DefaultStep);

    private GameHost CreateHost()
    {
        var options = new HostOptions
        {
            PreferenceFile = _setup.PreferenceFile,
            WallClock = Clock,
            Seed = _setup.Seed,
            UsesWorkers = _setup.UsesWorkers,
            Kits = _setup.Kits(LocalKits.Create() with { Links = _links }),
            OnLog = Note,
        };
        return HostFactory.Create(options, _setup.Amend, _setup.FirstScene);
    }

    private void Note(LogMessage message)
    {
        _log.Enqueue(message);
        if (message.Kind == LogKind.Error && !_setup.ExpectedErrors.Any(message.Text.Contains))
            _faults.Enqueue(message.Text);
    }

    private void ThrowOnFault()
    {
        if (_faults.IsEmpty)
            return;

        var report = string.Join('\n', _faults.Distinct().Take(5));
        _faults.Clear();
        throw new GameFault(report);
    }

    private sealed class LinkRecorder : ILinkKit
    {
        public List<string> Opened { get; } = [];

        public void Open(string url) => Opened.Add(url);
    }
}
