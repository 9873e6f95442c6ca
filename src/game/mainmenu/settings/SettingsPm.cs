/*
 * Turns changes of three observable settings into notifications for the audio and vibration
 * services. SettingsView writes the values as the player moves its controls, and the subscriptions
 * made here pass them on. Nothing is written to the profile here. Both volumes share one event and
 * are told apart by their ParameterType.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Announces the two volumes and the vibration switch, at first and on every change.</summary>
public sealed class SettingsPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ReactiveEvent<AudioParamatersContext> onAudioParameterChanged { get; init; }
        public required ReactiveEvent<VibrationConfiguration> onVibrationParameterChanged { get; init; }
        public required ReadOnlyObservableValue<float> musicVolume { get; init; }
        public required ReadOnlyObservableValue<float> soundVolume { get; init; }
        public required ReadOnlyObservableValue<bool> vibrationVolume { get; init; }
    }

    private readonly Ctx _ctx;
    /// <summary>
    /// One instance serves each vibration request, as its content does not vary.
    /// </summary>
    private readonly VibrationPlayConfiguration _vibrationPlayConfiguration = new() { type = VibrationType.DoubleWarning };

    public SettingsPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.musicVolume.Subscribe(MusicVolumeChange));
        AddUnsafe(ctx.soundVolume.Subscribe(SoundVolumeChange));
        AddUnsafe(ctx.vibrationVolume.Subscribe(VibrationStateChange));
    }

    private void MusicVolumeChange(float value) =>
        _ctx.onAudioParameterChanged.Notify(new() { Type = ParameterType.Music, Value = value });

    private void SoundVolumeChange(float value) =>
        _ctx.onAudioParameterChanged.Notify(new() { Type = ParameterType.Sound, Value = value });

    /// <summary>
    /// The order matters when the switch goes on: haptics are enabled and the new state is
    /// announced before the sample vibration is requested, so the request does not meet a state
    /// that is still off. Switching off requests no vibration.
    /// </summary>
    private void VibrationStateChange(bool isOn)
    {
        Platform.Haptics.IsEnabled = isOn;
        _ctx.onVibrationParameterChanged.Notify(new VibrationConfiguration { State = isOn });
        if (isOn)
            _ctx.onVibrationPlay.Notify(_vibrationPlayConfiguration);
    }
}
