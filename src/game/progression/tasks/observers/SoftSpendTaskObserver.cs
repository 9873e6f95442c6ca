/*
 * Derives spending from the soft currency balance itself, comparing each value with the one before
 * it.
 */
namespace Galewing.Game.Progression;

/// <summary>Reports every fall of the coin balance to the tasks.</summary>
public sealed class SoftSpendTaskObserver : BaseDisposable
{
    public SoftSpendTaskObserver(ReactiveEvent<TaskMessage> onTaskUpdated, ProfileState profileState)
    {
        // A balance going from 100 to 70 reports 30; a rise gives a negative difference and is
        // dropped.
        var spendings = profileState.currency[CurrencyType.Soft].Pairwise()
            .Select(change => change.Previous - change.Current)
            .Where(spent => spent > 0);
        AddUnsafe(
            spendings.Subscribe(spent => onTaskUpdated.Notify(new TaskMessage { Type = GoalType.SpendSoft, Count = spent })));
    }
}
