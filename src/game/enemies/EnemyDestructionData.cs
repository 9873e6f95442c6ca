namespace Galewing.Game.Enemies;

/// <summary>An enemy has left play, killed or not.</summary>
public readonly record struct EnemyDestructionData
{
    public bool isKilledByPlayer { get; init; }
    public string? enemyId { get; init; }
    public Vector3 pos { get; init; }
    public EnemyDataBase? data { get; init; }

    /// <summary>The group of its route; none unless it was killed.</summary>
    public string? groupID { get; init; }
}
