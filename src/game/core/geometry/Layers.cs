namespace Galewing.Game.Core;

/// <summary>The game's physics layers, and which of them meet.</summary>
public static class Layers
{
    public const string Player = "Player";
    public const string FlyingEnemy = "FlyingEnemy";
    public const string FlyingEnemyHull = "FlyingEnemyHull";
    public const string GroundEnemy = "GroundEnemy";
    public const string EnemyAmmo = "EnemyAmmo";
    public const string PlayerAmmo = "PlayerAmmo";

    public static LayerTable Table { get; } = new(
        ["Default", Player, FlyingEnemy, FlyingEnemyHull, GroundEnemy, EnemyAmmo, PlayerAmmo],
        (PlayerAmmo, FlyingEnemy), (PlayerAmmo, GroundEnemy), (EnemyAmmo, Player),
        (Player, FlyingEnemy), (Player, FlyingEnemyHull));

    /// <summary>The layers whose colliders are the bodies of aircraft.</summary>
    public static int BodyCollisionLayerMask { get; } = Table.MaskOf(Player, FlyingEnemy, FlyingEnemyHull);

    public static bool IsBody(int layer) => (BodyCollisionLayerMask & 1 << layer) != 0;

    /// <summary>The mask of the layers that meet this one.</summary>
    public static int GetCollisionMatrix(int layer) => Table.CollisionMask(layer);

    /// <summary>The same mask, worked out pair by pair.</summary>
    public static int CalculateCollisionMatrix(int layer) =>
        Enumerable.Range(0, LayerTable.Capacity)
            .Where(other => Table.Collide(layer, other))
            .Aggregate(0, (mask, other) => mask | 1 << other);
}
