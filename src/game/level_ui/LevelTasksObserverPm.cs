/*
 * Translates three sources of a level into task messages, all sent through Report. Distance goes
 * out as a running value with Set, while stars and power-ups go out as amounts to add with
 * Collect.
 */
namespace Galewing.Game.LevelUi;

/// <summary>Tells the tasks of the distance flown, the stars gained and the power-ups collected in a level.</summary>
public sealed class LevelTasksObserverPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveEvent<TaskMessage> onTaskUpdate { get; init; }
        public required ProfileState profileState { get; init; }
        public required ReadOnlyObservableValue<float> triggerDist { get; init; }
        public required IReadOnlyReactiveEvent<PickupDataBase> onPickup { get; init; }
    }

    private readonly Ctx _ctx;
    /// <summary>
    /// One object is refilled for every notice, so a listener that keeps it will see its contents
    /// change.
    /// </summary>
    private readonly TaskMessage _message = new();
    private long _stars;

    public LevelTasksObserverPm(Ctx ctx)
    {
        _ctx = ctx;
        var stars = ctx.profileState.currencyHidden[HiddenCurrencyType.Star];
        // Read before subscribing, so that the stars already held are not reported as gained.
        _stars = stars.Value;
        AddUnsafe(ctx.triggerDist.Subscribe(distance => Report(GoalType.Distance, distance, TaskMessage.UpdateType.Set)));
        AddUnsafe(stars.Subscribe(OnStarsChanged));
        AddUnsafe(ctx.onPickup.Subscribe(pickup =>
        {
            if (pickup is not (null or SoftCurrencyPickupData))
                Report(GoalType.CollectPowerup, 1, TaskMessage.UpdateType.Collect);
        }));
    }

    private void OnStarsChanged(long stars)
    {
        // From 100, a change to 103 reports 3. A fall to 90 reports nothing but moves the
        // baseline, so 95 then reports 5.
        var gained = stars - _stars;
        _stars = stars;
        if (gained > 0)
            Report(GoalType.GainStar, gained, TaskMessage.UpdateType.Collect);
    }

    private void Report(GoalType type, float count, TaskMessage.UpdateType mode)
    {
        (_message.Type, _message.Count, _message.UpdateMode) = (type, count, mode);
        _ctx.onTaskUpdate.Notify(_message);
    }
}
