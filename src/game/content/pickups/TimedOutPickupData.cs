namespace Galewing.Game.Content;

/// <summary>A power-up that lasts some seconds.</summary>
public abstract class TimedOutPickupData : PickupDataBase
{
    public float time;
}

/// <summary>Multiplies the plane's damage and rate of fire.</summary>
public sealed class DamagePickupData : TimedOutPickupData
{
    public float damageBoost;
    public float rateOfFireBoost;
}

/// <summary>Draws loot from farther away.</summary>
public sealed class LootMagnetPickupData : TimedOutPickupData
{
    public float newLootRadius;
}
