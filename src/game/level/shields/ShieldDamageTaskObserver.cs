/*
 * Turns each damage event into a task message whose Count is the damage of that hit alone, not a
 * running sum.
 */
namespace Galewing.Game.Levels;

/// <summary>Reports the damage that reaches a shield to the tasks.</summary>
public sealed class ShieldDamageTaskObserver : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveEvent<TaskMessage> onTaskUpdate { get; init; }
        public required IReadOnlyReactiveEvent<float> onDamageTaken { get; init; }
    }

    /// <summary>
    /// One instance serves every hit, so a listener that keeps it will see Count change later.
    /// </summary>
    private readonly TaskMessage _message = new() { UpdateMode = TaskMessage.UpdateType.Collect, Type = GoalType.ShieldValue };

    public ShieldDamageTaskObserver(Ctx ctx)
    {
        AddUnsafe(ctx.onDamageTaken.Subscribe(damage =>
        {
            _message.Count = damage;
            ctx.onTaskUpdate.Notify(_message);
        }));
    }
}
