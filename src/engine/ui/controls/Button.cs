namespace Galewing.Engine.Ui;

/// <summary>A control that is clicked by pressing and lifting a finger on it.</summary>
public class Button : Control
{
    public UiEvent Clicked { get; } = new();

    /// <summary>The key that clicks this button whenever a finger could.</summary>
    public Key? Hotkey { get; init; }

    /// <summary>Clicks the button if it is interactable and a finger could reach it.</summary>
    public bool TryClick()
    {
        if (!IsInteractable || FindHitPoint() is null)
            return false;

        Tap();
        return true;
    }

    protected override void OnClicked() => Clicked.Raise();

    protected override void OnEnabled()
    {
        if (Hotkey is not null)
            UiSystem.Current.AddHotkey(this);
    }

    protected override void OnDisabled() => UiSystem.Current.RemoveHotkey(this);
}
