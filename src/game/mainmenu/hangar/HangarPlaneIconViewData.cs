/*
 * Holds the parts of one card in the hangar's row and switches it between an open and a locked
 * look. Id starts empty, and HangarPlaneCreator sets it and ItemData once the prototype is
 * instantiated. The creator and the hangar window both call the Show methods.
 */
namespace Galewing.Game.MainMenu;

/// <summary>One aircraft's card in the hangar's row.</summary>
public sealed class HangarPlaneIconViewData(params IReadOnlyList<Button> buttons) : HangarPlaneViewData("", buttons)
{
    public required IconLoader OpenIconLoader { get; init; }
    public required IconLoader ClosedIconLoader { get; init; }
    public required IReadOnlyDictionary<RarityType, SceneObject> RarityFrames { get; init; }
    public required SceneObject Inactive { get; init; }
    public required SceneObject BuyIcon { get; init; }
    public required Label Level { get; init; }

    /// <summary>Marks the aircraft that is flown.</summary>
    public required SceneObject ActivatedView { get; init; }

    /// <summary>Marks the aircraft that is in focus.</summary>
    public required SceneObject SelectedView { get; init; }

    public void ShowLevel(int level) => Level.Text = FormattableString.Invariant($"LVL {level}");

    public void ShowAvailable() => Show(isLocked: false, canBuy: false);

    public void ShowLocked(bool canBuy) => Show(isLocked: true, canBuy);

    /// <summary>
    /// Sets each object that depends on the lock at every call, so a card can change either way
    /// with nothing left over from its former look.
    /// </summary>
    private void Show(bool isLocked, bool canBuy)
    {
        OpenIconLoader.Node.SetActive(!isLocked);
        Level.Node.SetActive(!isLocked);
        ClosedIconLoader.Node.SetActive(isLocked);
        Inactive.SetActive(isLocked);
        BuyIcon.SetActive(canBuy);
    }
}
