/*
 * Gives the same position and direction for any distance, so whatever follows it stays where it
 * is.
 */
using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>A place to stand and a direction to face.</summary>
public sealed class PointPath(Vector3 position, Vector3 direction) : IPath
{
    public PointPath() : this(Vector3.Zero) { }

    /// <summary>
    /// Faces negative Z unless told otherwise.
    /// </summary>
    public PointPath(Vector3 position) : this(position, -Vector3.UnitZ) { }

    public Vector3 Position { get; set; } = position;
    public Vector3 Direction { get; set; } = direction;

    [JsonIgnore]
    public float Length => 0;

    /// <summary>
    /// Leaves out PathFinished, since a distance of 0 already reaches the end.
    /// </summary>
    [JsonIgnore]
    public DisposeMode DisposeMode => DisposeMode.OutOfSight;

    public Vector3 GetPos(float length) => Position;

    public Vector3 GetTangent(float length) => Direction;

    public (Vector3 position, Vector3 tangent) GetPosAndTangent(float length) => (Position, Direction);

    public IPath Clone() => new PointPath(Position, Direction);
}
