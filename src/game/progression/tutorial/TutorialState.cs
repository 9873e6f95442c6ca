namespace Galewing.Game.Progression;

/// <summary>The player's saved progress through the tutorial.</summary>
public sealed class TutorialState
{
    public ObservableSequence<string> stagesPassed = new();
    public ObservableValue<string?> currentStage = new(null);
    public ObservableValue<TutorialStatus> status = new(TutorialStatus.None);
}
