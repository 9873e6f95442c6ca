namespace Galewing.Game.Levels;

/// <summary>Which abilities the panel offers. The tutorial holds them back until it has taught them.</summary>
public sealed class AbilitiesState : BaseState, IDisposable
{
    public ObservableValue<bool> isBombAvailable { get; } = new(true);
    public ObservableValue<bool> isSuperModeAvailable { get; } = new(true);

    public void Dispose()
    {
        isBombAvailable.Dispose();
        isSuperModeAvailable.Dispose();
    }
}
