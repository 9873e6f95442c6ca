using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Galewing.Game.Levels;

/// <summary>Looks from the camera through a projectile's check points, and hits each receiver once for each passage.</summary>
public sealed class ScreenSpaceCollisionPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required SceneObject[] checkPoints { get; init; }
        public required int layerMask { get; init; }
        public required Camera camera { get; init; }
        public required ReactiveEvent<DamageReceiverPm, Vector3> onHit { get; init; }
    }

    private const float MaxDist = 100f;
    private const int MaxHits = 32;
    private const int MaxPlaces = 2;

    // Most shots are over a few things at a time, even in a crowd; any more are kept aside.
    private const int Room = 16;

    private static readonly HostLocal<RayHit[]> SharedHits = new(() => new RayHit[MaxHits]);

    // The lists of sightings beyond the room, handed back when they empty: in a crowd some shot is always over more things
    // than ever before, and a list of its own would be new memory in every step.
    private static readonly HostLocal<Stack<List<Sighting>>> SpareLists = new(() => new());

    private readonly Ctx _ctx;
    private readonly RayHit[] _hits = SharedHits.Value;

    // What lay under the check points in the last check and what lies under them so far in this one, kept inside this
    // object: thousands of projectiles check in every step, and a list of its own would be one more trip to memory. A shot
    // over the same things as in its last step only numbers them anew, and writes no reference.
    private Sightings _sightings;
    private int _sightingCount;
    private List<Sighting>? _moreSightings;

    // Where the last search ended: a shot sees much the same things in the same order from step to step, so the next
    // search starts just after it.
    private int _nextSighting;

    // Numbers the checks, so that a sighting not renewed in this one is known to be past.
    private int _checks;

    // The check points are fixed on their shot, so their places on it are read once, and a check visits the shot alone.
    private readonly SceneObject? _shot;
    private readonly int _count;
    private Places _places;

    public ScreenSpaceCollisionPm(Ctx ctx)
    {
        _ctx = ctx;
        (_shot, _count) = (FindCommonShot(ctx.checkPoints), ctx.checkPoints.Length);
        for (var i = 0; _shot is not null && i < ctx.checkPoints.Length; i++)
            _places[i] = ctx.checkPoints[i].LocalPosition;
        AddUnsafe(Frames.Step.Subscribe(CheckHits));
    }

    private void CheckHits()
    {
        _checks++;

        // The sightings lie beyond the lines of this object that its stream sent for, and are read once the first ray is
        // cast, which gives them time to arrive.
        Prefetch.StartLines(in _sightings[0], Math.Min(_sightingCount, Room));
        var eye = _ctx.camera.Node.Position;
        for (var index = 0; index < _count; index++)
        {
            var point = PlaceOf(index);
            var count = Collisions.Raycast(new Ray(eye, point - eye), MaxDist, _ctx.layerMask, _hits);
            for (var i = 0; i < count && !IsDisposed; i++)
                Intersect(_hits[i].Collider, point);

            // The buffer outlives the level, and must not keep it in memory.
            _hits.AsSpan(0, count).Clear();
        }

        ForgetUnseen();
    }

    /// <summary>The object that holds all the check points, if there are few enough to remember.</summary>
    private static SceneObject? FindCommonShot(SceneObject[] checkPoints)
    {
        if (checkPoints.Length is 0 or > MaxPlaces || checkPoints[0].Parent is not { } shot)
            return null;

        foreach (var checkPoint in checkPoints)
        {
            if (checkPoint.Parent != shot)
                return null;
        }

        return shot;
    }

    // The same as the point's own position, worked out from its shot's: the point's pose, if made fresh, would also have to
    // be made stale again in every step.
    private Vector3 PlaceOf(int index)
    {
        if (_shot is { } shot)
            return Vector3.Transform(_places[index], shot.WorldMatrix);

        var checkPoint = _ctx.checkPoints[index];
        return checkPoint.Parent is { } parent
            ? Vector3.Transform(checkPoint.LocalPosition, parent.WorldMatrix)
            : checkPoint.LocalPosition;
    }

    /// <summary>
    /// Hits a receiver that neither the last check nor this one has met yet. Every sighting kept is of one of the two, so a
    /// receiver is new when no sighting leads to it.
    /// </summary>
    private void Intersect(Collider collider, Vector3 point)
    {
        var seen = FindSighting(collider);
        var view = seen >= 0 ? SightingAt(seen).View : ViewOf(collider);
        var receiver = view.DamageReceiverPm;
        if (seen >= 0 && SightingAt(seen).Receiver == receiver)
        {
            SightingAt(seen).Check = _checks;
            return;
        }

        if (receiver is null)
        {
            if (seen < 0)
                Add(new Sighting(collider, view, null, _checks));
            return;
        }

        // The collider is new to this shot, or leads to another receiver than it did: the one it led to stays sighted.
        var (isKnown, same) = (false, -1);
        for (var i = 0; i < _sightingCount; i++)
        {
            ref readonly var sighting = ref SightingAt(i);
            if (sighting.Receiver != receiver)
                continue;

            isKnown = true;
            if (sighting.Collider == collider)
                same = i;
        }

        if (same >= 0)
            SightingAt(same).Check = _checks;
        else
            Add(new Sighting(collider, view, receiver, _checks));
        if (!isKnown)
            _ctx.onHit.Notify(receiver, point);
    }

    private int FindSighting(Collider collider)
    {
        var count = _sightingCount;
        for (var (i, start) = (0, Math.Min(_nextSighting, count)); i < count; i++)
        {
            var at = start + i < count ? start + i : start + i - count;
            if (SightingAt(at).Collider == collider)
            {
                _nextSighting = at + 1;
                return at;
            }
        }

        return -1;
    }

    private static DamageReceiverView ViewOf(Collider collider) =>
        collider.Node.GetInParent<DamageReceiverView>()
        ?? throw new NullReferenceException(
            $"ScreenSpaceCollisionPm.CheckHits {collider.Node.Name} contains no DamageReceiverPm");

    private ref Sighting SightingAt(int index) =>
        ref index < Room ? ref _sightings[index] : ref CollectionsMarshal.AsSpan(_moreSightings)[index - Room];

    private void Add(in Sighting sighting)
    {
        if (_sightingCount < Room)
            _sightings[_sightingCount] = sighting;
        else
            (_moreSightings ??= SpareLists.Value.TryPop(out var spare) ? spare : []).Add(sighting);
        _sightingCount++;
    }

    /// <summary>Lets go of what this check did not meet, which may have ended since; the rest keep their order.</summary>
    private void ForgetUnseen()
    {
        var kept = 0;
        for (var i = 0; i < _sightingCount; i++)
        {
            if (SightingAt(i).Check != _checks)
                continue;
            if (kept != i)
                SightingAt(kept) = SightingAt(i);
            kept++;
        }

        ((Span<Sighting>)_sightings)[Math.Min(kept, Room)..Math.Min(_sightingCount, Room)].Clear();
        if (_moreSightings is { } more)
        {
            more.RemoveRange(Math.Max(kept - Room, 0), more.Count - Math.Max(kept - Room, 0));
            if (more.Count == 0)
            {
                SpareLists.Value.Push(more);
                _moreSightings = null;
            }
        }

        (_sightingCount, _nextSighting) = (kept, 0);
    }

    /// <summary>A collider under a check point, the view that it belongs to and the receiver that it led to then.</summary>
    private struct Sighting(Collider collider, DamageReceiverView view, DamageReceiverPm? receiver, int check)
    {
        public readonly Collider Collider = collider;
        public readonly DamageReceiverView View = view;
        public readonly DamageReceiverPm? Receiver = receiver;

        /// <summary>The number of the last check that met it.</summary>
        public int Check = check;
    }

    [InlineArray(Room)]
    private struct Sightings
    {
        private Sighting _first;
    }

    [InlineArray(MaxPlaces)]
    private struct Places
    {
        private Vector3 _first;
    }
}
