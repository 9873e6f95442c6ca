using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>The layout of a level: how fast and how far it scrolls, and what is met on the way.</summary>
public sealed class LevelData
{
    public float levelEndDistance;
    public float speed;
    public float flyHeight;
    public PlayerAreaSettings playerAreaSettings;
    public readonly List<IRouteContainer> enemyPathContainers = [];

    /// <summary>How many of each enemy's template to make before the level starts.</summary>
    public Dictionary<string, int> unitsWarmupData = [];
    public List<LevelDropInfo>? collectableDropInfo;
    public readonly List<ILevelEvent> events = [];
    public int enemiesCountDynamic;
    public int enemiesCountScene;
    public int enemiesCountTotal;

    /// <summary>The routes of every container, in order.</summary>
    [JsonIgnore]
    public IEnumerable<EnemyRouteData> Routes => enemyPathContainers.SelectMany(container => container.Routes);
}

/// <summary>A drop that a level lists as collectable.</summary>
public sealed class LevelDropInfo(string id)
{
    public string ID { get; } = id;
}
