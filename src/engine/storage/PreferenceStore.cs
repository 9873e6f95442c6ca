using System.Text.Encodings.Web;
using System.Text.Json;

namespace Galewing.Engine.Storage;

/// <summary>Texts and integers by key, kept as one JSON object. A file that cannot be read or written never stops play.</summary>
public sealed class PreferenceStore
{
    private static readonly JsonWriterOptions Format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly IPreferenceFile _file;
    private readonly Logger _logger;
    private readonly bool _usesWorkers;
    private readonly List<Action> _refreshers = [];
    private Task _lastWrite = Task.CompletedTask;
    private bool _hasChanges;
    private bool _mustSetAside;
    private volatile bool _lastWriteFailed;

    internal PreferenceStore(IPreferenceFile file, Logger logger, bool usesWorkers)
    {
        _file = file;
        _logger = logger;
        _usesWorkers = usesWorkers;
        Read();
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key) => _hasChanges |= _values.Remove(key);

    /// <summary>
    /// Has <paramref name="refresh"/> set its keys at the start of every write, for an owner whose keys others depend on:
    /// then no write holds their values with an older text of its own. It may set keys, but not save.
    /// </summary>
    public IDisposable RefreshBeforeWrite(Action refresh)
    {
        _refreshers.Add(refresh);
        return Disposable.Create(() => _refreshers.Remove(refresh));
    }

    /// <summary>Has the next save write, also if no key changes: for a refresher that has something new.</summary>
    public void MarkChanged() => _hasChanges = true;

    /// <summary>Starts a write, unless the file is up to date. One that fails is logged, and the next call tries again.</summary>
    public void Save()
    {
        if (!_hasChanges && !_lastWriteFailed)
            return;

        foreach (var refresh in _refreshers)
            refresh();
        _hasChanges = false;
        var snapshot = _values.ToArray();
        if (_usesWorkers)
            _lastWrite = _lastWrite.ContinueWith(_ => Write(snapshot), TaskScheduler.Default);
        else
            Write(snapshot);
    }

    /// <summary>Saves, and waits for it.</summary>
    public void Flush()
    {
        _lastWrite.Wait();
        Save();
        _lastWrite.Wait();
    }

    private void Set(string key, object value)
    {
        _hasChanges |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private void Read()
    {
        var reason = "";
        try
        {
            if (_file.Read() is not { } text)
                return;

            using var document = JsonDocument.Parse(text);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    _values[member.Name] = member.Value.ToString();
                else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                    _values[member.Name] = number;
                else
                    _mustSetAside = true;
            }
        }
        catch (Exception exception) when (IsFileFault(exception) || exception is JsonException or InvalidOperationException)
        {
            _mustSetAside = true;
            reason = $" {exception.Message}";
        }

        if (_mustSetAside)
            _logger.Write(LogKind.Warning, $"Not all of the preferences could be read. A copy is set aside before the next save.{reason}");
    }

    private void Write(KeyValuePair<string, object>[] values)
    {
        try
        {
            // If even the copy fails, nothing is written: what could not be read is never overwritten.
            if (_mustSetAside)
                _file.SetAside();
            _mustSetAside = false;
            _file.Write(ToJson(values));
            if (_lastWriteFailed)
                _logger.Write(LogKind.Info, "Progress is saved again.");
            _lastWriteFailed = false;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            _lastWriteFailed = true;
            _logger.Write(LogKind.Error, $"Progress could not be saved, and will be tried again: {exception.Message}");
        }
    }

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static string ToJson(KeyValuePair<string, object>[] values)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, Format))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }

            writer.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }
}
