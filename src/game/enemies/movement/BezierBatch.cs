using System.Runtime.InteropServices;

namespace Galewing.Game.Enemies;

/// <summary>One step's requests for points on Bezier paths, and then their results. Equal requests share one.</summary>
public sealed class BezierBatch
{
    private readonly Dictionary<(BezierPath, float), int> _tickets = [];
    private readonly List<(BezierPath Path, float Length)> _requests = [];
    private BezierPathJob _results;

    public int Count => _requests.Count;

    public (BezierPath Path, float Length) this[int ticket] => _requests[ticket];

    /// <summary>Gives the ticket for the result, which is good for this step only.</summary>
    public int Add(BezierPath path, float length)
    {
        ref var ticket = ref CollectionsMarshal.GetValueRefOrAddDefault(_tickets, (path, length), out var isKnown);
        if (!isKnown)
        {
            ticket = Count;
            _requests.Add((path, length));
        }

        return ticket;
    }

    public (Vector3 position, Vector3 tangent) ResultOf(int ticket) =>
        (_results.resultPos[ticket], _results.resultTangent[ticket]);

    internal void Answer(BezierPathJob finishedJob) => _results = finishedJob;

    internal void Clear()
    {
        _tickets.Clear();
        _requests.Clear();
    }
}
