/*
 * Connects the settings controls to observable values: each control first takes the stored value,
 * then writes the player's changes back to it. SetCtx makes these connections and ignores further
 * calls until the view is disposed. Activate and Deactivate are separate from that and run per
 * opening, swapping the objects that surround the window.
 */
namespace Galewing.Game.MainMenu;

/// <summary>The settings window's sliders and switch. It is bound once for its life.</summary>
public sealed class SettingsView(Slider musicSlider, Slider soundSlider, Toggle vibrationCheckBox) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required Action? closeAction { get; init; }
        public required ObservableValue<float> musicVolume { get; init; }
        public required ObservableValue<float> soundVolume { get; init; }
        public required ObservableValue<bool> vibrationVolume { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    private bool _isInitialized;

    public IReadOnlyList<Button> CloseButtons { get; init; } = [];
    public Label? Version { private get; init; }

    /// <summary>Hidden while the window is open.</summary>
    public IReadOnlyList<SceneObject> HidedObjects { private get; init; } = [];

    /// <summary>Shown while the window is open.</summary>
    public IReadOnlyList<SceneObject> ShowedObjects { private get; init; } = [];

    public void SetCtx(Ctx ctx)
    {
        // A second binding would subscribe to every control again, so one flip of the switch would
        // play its sound twice. The newer Ctx is dropped whole, including its values and close
        // action.
        if (_isInitialized)
            return;

        _isInitialized = true;
        // With a null closeAction the buttons stay subscribed, but a click does nothing.
        foreach (var button in CloseButtons)
            AddDependency(button.Clicked.Subscribe(() => ctx.closeAction?.Invoke()));
        Bind(musicSlider, ctx.musicVolume);
        Bind(soundSlider, ctx.soundVolume);
        // The switch is set before its change is subscribed to, so that showing the stored value
        // does not play the click sound.
        vibrationCheckBox.IsOn = ctx.vibrationVolume.Value;
        AddDependency(vibrationCheckBox.Changed.Subscribe(isOn =>
        {
            ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.Tumbler));
            ctx.vibrationVolume.Value = isOn;
        }));
    }

    public void Activate()
    {
        // The label is optional; without one the assignment is skipped.
        Version?.Text = $"VERSION {Application.Version}";
        HidedObjects.SetActive(false);
        ShowedObjects.SetActive(true);
    }

    /// <summary>
    /// Reverses only the swap made by Activate and leaves the window's own node as it is.
    /// </summary>
    public void Deactivate()
    {
        HidedObjects.SetActive(true);
        ShowedObjects.SetActive(false);
    }

    /// <summary>
    /// With the flag cleared, a SetCtx after disposal passes the guard and binds anew.
    /// </summary>
    protected override void OnDispose() => _isInitialized = false;

    /// <summary>
    /// The link runs one way after the first line: moving the slider changes the volume, but a
    /// volume changed elsewhere does not move the slider.
    /// </summary>
    private void Bind(Slider slider, ObservableValue<float> volume)
    {
        slider.Value = volume.Value;
        AddDependency(slider.Changed.Subscribe(value => volume.Value = value));
    }
}
