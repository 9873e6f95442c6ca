using System.Runtime.CompilerServices;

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

    private static readonly HostLocal<RayHit[]> SharedHits = new(() => new RayHit[MaxHits]);

    // The lists of receivers beyond a glance's room, handed back when it clears: in a crowd some shot is always over more
    // things than ever before, and a list of its own would be new memory in every step.
    private static readonly HostLocal<Stack<List<DamageReceiverPm>>> SpareReceiverLists = new(() => new());

    private readonly Ctx _ctx;
    private readonly RayHit[] _hits = SharedHits.Value;

    // What lay under the check points in the last check, and what lies under them in this one, kept inside this object:
    // thousands of projectiles check in every step, and each list of its own would be one more trip to memory.
    private Glances _glances;
    private int _now;

    // Numbers the checks, so that a receiver of the last check is known to be found again in this one.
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

    private ref Glance Now => ref _glances[_now];

    private ref Glance Last => ref _glances[1 - _now];

    private void CheckHits()
    {
        _checks++;
        var eye = _ctx.camera.Node.Position;
        for (var index = 0; index < _count; index++)
        {
            var point = PlaceOf(index);
            var count = Collisions.Raycast(new Ray(eye, point - eye), MaxDist, _ctx.layerMask, _hits);

            // One ray meets each collider once: only what the earlier check points saw may be seen again.
            Now.Close();
            for (var i = 0; i < count && !IsDisposed; i++)
                Intersect(_hits[i].Collider, point);

            // The buffer outlives the level, and must not keep it in memory.
            _hits.AsSpan(0, count).Clear();
        }

        Last.Clear();
        _now = 1 - _now;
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

    private void Intersect(Collider collider, Vector3 point)
    {
        if (FindView(collider).DamageReceiverPm is not { } receiver)
            return;

        // What the last check found counts as this check's once claimed, so only the new are looked for among this check's.
        var ofLast = Last.IndexOf(receiver);
        if (Glance.IsClaimable(ofLast) ? Last.IsClaimed(ofLast, _checks) : Now.IndexOf(receiver) >= 0)
            return;

        Now.Add(receiver);
        if (Glance.IsClaimable(ofLast))
            Last.Claim(ofLast, _checks);
        if (ofLast < 0)
            _ctx.onHit.Notify(receiver, point);
    }

    private DamageReceiverView FindView(Collider collider)
    {
        if (Now.RecallClosed(collider) is { } seenNow)
            return seenNow;

        var view = Last.Recall(collider) ?? collider.Node.GetInParent<DamageReceiverView>()
            ?? throw new NullReferenceException(
                $"ScreenSpaceCollisionPm.CheckHits {collider.Node.Name} contains no DamageReceiverPm");
        Now.Remember(collider, view);
        return view;
    }

    /// <summary>The receivers that one check found, and the views of the colliders that led to them.</summary>
    private struct Glance
    {
        // Most shots are over a few things at a time, even in a crowd; the views of any more are looked up anew, the receivers
        // kept aside.
        private const int Room = 16;

        private Views _views;
        private int _viewCount;
        private int _closedViews;
        private Receivers _receivers;
        private int _receiverCount;
        private List<DamageReceiverPm>? _moreReceivers;

        // Which of the receivers in the room the next step's check has found again, as one bit each, and that check's number.
        private uint _claimed;
        private int _claimedBy;

        // Where the last search of each kind ended: a shot sees much the same things in the same order from step to step, and
        // from one check point to the next, so the next search starts just after it.
        private int _nextView;
        private int _nextClosed;
        private int _nextReceiver;

        /// <summary>From now on, what is remembered next is not recalled until the next call.</summary>
        public void Close() => _closedViews = _viewCount;

        /// <summary>A view that was remembered before the last <see cref="Close"/>.</summary>
        public DamageReceiverView? RecallClosed(Collider collider) => Find(collider, _closedViews, ref _nextClosed);

        public DamageReceiverView? Recall(Collider collider) => Find(collider, _viewCount, ref _nextView);

        public void Remember(Collider collider, DamageReceiverView view)
        {
            if (_viewCount < Room)
                _views[_viewCount++] = (collider, view);
        }

        /// <summary>Where a receiver is kept, or -1.</summary>
        public int IndexOf(DamageReceiverPm receiver)
        {
            // By reference, without the call to Equals for each item that a list's search makes.
            var kept = Math.Min(_receiverCount, Room);
            for (var (i, start) = (0, Math.Min(_nextReceiver, kept)); i < kept; i++)
            {
                var at = start + i < kept ? start + i : start + i - kept;
                if (_receivers[at] == receiver)
                {
                    _nextReceiver = at + 1;
                    return at;
                }
            }

            for (var i = 0; _moreReceivers is { } more && i < more.Count; i++)
            {
                if (more[i] == receiver)
                    return Room + i;
            }

            return -1;
        }

        /// <summary>Whether a place holds a receiver that can be claimed: one kept beyond the room cannot.</summary>
        public static bool IsClaimable(int index) => (uint)index < Room;

        public readonly bool IsClaimed(int index, int check) => _claimedBy == check && (_claimed & 1u << index) != 0;

        public void Claim(int index, int check)
        {
            if (_claimedBy != check)
                (_claimed, _claimedBy) = (0, check);
            _claimed |= 1u << index;
        }

        public void Add(DamageReceiverPm receiver)
        {
            if (_receiverCount < Room)
                _receivers[_receiverCount] = receiver;
            else
                (_moreReceivers ??= TakeSpareList()).Add(receiver);
            _receiverCount++;
        }

        /// <summary>Lets go of all it found, which may have ended since.</summary>
        public void Clear()
        {
            ((Span<(Collider, DamageReceiverView)>)_views)[.._viewCount].Clear();
            ((Span<DamageReceiverPm?>)_receivers)[..Math.Min(_receiverCount, Room)].Clear();
            if (_moreReceivers is { } more)
            {
                more.Clear();
                SpareReceiverLists.Value.Push(more);
                _moreReceivers = null;
            }

            (_viewCount, _closedViews, _receiverCount, _claimed) = (0, 0, 0, 0);
            (_nextView, _nextClosed, _nextReceiver) = (0, 0, 0);
        }

        private static List<DamageReceiverPm> TakeSpareList() =>
            SpareReceiverLists.Value.TryPop(out var spare) ? spare : [];

        private readonly DamageReceiverView? Find(Collider collider, int count, ref int next)
        {
            for (var (i, start) = (0, Math.Min(next, count)); i < count; i++)
            {
                var at = start + i < count ? start + i : start + i - count;
                if (_views[at].Collider == collider)
                {
                    next = at + 1;
                    return _views[at].View;
                }
            }

            return null;
        }

        [InlineArray(Room)]
        private struct Views
        {
            private (Collider Collider, DamageReceiverView View) _first;
        }

        [InlineArray(Room)]
        private struct Receivers
        {
            private DamageReceiverPm? _first;
        }
    }

    [InlineArray(MaxPlaces)]
    private struct Places
    {
        private Vector3 _first;
    }

    [InlineArray(2)]
    private struct Glances
    {
        private Glance _first;
    }
}
