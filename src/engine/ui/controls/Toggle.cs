/*
 * Keeps one flag and two objects in step, so that exactly one of them is set active. A click goes
 * through IsOn, which raises Changed only when the flag really changes.
 */
namespace Galewing.Engine.Ui;

/// <summary>A switch that shows one of two objects.</summary>
public sealed class Toggle : Control
{
    private readonly SceneObject _onLook;
    private readonly SceneObject _offLook;
    private bool _isOn;

    public Toggle(SceneObject onLook, SceneObject offLook)
    {
        (_onLook, _offLook) = (onLook, offLook);
        // Assigning IsOn would return early here, as the flag already starts false, and leave both
        // looks untouched.
        SetWithoutNotify(false);
    }

    public UiEvent<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            SetWithoutNotify(value);
            Changed.Raise(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        _onLook.SetActive(isOn);
        _offLook.SetActive(!isOn);
    }

    protected override void OnClicked() => IsOn = !IsOn;
}
