/*
 * Turns prepared objects on and off to show whether a difficulty is selected, locked or completed.
 * The three states are independent, and the card keeps none of them: MissionStartView sets lock
 * and completion when it opens, and the selection again at each choice, which it hears from
 * SelectButton.
 */
namespace Galewing.Game.MainMenu;

/// <summary>The card of one difficulty in the mission window.</summary>
public sealed class CardDifficultView : Component
{
    public required Button SelectButton { get; init; }
    public required IReadOnlyList<SceneObject> SelectedObjects { private get; init; }
    public required IReadOnlyList<SceneObject> LockedObjects { private get; init; }
    public required IReadOnlyList<SceneObject> UnlockedObjects { private get; init; }
    public required SceneObject CompleteStar { private get; init; }
    public required SceneObject ProgressStar { private get; init; }

    public void ChangeLockState(bool isLock)
    {
        LockedObjects.SetActive(isLock);
        UnlockedObjects.SetActive(!isLock);
    }

    public void ChangeSelectedState(bool isSelect) => SelectedObjects.SetActive(isSelect);

    public void ChangeCompleteState(bool isComplete)
    {
        CompleteStar.SetActive(isComplete);
        ProgressStar.SetActive(!isComplete);
    }
}
