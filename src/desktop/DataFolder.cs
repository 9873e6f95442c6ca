using System.Text;

namespace Galewing.Desktop;

/// <summary>The folder of the preferences and the log, which one running copy of the game holds at a time.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>A fault that repeats in every frame must not fill the disk.</summary>
    private const long LongestLog = 4 << 20;

    /// <summary>
    /// What the log leaves free on its disk besides room for two copies of the preferences, since a save writes the
    /// new copy in full before it lets go of the old.
    /// </summary>
    private const long SpareRoom = 16 << 10;

    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? _claim;
    private readonly string _logPath;
    private FileStream? _log;
    private long _logLength;
    private bool _canLog;
    private int _unlogged;

    /// <exception cref="StartException">Another copy of the game holds the folder.</exception>
    public DataFolder(string path)
    {
        PreferencesPath = Path.Combine(path, "preferences.json");
        _logPath = Path.Combine(path, "log.txt");
        try
        {
            Directory.CreateDirectory(path);
            var claim = Path.Combine(path, "running.lock");

            // Both hold nothing worth keeping, and a pipe in the place of either would hold the game before its window.
            PlainFile.ClearWay(claim);
            _claim = new FileStream(claim, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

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
            return;
        }

        try
        {
            PlainFile.ClearWay(_logPath);
            _log = OpenLog(FileMode.Create);
            _canLog = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Write(new LogMessage(LogKind.Error, $"The game keeps no log, because {_logPath} cannot be written: {error.Message}"));
        }
    }

    public static string UsualPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Galewing");

    public string PreferencesPath { get; }

    /// <summary>
    /// Adds a message to the log; an error goes to the console too. While the disk has no room to spare, messages are
    /// left out, and then counted in the log.
    /// </summary>
    public void Write(LogMessage message)
    {
        if (message.Kind == LogKind.Error)
            Console.Error.WriteLine(message);
        if (!_canLog || _logLength >= LongestLog)
            return;

        CountMissing();
        if (_unlogged == 0 && TryAppend(message))
            return;

        if (_unlogged++ == 0)
            Console.Error.WriteLine("The log stops while its disk has no room, and goes on when it has.");
    }

    public void Dispose()
    {
        // A game that quits once the disk has room again, with nothing more to say, still tells what its log lacks.
        if (_canLog)
            CountMissing();
        _canLog = false;
        _log?.Dispose();
        _log = null;
        _claim?.Dispose();
    }

    private void CountMissing()
    {
        if (_unlogged > 0 && TryAppend(new LogMessage(LogKind.Warning, $"{_unlogged} messages are missing here: the disk had no room for them.")))
            _unlogged = 0;
    }

    private FileStream OpenLog(FileMode mode) => new(_logPath, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);

    /// <returns>Whether the message is in the file.</returns>
    private bool TryAppend(LogMessage message)
    {
        var line = Encoding.UTF8.GetBytes(FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} {message}{Environment.NewLine}"));
        try
        {
            if (!LeavesRoomForSaves(line.Length))
                return false;

            // After a fault the file is opened afresh, in case it was that which had gone wrong.
            _log ??= OpenLog(FileMode.Append);
            _log.Write(line);
            _logLength += line.Length;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            CloseAfterFault();
            return false;
        }
    }

    private bool LeavesRoomForSaves(long length)
    {
        long room;
        try
        {
            room = new DriveInfo(Path.GetDirectoryName(_logPath)!).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A disk that cannot tell, such as a share on a network, is taken to have room.
            return true;
        }

        var preferences = new FileInfo(PreferencesPath);
        return room - length >= 2 * (preferences.Exists ? preferences.Length : 0) + SpareRoom;
    }

    /// <summary>A line cut short is taken back, so that the next one starts on a line of its own.</summary>
    private void CloseAfterFault()
    {
        try
        {
            if (_log is { CanSeek: true })
                _log.SetLength(_log.Position);
            _log?.Dispose();
        }
        catch (IOException)
        {
        }

        _log = null;
    }
}
