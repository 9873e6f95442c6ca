namespace Galewing.Game.Content;

/// <summary>When the current set of tasks was drawn, and how.</summary>
public sealed class ProfileTasks
{
    public enum TasksTypes : byte { Slot, Forced }

    public TasksTypes tasksTypes;
    public ObservableValue<DateTime> LastReloadDate = new(default(DateTime));
}
