namespace Galewing.Game.Progression;

/// <summary>Something happened that a task may count. A producer may raise one instance again and again.</summary>
public class TaskMessage
{
    public enum UpdateType : byte
    {
        Collect,
        Set,
    }

    public UpdateType UpdateMode { get; set; }
    public GoalType Type { get; set; }
    public float Count { get; set; }
}

/// <summary>A message with the keywords of what happened.</summary>
public sealed class TaskMessageWithArgs : TaskMessage
{
    public string[] args { get; set; } = [];
}
