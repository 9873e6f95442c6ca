namespace Galewing.Game.Enemies;

/// <summary>
/// The fire gate that the enemies of one route share. Each event moves it once, for the first enemy that passes.
/// </summary>
public sealed class PathCommonCtx(bool defaultIsShooting) : IDisposable
{
    private readonly ObservableValue<bool> _isAllShootingEnabled = new(defaultIsShooting);
    private readonly HashSet<ICommonPathEvent> _activatedEvents = [];

    public ReadOnlyObservableValue<bool> IsAllShootingEnabled => _isAllShootingEnabled;
    public IReadOnlyCollection<ICommonPathEvent> ActivatedEvents => _activatedEvents;

    public void AddEvent(ICommonPathEvent evt)
    {
        if (_activatedEvents.Add(evt) && evt is StartShootingAllEvent or StopShootingAllEvent)
            _isAllShootingEnabled.Value = evt is StartShootingAllEvent;
    }

    public void Dispose() => _isAllShootingEnabled.Dispose();
}
