namespace Galewing.Game.Content;

/// <summary>The player's record in one location.</summary>
public sealed class LocationState : BaseState
{
    public ObservableValue<bool> isCompleted = new(false);
    public ObservableValue<int> highScore = new(0);
}

/// <summary>Questions about the player's records in all locations.</summary>
public static class LocationStates
{
    /// <summary>A location that was never entered has no record, and is not completed.</summary>
    public static bool IsCompleted(this ObservableDictionary<string, LocationState> states, string id) =>
        states.TryGetValue(id, out var state) && state.isCompleted.Value;
}
