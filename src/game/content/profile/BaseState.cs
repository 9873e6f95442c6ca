namespace Galewing.Game.Content;

/// <summary>The run-time state of something that has a content record.</summary>
public abstract class BaseState
{
    /// <summary>The id of that record, where the state needs it.</summary>
    public string? imageId;
}
