namespace Galewing.Art.Templates;

/// <summary>Sounds an explosion each time its object appears. The rules sound only the death of a whole enemy.</summary>
internal sealed class BlastSound(bool isBig) : Component
{
    private static readonly AudioEventsMap Events = new();

    protected override void OnEnabled() =>
        Sound.PlayOneShot(Events.GetEvent(isBig ? AudioEventsType.EnemyDeadBig : AudioEventsType.EnemyDead));
}
