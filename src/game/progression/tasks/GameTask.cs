using Newtonsoft.Json;

namespace Galewing.Game.Progression;

/// <summary>Where a task's go-button leads.</summary>
public enum HintType { None, Play, Hangar }

/// <summary>A goal with a reward that the player pursues across levels, and its progress in this run.</summary>
public sealed class GameTask
{
    public enum BoolOperationType : byte { Yes, Not }

    public enum SeparatorOperationType : byte { Or, And }

    public required string id;
    public string conditions = "";

    /// <summary>The parsed <see cref="conditions"/>, filled by the task storage.</summary>
    [JsonIgnore]
    public readonly List<TaskOpenCondition> openConditions = [];
    public required TaskGoal goal;
    public TaskReward reward = new();
    public string category = "";
    public HintType hint;
    public string name = "";
    public string description = "";

    [JsonIgnore]
    public readonly ObservableValue<float> progress = new(0);

    /// <summary>Whether the task belongs to the set drawn last.</summary>
    [JsonIgnore]
    public bool used;

    /// <summary>What to count and how much of it; with keywords, only events that carry one of them.</summary>
    public sealed class TaskGoal
    {
        public GoalType type;
        public int count;
        public string[]? args;

        [JsonProperty]
        private string[]? keywords { set => args = value; }
    }

    /// <summary>What collecting the task pays.</summary>
    public sealed class TaskReward
    {
        public string rewardItem = "";
        public int rewardCount;
        public ItemsCategoryType rewardType;
    }

    /// <summary>One term of a parsed condition.</summary>
    public sealed class TaskOpenCondition
    {
        public TaskOpenConditionType type;
        public string? taskId;
        public string? chapterId;
        public string? offerId;
        public string? levelId;
        public int stars;
        public BoolOperationType boolOperationType;
        public SeparatorOperationType separatorOperationType;
    }
}

/// <summary>The stored catalogue of tasks.</summary>
public sealed class TasksList
{
    public List<GameTask> Tasks = [];
}
