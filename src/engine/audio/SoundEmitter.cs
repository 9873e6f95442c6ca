namespace Galewing.Engine.Audio;

/// <summary>A sound that belongs to a scene object, and fades out when the object is switched off or destroyed.</summary>
public sealed class SoundEmitter(string path) : Component
{
    private SoundInstance? _instance;

    public void Play() => (_instance ??= Sound.Mixer.CreateInstance(path)).Start();

    public void Stop() => _instance?.Stop(StopMode.AllowFadeOut);

    protected override void OnDisabled() => Stop();
}
