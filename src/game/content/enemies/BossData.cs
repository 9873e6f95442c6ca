namespace Galewing.Game.Content;

/// <summary>A boss: its stages by name, and the minions that it sends out.</summary>
public class BossData : EnemyDataBase
{
    public float speed;
    public Dictionary<string, BossStageData> stages = [];
    public BossSpawnData[] spawnData = [];

    /// <summary>The parts that fight in one stage, by model id, and the dialogue that opens it.</summary>
    public sealed class BossStageData
    {
        public Dictionary<string, EnemyData.EnemyUnitInfo> units = [];
        public string? dialogueId;
    }

    /// <summary>A minion, the point of the boss that it starts from, and the path that it flies.</summary>
    public sealed class BossSpawnData
    {
        public required string enemyId;
        public required string pathId;
        public required string spawnMountingPointId;
        public float speed;
    }
}

/// <summary>The first boss, which escapes behind a screen of minions.</summary>
public sealed class Boss1Data : BossData
{
    public string pathId = "";
    public string? escapeDialogueId;
    public string spawnEnemiesId = "";
    public int spawnEnemiesCount;
    public float spawnEnemiesSpeed;
}

/// <summary>The first boss when it returns for the last fight.</summary>
public sealed class Boss1SecondAppearanceData : BossData
{
    public string pathId = "";
    public string pathIdHalfDestroyed = "";
    public float demoTime;
    public float enemiesPlacementTime;
}
