namespace Galewing.Game.Content;

/// <summary>What a mission goal counts.</summary>
public enum MissionGoalType : byte { SavingPeople }

/// <summary>An extra aim in a location; it always pays its rewards, and the first or the second list besides.</summary>
public sealed class MissionGoal
{
    public required string id;
    public MissionGoalType missionGoalType;
    public int completeCount;
    public Reward[] rewards = [];
    public Reward[] rewardsFirst = [];
    public Reward[] rewardsSecond = [];
}
