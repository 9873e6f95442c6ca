namespace Galewing.Game.Content;

/// <summary>The player's record in one location.</summary>
public sealed class LocationState : BaseState
{
    public ObservableValue<bool> isCompleted = new(false);
    public ObservableValue<int> highScore = new(0);
}
