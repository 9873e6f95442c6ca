namespace Galewing.Game.Content;

/// <summary>A way in which an aircraft becomes available.</summary>
public enum AircraftOpenConditionType { Default, SpecialOffer, Stars, Chapters }

/// <summary>One of the player's aircraft; each base value grows with its level by the rate beside it.</summary>
public sealed class AircraftData
{
    public const int MaxLevel = 40;

    public string name = "";

    /// <summary>Picks the aircraft's set of sounds, from 1 to 4.</summary>
    public int index;
    public OpenConditionData openConditionData = new();
    public BuyData buyData = new();
    public float superTransformationTime;
    public float speed;
    public ModeData regularMode = new();
    public ModeData superMode = new();
    public string? shieldId;
    public VibrationPlayConfiguration? deathVibrationConfiguration;
    public VibrationPlayConfiguration? lowHpVibrationConfiguration;
    public VibrationPlayConfiguration? middleHpVibrationConfiguration;
    public float healthBase;
    public float healthGrowRate;
    public float damageFactorBase = 1;
    public float damageFactorGrowRate;
    public float collisionDamageBase;
    public float collisionDamageGrowRate;

    /// <summary>What unlocks the aircraft.</summary>
    public sealed class OpenConditionData
    {
        public AircraftOpenConditionType[] conditionTypes = [];
        public string[] specialOffersId = [];
        public uint countStars;
        public string? chapterId;
    }

    /// <summary>The price; in the currency <see cref="CurrencyType.None"/> the aircraft is granted, not bought.</summary>
    public sealed class BuyData
    {
        public CurrencyType buyItem;
        public uint buyCost;
    }

    /// <summary>The armament in normal flight or in super mode.</summary>
    public sealed class ModeData
    {
        public float turretRotationSpeed;
        public Dictionary<WeaponSlot, string> weaponData = [];
    }
}
