namespace Galewing.Game.Content;

/// <summary>A freighter's container, which releases a mine when it is destroyed.</summary>
public sealed class FreighterMineContainerUnitData : EnemyUnitData
{
    public string? spawnOnDestroyEnemyId;
}
