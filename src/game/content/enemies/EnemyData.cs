namespace Galewing.Game.Content;

/// <summary>An enemy, made of parts that are destroyed one by one.</summary>
public class EnemyData : EnemyDataBase
{
    /// <summary>The parts by model id: the name of each one's view in the enemy's template.</summary>
    public Dictionary<string, EnemyUnitInfo> units = [];
    public string? barrierId;

    /// <summary>The fence that this enemy carries on a route that has one.</summary>
    public string? laserDataId;

    /// <summary>One part of an enemy, and the parts, by model id, that must fall before it.</summary>
    public sealed class EnemyUnitInfo
    {
        public required string unitId;
        public string[] activateAfter = [];
        public string[] enableColliderAfter = [];
        public bool doesNotRequireDestruction;
        public bool stopOnDestruction;
        public bool invisibleUntilActivation;
    }
}

/// <summary>A mine that drifts until it sees the player, and fires a weapon when it is destroyed.</summary>
public sealed class AirMineEnemyData : EnemyData
{
    public float speedWithoutTarget;
    public float speedWithTarget;
    public float targetingAngle;
    public float maxTargetingDist;
    public string? onDestroyWeaponId;
}

/// <summary>An enemy that ends in an explosion.</summary>
public sealed class FlyingBombEnemyData : EnemyData
{
    public string? explosionId;
}
