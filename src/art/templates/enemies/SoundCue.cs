namespace Galewing.Art.Templates;

/// <summary>Plays a sound each time its object appears. The rules sound only shots, and the death of a whole enemy.</summary>
internal sealed class SoundCue(AudioEventsType sound) : Component
{
    private static readonly AudioEventsMap Events = new();

    public static SoundCue Blast(bool isBig) => new(isBig ? AudioEventsType.EnemyDeadBig : AudioEventsType.EnemyDead);

    protected override void OnEnabled() => Sound.PlayOneShot(Events.GetEvent(sound));
}
