namespace Galewing.Game.Levels;

/// <summary>Moves the plane's target as far as a finger drags over the flying plane, and keeps it in bounds.</summary>
public sealed class InputPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<Vector3> playerPosLocal { get; init; }
        public required ObservableValue<bool> isInputActive { get; init; }
        public required ObservableValue<Vector3> playerMovementTargetLocal { get; init; }
        public required ReactiveTrigger onInputUpdated { get; init; }
        public required Camera camera { get; init; }
        public required Rect movementBounds { get; init; }
        public required float playerStartLocalZ { get; init; }
        public required float playerFlyingHeight { get; init; }
    }

    private const int MaxTouches = 5;

    private readonly Ctx _ctx;
    private readonly Dictionary<int, FingerDescriptor> _fingers = new(MaxTouches);
    private readonly List<int> _fingerIds = new(MaxTouches);
    private readonly Vector3 _cameraStartPos;
    private Vector2 _offset;
    private Vector3 _accumulatedTouchDiffs;
    private Vector3 _playerPosOnFirstTouch;

    public InputPm(Ctx ctx)
    {
        _ctx = ctx;
        _cameraStartPos = ctx.camera.Node.Position;
        ctx.playerMovementTargetLocal.Value = ctx.playerPosLocal.Value with { Z = ctx.playerStartLocalZ };
        AddUnsafe(Frames.Update.Subscribe(OnFrame));
        AddUnsafe(Frames.Step.Subscribe(UpdateTargetPos));
    }

    private void OnFrame()
    {
        RegisterTouches();

        // A frozen game has no steps, yet must notice the drag that wakes it.
        if (Time.Scale == 0)
            UpdateTargetPos();
    }

    private void RegisterTouches()
    {
        _fingerIds.Clear();
        _fingerIds.AddRange(_fingers.Keys);
        foreach (var touch in Touches.All[..Math.Min(Touches.All.Length, MaxTouches)])
        {
            // A finger may lift and come down elsewhere, under the same id, with no frame between.
            if (touch.Phase == TouchPhase.Began || !_fingers.TryGetValue(touch.FingerId, out var finger))
                _fingers[touch.FingerId] = finger = new FingerDescriptor(UiSystem.Current.IsOverInterface(touch.Position));

            finger.touchPos = touch.Position;
            _fingerIds.Remove(touch.FingerId);
        }

        foreach (var lifted in _fingerIds)
            _fingers.Remove(lifted);
    }

    private void UpdateTargetPos()
    {
        if (TakeLargestMove() is { } move)
            Drag(move);
        else
            Hold();
        _ctx.onInputUpdated.Notify();
    }

    /// <summary>None when no finger steers.</summary>
    private Vector3? TakeLargestMove()
    {
        Vector3? largest = null;
        foreach (var finger in _fingers.Values)
        {
            if (finger.wasTouchedOverInterface)
                continue;

            var point = GetTouchPos3D(finger.touchPos) ?? finger.touchPos3DPrevious;
            var move = point - finger.touchPos3DPrevious ?? Vector3.Zero;
            if (!finger.isFirstTouchedFrame && move.LengthSquared() > (largest?.LengthSquared() ?? -1))
                largest = move;

            finger.isFirstTouchedFrame = false;
            finger.touchPos3DPrevious = point;
        }

        return largest;
    }

    private Vector3? GetTouchPos3D(Vector2 screenPos)
    {
        // As seen from where the camera started, so that a resting finger does not drift with the scroll.
        var ray = _ctx.camera.ScreenPointToRay(screenPos);
        ray = ray with { Origin = ray.Origin with { Z = _cameraStartPos.Z } };
        return ray.HitsHeight(_ctx.playerFlyingHeight, out var point) ? point : null;
    }

    private void Drag(Vector3 move)
    {
        if (!_ctx.isInputActive.Value)
            _playerPosOnFirstTouch = _ctx.playerPosLocal.Value;

        _accumulatedTouchDiffs += move;
        _ctx.isInputActive.Value = true;
        var target = _playerPosOnFirstTouch + _accumulatedTouchDiffs;
        UpdateOffset(target.XZ());
        _ctx.playerMovementTargetLocal.Value = target + _offset.ToXZ();
    }

    /// <summary>Forgets what was dragged past an edge, so that a finger that turns back moves the plane at once.</summary>
    private void UpdateOffset(Vector2 point) => _offset += _ctx.movementBounds.ClosestPoint(point + _offset) - (point + _offset);

    private void Hold()
    {
        _offset = Vector2.Zero;
        _accumulatedTouchDiffs = Vector3.Zero;
        _ctx.isInputActive.Value = false;
        _ctx.playerMovementTargetLocal.Value = _ctx.playerPosLocal.Value;
    }

    private sealed class FingerDescriptor(bool isOverInterface)
    {
        public readonly bool wasTouchedOverInterface = isOverInterface;
        public bool isFirstTouchedFrame = true;
        public Vector2 touchPos;
        public Vector3? touchPos3DPrevious;
    }
}
