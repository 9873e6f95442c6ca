namespace Galewing.Game.Content;

/// <summary>Something that happens at one point of an enemy route.</summary>
[RecordKind]
public abstract class PathEventBase
{
    public enum EventPlacementType
    {
        Length,

        /// <summary>A share of the path's length, from 0 to 1.</summary>
        Percent,
    }

    public EventPlacementType placementType;
    public float placementArg;

    public float GetLengthOnPath(IPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return placementType switch
        {
            EventPlacementType.Length => placementArg,
            EventPlacementType.Percent => placementArg * path.Length,
            _ => throw new ArgumentOutOfRangeException(nameof(placementType), placementType, null),
        };
    }

    public virtual PathEventBase Clone() => (PathEventBase)MemberwiseClone();
}

/// <summary>A path event that names what it acts on.</summary>
public abstract class PathEventWithStringArg : PathEventBase
{
    public string? arg;
}
