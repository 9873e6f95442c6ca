namespace Galewing.Desktop;

/// <summary>The folder of the preferences and the log, which one running copy of the game holds at a time.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>A fault that repeats in every frame must not fill the disk.</summary>
    private const long LongestLog = 4 << 20;

    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? _claim;
    private StreamWriter? _log;

    /// <exception cref="StartException">Another copy of the game holds the folder.</exception>
    public DataFolder(string path)
    {
        PreferencesPath = Path.Combine(path, "preferences.json");
        try
        {
            Directory.CreateDirectory(path);
            _claim = new FileStream(Path.Combine(path, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            _log = new StreamWriter(Path.Combine(path, "log.txt")) { AutoFlush = true };

            // The runtime's notes were once kept here, and belong with the caches.
            File.Delete(Path.Combine(path, "startup.jit"));
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new StartException("Galewing is already running.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Write(new LogMessage(LogKind.Error, $"Progress may not be saved, because {path} cannot be written: {error.Message}"));
        }
    }

    public static string UsualPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Galewing");

    public string PreferencesPath { get; }

    /// <summary>Adds a message to the log; an error goes to the console too.</summary>
    public void Write(LogMessage message)
    {
        if (message.Kind == LogKind.Error)
            Console.Error.WriteLine(message);

        try
        {
            if (_log?.BaseStream.Position < LongestLog)
                _log.WriteLine(FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} {message}"));
        }
        catch (IOException error)
        {
            _log = null;
            Console.Error.WriteLine($"The log cannot be written any more: {error.Message}");
        }
    }

    public void Dispose()
    {
        _log?.Dispose();
        _log = null;
        _claim?.Dispose();
    }
}
