/*
 * Sends a task message that counts one UseAbility for each activation, whichever ability it was,
 * and skips the replayed activation so that a new observer does not count an old use again.
 */
namespace Galewing.Game.Levels;

/// <summary>Counts each use of an ability towards the player's tasks.</summary>
public sealed class PlayerAbilityUseTaskObserver : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveEvent<TaskMessage> onTaskUpdated { get; init; }
        public required IReadOnlyReactiveEvent<AbilityDataBase> onAbilityActivated { get; init; }
    }

    /// <summary>
    /// One message serves for every use, so listeners should only read it.
    /// </summary>
    private readonly TaskMessage _message = new() { Type = GoalType.UseAbility, Count = 1 };

    public PlayerAbilityUseTaskObserver(Ctx ctx) =>
        AddUnsafe(ctx.onAbilityActivated.SubscribeWithSkip(_ => ctx.onTaskUpdated.Notify(_message)));
}
