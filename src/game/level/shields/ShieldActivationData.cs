namespace Galewing.Game.Levels;

/// <summary>A request to a shield.</summary>
public abstract class ShieldActivationData;

/// <summary>Raises a shield that absorbs an amount of damage.</summary>
public sealed class CapacityShieldData : ShieldActivationData
{
    public required float Capacity { get; init; }

    /// <summary>Whether <see cref="Capacity"/> is a fraction of the last capacity shield's size.</summary>
    public bool IsRelativeValue { get; init; }
}

/// <summary>Raises a shield that absorbs everything for some seconds.</summary>
public sealed class TimeoutShieldData : ShieldActivationData
{
    public required float Time { get; init; }
}

/// <summary>Drops every shield.</summary>
public sealed class DestructionShieldData : ShieldActivationData;
