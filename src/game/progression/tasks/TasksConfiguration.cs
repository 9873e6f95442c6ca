using Newtonsoft.Json;

namespace Galewing.Game.Progression;

/// <summary>How the set of tasks on offer is drawn, and how often.</summary>
public sealed class TasksConfiguration
{
    /// <summary>Which completed level opens the tasks window.</summary>
    public int OpenTaskModuleLevelsIndex;

    /// <summary>A time span: "1.00:00:00" is a day.</summary>
    public string? RefreshTime;

    /// <summary>Groups whose first task goes in front of the set.</summary>
    public List<TasksGroup> FirstPriorityTasks = [];
    public List<Slot> Slots = [];

    /// <summary>Groups that replace the draw while their conditions hold.</summary>
    public List<TasksGroup> ForcedTasks = [];

    /// <summary>A part of the draw: one task for each category named.</summary>
    public sealed class Slot
    {
        public List<string> category = [];
    }
}

/// <summary>Tasks that are offered together under one condition.</summary>
public sealed class TasksGroup
{
    public string conditions = "";
    public string[] tasks = [];

    /// <summary>The parsed <see cref="conditions"/>, filled by the task storage.</summary>
    [JsonIgnore]
    public readonly List<GameTask.TaskOpenCondition> openConditions = [];

    /// <summary>The catalogue's tasks that <see cref="tasks"/> names, linked by the task storage.</summary>
    [JsonIgnore]
    public readonly List<GameTask> groupTasks = [];
}
