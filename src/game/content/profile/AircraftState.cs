namespace Galewing.Game.Content;

/// <summary>Whether the player owns an aircraft, and how far it is upgraded.</summary>
public sealed class AircraftState : BaseState
{
    public ObservableValue<bool> isPurchased = new(false);
    public ObservableValue<int> level = new(1);
}
