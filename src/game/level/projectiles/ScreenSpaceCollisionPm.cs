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

    private static readonly HostLocal<RayHit[]> SharedHits = new(() => new RayHit[MaxHits]);

    private readonly Ctx _ctx;
    private readonly RayHit[] _hits = SharedHits.Value;
    private List<DamageReceiverPm> _objectsEntered = [];
    private List<DamageReceiverPm> _lastIntersectedObjects = [];

    // The views of the colliders under the check points, in the last check and in this one: a projectile that stays over
    // an enemy for many steps looks its view up once.
    private List<(Collider Collider, DamageReceiverView View)> _lastViews = [];
    private List<(Collider Collider, DamageReceiverView View)> _views = [];

    public ScreenSpaceCollisionPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(Frames.Step.Subscribe(CheckHits));
    }

    private void CheckHits()
    {
        var eye = _ctx.camera.Node.Position;
        foreach (var checkPoint in _ctx.checkPoints)
        {
            var point = checkPoint.Position;
            var count = Collisions.Raycast(new Ray(eye, point - eye), MaxDist, _ctx.layerMask, _hits);
            for (var i = 0; i < count && !IsDisposed; i++)
                Intersect(_hits[i].Collider, point);

            // The buffer outlives the level, and must not keep it in memory.
            _hits.AsSpan(0, count).Clear();
        }

        if (_views.Count + _lastViews.Count > 0)
        {
            (_lastViews, _views) = (_views, _lastViews);
            _views.Clear();
        }

        if (_objectsEntered.Count + _lastIntersectedObjects.Count == 0)
            return;

        (_objectsEntered, _lastIntersectedObjects) = (_lastIntersectedObjects, _objectsEntered);
        _lastIntersectedObjects.Clear();
    }

    private void Intersect(Collider collider, Vector3 point)
    {
        var view = FindView(collider);
        if (view.DamageReceiverPm is not { } receiver || Holds(_lastIntersectedObjects, receiver))
            return;

        _lastIntersectedObjects.Add(receiver);
        if (!Holds(_objectsEntered, receiver))
            _ctx.onHit.Notify(receiver, point);
    }

    private DamageReceiverView FindView(Collider collider)
    {
        if (Recall(_views, collider) is { } seenNow)
            return seenNow;

        var view = Recall(_lastViews, collider) ?? collider.Node.GetInParent<DamageReceiverView>()
            ?? throw new NullReferenceException(
                $"ScreenSpaceCollisionPm.CheckHits {collider.Node.Name} contains no DamageReceiverPm");
        _views.Add((collider, view));
        return view;
    }

    private static DamageReceiverView? Recall(List<(Collider Collider, DamageReceiverView View)> views, Collider collider)
    {
        foreach (var (each, view) in views)
        {
            if (each == collider)
                return view;
        }

        return null;
    }

    // By reference, without the call to Equals for each item that Contains makes.
    private static bool Holds(List<DamageReceiverPm> receivers, DamageReceiverPm receiver)
    {
        foreach (var each in receivers)
        {
            if (each == receiver)
                return true;
        }

        return false;
    }
}
