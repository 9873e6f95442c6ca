namespace Galewing.Game.Levels;

/// <summary>The factors on the damage and the speed of a unit's shots.</summary>
public interface IReadOnlyWeaponDataMultipliers
{
    float DamageMultiplier { get; }
    float SpeedMultiplier { get; }
}

/// <summary>Factors on a unit's shots that can be changed.</summary>
public interface IWeaponDataMultipliers : IReadOnlyWeaponDataMultipliers
{
    new float DamageMultiplier { get; set; }
    new float SpeedMultiplier { get; set; }
}

/// <summary>One pair of factors.</summary>
public sealed class WeaponDataMultipliers : IWeaponDataMultipliers
{
    public float DamageMultiplier { get; set; } = 1f;
    public float SpeedMultiplier { get; set; } = 1f;
}

/// <summary>Reads as the product of a constant and a variable pair of factors; a write changes the variable pair alone.</summary>
public sealed class MultiWeaponDataMultipliers(WeaponDataMultipliers constMultipliers, WeaponDataMultipliers variableMultipliers)
    : IWeaponDataMultipliers
{
    public float DamageMultiplier
    {
        get => constMultipliers.DamageMultiplier * variableMultipliers.DamageMultiplier;
        set => variableMultipliers.DamageMultiplier = value;
    }

    public float SpeedMultiplier
    {
        get => constMultipliers.SpeedMultiplier * variableMultipliers.SpeedMultiplier;
        set => variableMultipliers.SpeedMultiplier = value;
    }
}
