namespace Galewing.Game.Content;

/// <summary>A power that the player sets off with a button: how long it lasts, and the wait after it.</summary>
[RecordKind]
public abstract class AbilityDataBase
{
    public float timeActive;
    public float cooldown;
}

/// <summary>An ability that uses up charges.</summary>
public abstract class CollectibleAbilityData : AbilityDataBase
{
    public int maxStorage;
    public int initialCount;
}

/// <summary>Switches the plane to its heavier armament.</summary>
public sealed class SuperModeAbilityData : CollectibleAbilityData;

/// <summary>An ability that only its cooldown limits.</summary>
public abstract class PreInstalledAbilityData : AbilityDataBase;

/// <summary>Sets off an explosion at the plane.</summary>
public sealed class BombAbilityData : PreInstalledAbilityData
{
    public string explosionId = "";
}

/// <summary>Shields the plane.</summary>
public sealed class ShieldAbilityData : PreInstalledAbilityData;
