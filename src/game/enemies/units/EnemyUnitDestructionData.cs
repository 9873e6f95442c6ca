namespace Galewing.Game.Enemies;

/// <summary>Published once for each destroyed part of an enemy. The part leaves the enemy's own members for it to fill.</summary>
public readonly record struct EnemyUnitDestructionData
{
    public string? enemyId { get; init; }
    public string? enemyUnitId { get; init; }
    public string? modelId { get; init; }
    public EnemyDataBase? enemyData { get; init; }
    public EnemyUnitData? unitData { get; init; }
    public string? dropId { get; init; }
    public Vector3 pos { get; init; }
}
