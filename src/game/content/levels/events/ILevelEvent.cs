namespace Galewing.Game.Content;

/// <summary>Something that happens when the level's trigger line reaches a distance.</summary>
[RecordKind]
public interface ILevelEvent
{
    float OccurenceDistance { get; }

    ILevelEvent Clone();
}

/// <summary>A level event at a fixed distance.</summary>
public abstract class StationaryLevelEvent(float occurenceDistance) : ILevelEvent
{
    public float OccurenceDistance { get; } = occurenceDistance;

    public abstract ILevelEvent Clone();
}
