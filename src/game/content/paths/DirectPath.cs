using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>A straight line from one point to another.</summary>
public sealed class DirectPath : IPath
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    [JsonIgnore]
    public float Length => Vector3.Distance(From, To);

    [JsonIgnore]
    public DisposeMode DisposeMode => DisposeMode.PathFinished | DisposeMode.OutOfSight;

    /// <summary>The position at a distance, which stops at both ends.</summary>
    public Vector3 GetPos(float length) => Length > 0 ? Vectors.Lerp(From, To, length / Length) : From;

    public Vector3 GetTangent(float length) => (To - From).Normalized();

    /// <summary>Unlike <see cref="GetPos"/>, this position runs on past both ends.</summary>
    public (Vector3 position, Vector3 tangent) GetPosAndTangent(float length)
    {
        var direction = GetTangent(length);
        return (From + direction * length, direction);
    }

    public IPath Clone() => new DirectPath { From = From, To = To };
}
