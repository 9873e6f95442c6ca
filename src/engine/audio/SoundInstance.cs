namespace Galewing.Engine.Audio;

/// <summary>A handle on one playing of a sound: starting it again restarts it, and never layers it.</summary>
public sealed class SoundInstance
{
    private readonly AudioMixer _mixer;
    private readonly SoundEvent _sound;

    internal SoundInstance(AudioMixer mixer, SoundEvent sound)
    {
        _mixer = mixer;
        _sound = sound;
    }

    /// <summary>A paused instance keeps its place, and stays paused through a restart.</summary>
    public bool IsPaused { get; set; }

    public void Start() => _mixer.Start(_sound, this);

    public void Stop(StopMode mode) => _mixer.Stop(this, mode == StopMode.Immediate ? Voice.Cut : _sound.FadeOut);
}
