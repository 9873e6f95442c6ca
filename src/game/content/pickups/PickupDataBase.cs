using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>Whether a pickup is kept until the level's end or acts at once.</summary>
public enum PickupType : byte { Collectible, Instant }

/// <summary>Something that the plane picks up; unless a kind says otherwise, a power-up that acts at once.</summary>
[RecordKind]
public abstract class PickupDataBase
{
    /// <summary>The effect shown on the plane that picks it up.</summary>
    public string? fxId;

    [JsonIgnore]
    public virtual bool IsPowerup => true;

    [JsonIgnore]
    public virtual PickupType Type => PickupType.Instant;
}

/// <summary>Coins.</summary>
public sealed class SoftCurrencyPickupData : PickupDataBase
{
    public int amount;

    public override bool IsPowerup => false;
    public override PickupType Type => PickupType.Collectible;
}

/// <summary>Restores a share of the plane's full health.</summary>
public sealed class HealthPickupData : PickupDataBase
{
    public float healAmount;
}

/// <summary>Raises a shield that absorbs an amount of damage, or a share of full health.</summary>
public sealed class ShieldPickupData : PickupDataBase
{
    public float capacity;
    public bool isCapacityPercent;
}
