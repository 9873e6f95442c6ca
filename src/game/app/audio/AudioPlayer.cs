/*
 * Plays, stops and pauses sounds on request, and applies volume changes to the mixer and the
 * profile together. Nothing is handled until the mixer is ready: a per-frame watch waits for that,
 * then Init sets the stored volumes and subscribes to the two request channels. Sound instances
 * are kept by event path in _instanceMap, which Play fills and the stop and pause requests read.
 */
namespace Galewing.Game.App;

/// <summary>Turns the game's sound requests into calls of the mixer, and keeps the profile's two volumes.</summary>
public sealed class AudioPlayer : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required AudioEventsMap eventsMap { get; init; }
        public required ProfileState profileState { get; init; }
        public required IReadOnlyReactiveEvent<AudioParamatersContext> onAudioParameterChanged { get; init; }
        public required GameSettings gameSettings { get; init; }
    }

    public const string MusicVcaName = AudioMixer.MusicControlPath;
    public const string SoundVcaName = AudioMixer.SoundControlPath;

    private readonly Ctx _ctx;
    private readonly AudioMixer _mixer = Sound.Mixer;
    private readonly Dictionary<string, SoundInstance> _instanceMap = [];
    private readonly IDisposable _readinessWatch;

    public AudioPlayer(Ctx ctx)
    {
        _ctx = ctx;
        _readinessWatch = AddUnsafe(Frames.Update.Subscribe(InitWhenReady));
    }

    private void InitWhenReady()
    {
        if (!_mixer.IsReady)
            return;

        // The watch ends before Init, or the next frame would subscribe everything a second time.
        _readinessWatch.Dispose();
        Log.Info("Audio is initialised and its sound bank is loaded.");
        Init(_ctx);
    }

    private void Init(Ctx ctx)
    {
        // The stored volumes are set before the play requests are subscribed, so the first sound
        // already starts at the player's level.
        _mixer.GetVolumeControl(MusicVcaName).Volume = ctx.profileState.musicVolume.Value;
        _mixer.GetVolumeControl(SoundVcaName).Volume = ctx.profileState.soundVolume.Value;
        AddUnsafe(ctx.onAudioParameterChanged.SubscribeWithSkip(ChangeVolume));

        // With replay: the menu asks for its music before the first frame.
        AddUnsafe(ctx.onAudioPlay.Subscribe(Handle));
    }

    /// <summary>
    /// Picks the mixer control and the profile value as a pair, so that what is heard and what is
    /// stored stay the same.
    /// </summary>
    private void ChangeVolume(AudioParamatersContext change)
    {
        var (control, stored) = change.Type switch
        {
            ParameterType.Music => (MusicVcaName, _ctx.profileState.musicVolume),
            ParameterType.Sound => (SoundVcaName, _ctx.profileState.soundVolume),
            _ => throw new ArgumentOutOfRangeException(nameof(change), change.Type, null),
        };
        _mixer.GetVolumeControl(control).Volume = change.Value;
        stored.Value = change.Value;
    }

    private void Handle(AudioContext request)
    {
        switch (request.ActionType)
        {
            case AudioActionType.Play:
                Play(_ctx.eventsMap.GetEvent(request.Type));
                break;
            case AudioActionType.Stop:
                // Stopping a sound that was never played finds no instance and does nothing.
                _instanceMap.GetValueOrDefault(_ctx.eventsMap.GetEvent(request.Type))?.Stop(request.StopMode);
                break;
            case AudioActionType.PauseAll or AudioActionType.UnpauseAll:
                // Reaches only instances that already exist; a sound first played during a pause
                // gets a new instance, which this loop has not touched.
                foreach (var instance in _instanceMap.Values)
                    instance.IsPaused = request.ActionType == AudioActionType.PauseAll;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(request), request.ActionType, null);
        }
    }

    private void Play(string path)
    {
        // An empty path from the events map means there is nothing to play.
        if (path.Length == 0)
            return;

        // One instance serves each path, so a repeated request starts the same instance again and
        // does not layer a second one over it.
        if (!_instanceMap.TryGetValue(path, out var instance))
            _instanceMap[path] = instance = _mixer.CreateInstance(path);
        if (_ctx.gameSettings.DebugAudioPlay)
            Log.Error(path);
        instance.Start();
    }
}
