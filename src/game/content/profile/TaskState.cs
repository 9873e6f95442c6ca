using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>The saved progress of one task.</summary>
[method: JsonConstructor]
public sealed class TaskState(ObservableValue<bool>? collected, ObservableValue<float>? progress, ObservableValue<bool>? used)
    : IDisposable
{
    public TaskState(bool collected, float progress, bool used)
        : this(new ObservableValue<bool>(collected), new ObservableValue<float>(progress), new ObservableValue<bool>(used)) { }

    public ObservableValue<bool> Collected { get; } = collected ?? new(false);
    public ObservableValue<float> Progress { get; } = progress ?? new(0);

    /// <summary>The task belongs to the set drawn last, so the next draw passes it over.</summary>
    public ObservableValue<bool> Used { get; } = used ?? new(false);

    public void Dispose()
    {
        Collected.Dispose();
        Progress.Dispose();
        Used.Dispose();
    }
}
