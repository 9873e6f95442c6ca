namespace Galewing.Game.MainMenu;

/// <summary>The settings window, in the menu or over a paused level. It announces the choices; the services store them.</summary>
public sealed class SettingsState : BaseDisposable, IMainMenuState
{
    public readonly record struct Ctx
    {
        public required SettingsView settingsView { get; init; }

        /// <summary>What the close buttons do; null when the screen that opens the window also closes it.</summary>
        public required Action? close { get; init; }

        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ProfileState profileState { get; init; }
        public required ReactiveEvent<AudioParamatersContext> onAudioParameterChanged { get; init; }
        public required ReactiveEvent<VibrationConfiguration> onVibrationParameterChanged { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    private readonly SettingsView _view;

    public SettingsState(Ctx ctx)
    {
        _view = ctx.settingsView;
        var musicVolume = AddUnsafe(new ObservableValue<float>(ctx.profileState.musicVolume.Value));
        var soundVolume = AddUnsafe(new ObservableValue<float>(ctx.profileState.soundVolume.Value));
        var vibrationVolume = AddUnsafe(new ObservableValue<bool>(ctx.profileState.vibrationState.Value));
        AddUnsafe(new SettingsPm(new SettingsPm.Ctx
        {
            onVibrationPlay = ctx.onVibrationPlay,
            onAudioParameterChanged = ctx.onAudioParameterChanged,
            onVibrationParameterChanged = ctx.onVibrationParameterChanged,
            musicVolume = musicVolume,
            soundVolume = soundVolume,
            vibrationVolume = vibrationVolume,
        }));
        _view.SetCtx(new SettingsView.Ctx
        {
            closeAction = ctx.close,
            musicVolume = musicVolume,
            soundVolume = soundVolume,
            vibrationVolume = vibrationVolume,
            onAudioPlay = ctx.onAudioPlay,
        });
    }

    public void Activate()
    {
        _view.Node.SetActive(true);
        _view.Activate();
    }

    /// <summary>The owner's close action hides the window.</summary>
    public void DisableState()
    {
    }
}
