namespace Galewing.Game.Content;

/// <summary>Tells whether a task has reached its goal.</summary>
public static class GameTaskExtensions
{
    public static bool IsCompleted(this GameTask gameTask) => gameTask.progress.Value >= gameTask.goal.count;
}
