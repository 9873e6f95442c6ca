/*
 * Defines the receiver of log entries and three forms of it: a list in memory, a text file and the
 * engine's log. Each handles an entry as soon as it is logged.
 */
namespace Galewing.Game.Core;

/// <summary>Somewhere for log entries to go.</summary>
public interface ILoggerTarget
{
    void Log(LogEntry entry);
}

/// <summary>Keeps every entry in memory.</summary>
public sealed class CacheTarget : ILoggerTarget
{
    private readonly List<LogEntry> _entries = new(32);

    /// <summary>
    /// A live view: entries logged later appear in it too.
    /// </summary>
    public IReadOnlyList<LogEntry> Entries => _entries;

    public void Log(LogEntry entry) => _entries.Add(entry);
}

/// <summary>Appends entries to a text file.</summary>
public sealed class FileTarget : ILoggerTarget
{
    private readonly string _path;

    public FileTarget(string path)
    {
        _path = path;
        Platform.Files.Append(path, "");
    }

    /// <summary>
    /// The invariant culture keeps the time the same on every device, as in [13:05:09] [Warn]. A
    /// null payload leaves an empty line.
    /// </summary>
    public void Log(LogEntry entry) =>
        Platform.Files.Append(
            _path, FormattableString.Invariant($"[{entry.Time:T}] [{entry.Level}] {entry.Message}\n{entry.Payload}\n"));
}

/// <summary>Passes entries on to the engine's log.</summary>
public sealed class EngineConsoleTarget : ILoggerTarget
{
    /// <summary>
    /// Implemented explicitly, so that Log in the switch below means the engine's class and not
    /// this method.
    /// </summary>
    void ILoggerTarget.Log(LogEntry entry)
    {
        Action<string> write = entry.Level switch
        {
            LogLevel.Info => Log.Info,
            LogLevel.Warn => Log.Warning,
            LogLevel.Error => Log.Error,
            _ => throw new ArgumentOutOfRangeException(nameof(entry), entry.Level, "There is no such log level."),
        };
        write($"{entry.Message}\n{entry.Payload}");
    }
}
