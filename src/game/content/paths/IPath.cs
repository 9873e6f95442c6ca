namespace Galewing.Game.Content;

/// <summary>When something that follows a path is removed.</summary>
[Flags]
public enum DisposeMode : byte
{
    None = 0,
    PathFinished = 1,

    /// <summary>When it has fallen behind the level's destruction line.</summary>
    OutOfSight = 2,
    All = 255,
}

/// <summary>A line through the world, addressed by the distance travelled along it.</summary>
[RecordKind]
public interface IPath
{
    float Length { get; }
    DisposeMode DisposeMode { get; }

    Vector3 GetPos(float length);

    /// <summary>The direction of travel, not always of unit length.</summary>
    Vector3 GetTangent(float length);

    (Vector3 position, Vector3 tangent) GetPosAndTangent(float length);

    IPath Clone();
}
