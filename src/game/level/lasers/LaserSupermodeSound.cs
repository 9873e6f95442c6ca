namespace Galewing.Game.Levels;

/// <summary>The sound of the plane's super-mode beams: it goes on while any of them burns, and stops with the last.</summary>
public sealed class LaserSupermodeSound(ReactiveEvent<AudioContext> onAudioPlay, PlaneEventConstructor planeEventConstructor)
{
    private int _burning;

    private AudioEventsType Sound => planeEventConstructor.FindEvent(PlaneEventConstructor.ActionType.LaserSupermode);

    public void Start()
    {
        _burning++;
        onAudioPlay.Notify(AudioContext.Play(Sound));
    }

    public void Stop()
    {
        if (--_burning == 0)
            onAudioPlay.Notify(AudioContext.Stop(Sound));
    }
}
