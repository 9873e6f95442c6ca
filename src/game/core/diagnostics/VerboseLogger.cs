/*
 * Hands each message to all targets, of which the one in memory is there from the start and
 * supplies the entries for export. SaveLogToFile writes those as JSON, and Share and SaveAndOpen
 * pass the resulting path to the platform. After HandleExceptions, errors in the engine's log
 * bring up a dialog whose buttons share the log or hide the dialog.
 */
using Newtonsoft.Json;

namespace Galewing.Game.Core;

/// <summary>A developer's log with pluggable targets, which can be exported as JSON from a dialog that errors open.</summary>
public sealed class VerboseLogger
{
    public const string TemplatePath = "UI/Prefabs/VerboseLoggerOnErrorDialogCanvas";
    public const string FileName = "verbose_log.json";

    private static readonly HostLocal<VerboseLogger> Shared = new(() => new VerboseLogger());

    private readonly List<ILoggerTarget> _targets = [new CacheTarget()];
    private SceneObject? _dialog;

    public static VerboseLogger Instance => Shared.Value;

    /// <summary>
    /// Taken from the first target in memory; others of that kind are not consulted.
    /// </summary>
    public IReadOnlyList<LogEntry> Entries => _targets.OfType<CacheTarget>().FirstOrDefault()?.Entries ?? [];

    public void AddTarget(ILoggerTarget target) => _targets.Add(target);

    public void Log(string message, LogLevel level = LogLevel.Info, object? payload = null)
    {
        foreach (var target in _targets)
            target.Log(new LogEntry(WallClock.Now, level, message, payload));
    }

    /// <summary>From now on, every error in the engine's log opens the dialog.</summary>
    public void HandleExceptions() => GameHost.Current.Logger.Written += message =>
    {
        // Errors come from any thread.
        if (message.Kind == LogKind.Error)
            Jobs.Post(ShowDialog);
    };

    /// <summary>
    /// Builds the dialog on first use, or again if it has been destroyed; otherwise the hidden one
    /// is shown again, so repeated errors do not pile up dialogs.
    /// </summary>
    public void ShowDialog()
    {
        if (!_dialog.Exists())
            _dialog = CreateDialog();
        _dialog.SetActive(true);
    }

    public string SaveLogToFile()
    {
        var path = Path.Combine(Platform.Files.CacheFolder, FileName);
        // The shared settings are copied, so that indenting applies to this export alone.
        var json = SerializationUtils.Write(
            Entries.ToList(), new JsonSerializerSettings(SerializationUtils.JsonSerializationSettings) { Formatting = Formatting.Indented });
        Platform.Files.Write(path, json);
        return path;
    }

    public void Share() =>
        Platform.Files.Share(
            SaveLogToFile(), "Log file", FormattableString.Invariant($"Verbose log file from {WallClock.Now:g}"));

    public void SaveAndOpen() => Platform.Files.Open(SaveLogToFile());

    private SceneObject CreateDialog()
    {
        // The template must hold buttons with exactly these two names, or First throws. Inactive
        // ones are searched as well.
        var dialog = Stage.Keep(Resources.Require<Template>(TemplatePath).Build());
        var buttons = dialog.GetAllInChildren<Button>(includeInactive: true);
        buttons.First(button => button.Node.Name == "CopyButton").Clicked.Subscribe(Share);
        buttons.First(button => button.Node.Name == "CloseButton").Clicked.Subscribe(() => dialog.SetActive(false));
        return dialog;
    }
}
