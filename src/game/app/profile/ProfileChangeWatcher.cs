/*
 * Keeps one flag that says whether the profile needs writing, and raises it from subscriptions to
 * the profile's observable values and tables. The constructor sets these up, so it needs a profile
 * whose members are already filled in, as ProfileValidator leaves it. ProfilePm calls TakeDirty at
 * each save point, and MarkDirty for changes that no subscription reports.
 */
namespace Galewing.Game.App;

/// <summary>Knows whether the profile has changed since it was last written. A list changed in place goes unnoticed.</summary>
public sealed class ProfileChangeWatcher : BaseDisposable
{
    private readonly ProfileState _profile;
    private ObservableDictionary<string, TaskState>? _watchedTasks;

    // Validation may have repaired the profile, so the first save point always writes.
    private bool _isDirty = true;

    public ProfileChangeWatcher(ProfileState profile)
    {
        _profile = profile;
        WatchValues();
        WatchRecords();
        WatchTables();
        WatchTasks();
    }

    public void MarkDirty() => _isDirty = true;

    /// <summary>Whether there is something to write; from then on there is not.</summary>
    public bool TakeDirty()
    {
        // Has to come before the flag is read: a table swapped since the last save point raises
        // the flag here, and so counts for this write.
        WatchTasks();
        var wasDirty = _isDirty;
        _isDirty = false;
        return wasDirty;
    }

    /// <summary>
    /// A member that neither this method nor its siblings subscribe to does not raise the flag by
    /// itself. A new one needs a line here, or a MarkDirty call where it changes.
    /// </summary>
    private void WatchValues()
    {
        Watch(_profile.modalWindowDate);
        Watch(_profile.completedChapters);
        Watch(_profile.completedMissionGoals);
        Watch(_profile.selectedAircraftId);
        Watch(_profile.selectedLocationId);
        Watch(_profile.musicVolume);
        Watch(_profile.soundVolume);
        Watch(_profile.vibrationState);
        Watch(_profile.energyDealsCurrentIteration);
        Watch(_profile.randomShuffledLevels);
    }

    private void WatchRecords()
    {
        Watch(_profile.profileTasks.LastReloadDate);
        Watch(_profile.tutorialState.currentStage);
        Watch(_profile.tutorialState.status);
        Watch(_profile.tutorialState.stagesPassed.ObserveCountChanged());
        Watch(_profile.limitedTimeOffersState.Observe());
        Watch(_profile.rateUsState.Observe());
        Watch(_profile.purchasingState.Observe());
        Watch(_profile.bankState.Observe());
    }

    private void WatchTables()
    {
        WatchEntries(_profile.currency, Watch);
        WatchEntries(_profile.currencyHidden, Watch);
        WatchEntries(_profile.items, Watch);
        WatchEntries(_profile.misc, Watch);
        WatchEntries(_profile.aircraftStates, aircraft =>
        {
            Watch(aircraft.level);
            Watch(aircraft.isPurchased);
        });
        WatchEntries(_profile.locationStates, location =>
        {
            Watch(location.highScore);
            Watch(location.isCompleted);
        });
    }

    /// <summary>Drawing new tasks replaces the whole table, which tells nobody; so every save point looks.</summary>
    private void WatchTasks()
    {
        // The same table is left alone, since another round would subscribe to its entries twice.
        if (_watchedTasks == _profile.taskStates)
            return;

        _watchedTasks = _profile.taskStates;
        MarkDirty();
        WatchEntries(_watchedTasks, task =>
        {
            Watch(task.Collected);
            Watch(task.Progress);
            Watch(task.Used);
        });
    }

    private void WatchEntries<TKey, TValue>(ObservableDictionary<TKey, TValue> table, Action<TValue> watch) where TKey : notnull
    {
        foreach (var entry in table.Values)
            watch(entry);

        // Later entries are watched like the first ones: a currency added at 0 and then raised to
        // 50 raises the flag by its arrival and again by its new value.
        var arrivals = table.ObserveAdd().Select(added => added.Value)
            .Merge(table.ObserveReplace().Select(swap => swap.NewValue));
        AddUnsafe(arrivals.Subscribe(watch));
        Watch(arrivals);
    }

    private void Watch<T>(Observable<T> changes) => AddUnsafe(changes.Subscribe(_ => MarkDirty()));
}
