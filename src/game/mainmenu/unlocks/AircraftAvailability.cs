namespace Galewing.Game.MainMenu;

/// <summary>Tells an aircraft that can be flown from a locked one.</summary>
public static class AircraftAvailability
{
    public static bool IsAvailable(this AircraftData data, AircraftState state) =>
        data.buyData.buyCost == 0 || state.isPurchased.Value;
}
