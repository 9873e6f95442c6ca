namespace Galewing.Game.Content;

/// <summary>One slot of the map on one difficulty: a scene, a layout, the enemies' level, and what winning pays.</summary>
public sealed class LocationData
{
    public int enemiesLevel;
    public string name = "";
    public required string sceneId;
    public required string levelDataId;
    public List<MissionGoal> goals = [];

    /// <summary>Paid for the first win.</summary>
    public Dictionary<CurrencyType, int> firstRewards = [];

    /// <summary>Paid for every later win.</summary>
    public Dictionary<CurrencyType, int> secondRewards = [];
    public bool isHardLevel;
    public bool withBoss;
}
