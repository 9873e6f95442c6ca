/*
 * Gathers position requests from subscribers on each step, runs them as one job and hands the same
 * batch back with results. Level paths keep the indices given in the constructor, while other
 * paths live in a temporary list that is numbered anew when idle ones are dropped. ProcessPaths
 * fixes the order: collect, make room, evict, write inputs, rebuild the temporary points, run,
 * publish. A request's ticket is its slot in the input and result arrays alike.
 */
namespace Galewing.Game.Enemies;

/// <summary>Finds the next point of every enemy on a Bezier path in one job, within each step.</summary>
/// <remarks>The level's own paths are laid out for the job once; those made in play, only while they are asked for.</remarks>
public sealed class BezierJobCalculationPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required LevelData data { get; init; }
        public required ReactiveEvent<BezierBatch> registerRequest { get; init; }
        public required ReactiveEvent<BezierBatch> onPositionCalculated { get; init; }
    }

    private const int MaxInactiveFramesCount = 2;
    private const int RequestsPerWorker = 8;

    private readonly Ctx _ctx;
    private readonly BezierBatch _requests = new();
    private readonly Dictionary<BezierPath, int> _pathIndices;
    /// <summary>
    /// Maps a path to its position in _tempBezierPaths, which is also its position in
    /// startIndicesTemp; the three must agree whenever the job runs.
    /// </summary>
    private readonly Dictionary<BezierPath, int> _tempPathIndices = [];
    private readonly List<TempPathContainer> _tempBezierPaths = [];
    private readonly Action<int> _execute;
    private BezierPathJob _job;

    public BezierJobCalculationPm(Ctx ctx)
    {
        _ctx = ctx;
        var paths = ctx.data.Routes.Select(route => route.path).OfType<BezierPath>().Distinct().ToArray();
        _pathIndices = paths.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        _job = PrepareJob(paths);
        // The lambda reads the _job field on each call, so one delegate still serves after the job
        // is replaced by a copy with new arrays.
        _execute = index => _job.Execute(index);
        AddUnsafe(Frames.Step.Subscribe(ProcessPaths));
    }

    private static BezierPathJob PrepareJob(BezierPath[] paths)
    {
        var (points, startIndices) = LayOut(paths);
        var job = new BezierPathJob
        {
            points = points,
            startIndices = startIndices,
            integrationQuadratures = MathUtils.GaussRule(MathUtils.GaussOrder.Forth),
            pointsTemp = [],
            startIndicesTemp = [0],
            inputIndices = [],
            inputTargets = [],
            inputIsTemp = [],
            resultPos = [],
            resultTangent = [],
        };
        // The lengths are measured by the job itself, so it is built first and then copied with
        // them filled in.
        return job with { segmentLengths = job.MeasureSegments(points, startIndices) };
    }

    private static (Vector3[] Points, int[] StartIndices) LayOut(IEnumerable<BezierPath> paths)
    {
        List<Vector3> points = [];
        // Holds one entry more than there are paths, so each path ends where the next begins:
        // paths of 4 and 7 points give 0, 4, 11.
        List<int> startIndices = [0];
        foreach (var path in paths)
        {
            points.AddRange(path.Points);
            startIndices.Add(points.Count);
        }

        return ([.. points], [.. startIndices]);
    }

    private void ProcessPaths()
    {
        _requests.Clear();
        _ctx.registerRequest.Notify(_requests);
        // A step without requests publishes nothing and does not age the temporary paths.
        if (_requests.Count == 0)
            return;

        MakeRoomFor(_requests.Count);
        // Must precede WriteInput, because eviction renumbers the temporary paths and would make
        // indices already written point at the wrong ones.
        var hasEvicted = EvictIdlePaths();
        var knownCount = _tempBezierPaths.Count;
        for (var i = 0; i < _requests.Count; i++)
            WriteInput(i);
        // Both tests are needed: the count is taken after eviction, so it shows additions only,
        // and a removal alone also shifts the points.
        if (hasEvicted || _tempBezierPaths.Count > knownCount)
            RebuildTempPoints();

        Jobs.For(_requests.Count, RequestsPerWorker, _execute);
        // Handed over last, since the steps above may have replaced _job and its arrays.
        _requests.Answer(_job);
        _ctx.onPositionCalculated.Notify(_requests);
    }

    private void MakeRoomFor(int count)
    {
        if (count <= _job.inputIndices.Length)
            return;

        // Doubling spares a new allocation for each small rise: 10 requests make room for 20, and
        // the next growth comes at 21. Old contents need no copying, as the inputs are rewritten
        // on each step, and entries past the request count are leftovers.
        var room = count * 2;
        _job = _job with
        {
            inputIndices = new int[room],
            inputTargets = new float[room],
            inputIsTemp = new bool[room],
            resultPos = new Vector3[room],
            resultTangent = new Vector3[room],
        };
    }

    private bool EvictIdlePaths()
    {
        // Ageing comes before this step's requests are looked at, and TouchTempPath sets the count
        // back to 0. A path left out of two processed steps reaches 3 at the start of the next and
        // is dropped, then added again if that step asks for it.
        foreach (var container in _tempBezierPaths)
            container.inactiveUpdatesCount++;
        if (_tempBezierPaths.RemoveAll(static container => container.inactiveUpdatesCount > MaxInactiveFramesCount) == 0)
            return false;

        _tempPathIndices.Clear();
        foreach (var container in _tempBezierPaths)
            _tempPathIndices.Add(container.path, _tempPathIndices.Count);
        // True tells ProcessPaths that the laid-out points no longer match the list.
        return true;
    }

    private void WriteInput(int i)
    {
        var (path, length) = _requests[i];
        var isTemp = !_pathIndices.TryGetValue(path, out var index);
        _job.inputIndices[i] = isTemp ? TouchTempPath(path) : index;
        _job.inputTargets[i] = length;
        _job.inputIsTemp[i] = isTemp;
    }

    private int TouchTempPath(BezierPath path)
    {
        // The list's count before the addition is the index the new path will have.
        if (_tempPathIndices.TryAdd(path, _tempBezierPaths.Count))
            _tempBezierPaths.Add(new TempPathContainer(path));

        var index = _tempPathIndices[path];
        _tempBezierPaths[index].inactiveUpdatesCount = 0;
        return index;
    }

    private void RebuildTempPoints()
    {
        var (points, startIndices) = LayOut(_tempBezierPaths.Select(container => container.path));
        _job = _job with
        {
            pointsTemp = points,
            startIndicesTemp = startIndices,
            segmentLengthsTemp = _job.MeasureSegments(points, startIndices),
        };
    }

    private sealed record TempPathContainer(BezierPath path)
    {
        public int inactiveUpdatesCount { get; set; }
    }
}
