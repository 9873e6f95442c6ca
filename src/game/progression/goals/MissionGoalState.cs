namespace Galewing.Game.Progression;

/// <summary>How far one goal of the running level has come.</summary>
public sealed class MissionGoalState(MissionGoal goal) : IDisposable
{
    public MissionGoal Goal { get; } = goal;
    public ObservableValue<int> CurrentCount { get; } = new();

    public void Dispose() => CurrentCount.Dispose();
}
