namespace Galewing.Game.Levels;

/// <summary>Which shields are up. While any is, their owner refuses every hit.</summary>
[Flags]
public enum ShieldState : byte
{
    None = 0,
    CapacityActive = 1,
    AbilityActive = 2,
}
