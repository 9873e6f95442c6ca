namespace Galewing.Game.Enemies;

using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The events of a path that lie ahead of one enemy, nearest first; those at one length keep the route's order.
/// </summary>
public sealed class PathEventQueue<T>(IPath path, IEnumerable<T> events, float fromLength = float.NegativeInfinity)
    where T : PathEventBase
{
    private readonly Queue<(float Length, T Event)> _ahead = new(events
        .Select(pathEvent => (Length: pathEvent.GetLengthOnPath(path), Event: pathEvent))
        .Where(entry => entry.Length >= fromLength)
        .OrderBy(entry => entry.Length));

    public bool IsEmpty => _ahead.Count == 0;

    /// <summary>An event is passed only beyond its length, not at it.</summary>
    public bool TryTakePassed(float length, [NotNullWhen(true)] out T? passed)
    {
        passed = _ahead.TryPeek(out var next) && length > next.Length ? _ahead.Dequeue().Event : null;
        return passed is not null;
    }
}
