/*
 * Sorts task goals and task messages into kinds; a message can advance only goals of its own kind.
 */
namespace Galewing.Game.Progression;

/// <summary>What a task counts.</summary>
public enum GoalType
{
    Distance,
    KillAny,
    KillAnySuper,
    KillKeyword,
    CollectCoin,
    CollectPowerup,
    UseAbility,
    ShieldValue,
    SpendSoft,
    UpgradeAircraft,
    GainStar,
    DealDamage,
    CompleteSpecificStage,
    CompleteAnyStage,
}
