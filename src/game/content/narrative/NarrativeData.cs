namespace Galewing.Game.Content;

/// <summary>Something that a character says during a level.</summary>
public abstract class NarrativeData
{
    public required string id;
}
