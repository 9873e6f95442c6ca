namespace Galewing.Game.MainMenu;

/// <summary>The area in which a finger turns the hangar's aircraft, which swings back when it is let go.</summary>
public sealed class PlaneScrollEffect : Button, IUpdatable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyReactiveEvent<AircraftFocus?> availableObjectClicked { get; init; }
        public required IReadOnlyReactiveEvent<LockedAircraftFocus?> lockObjectClicked { get; init; }
        public required UISettings uiSettings { get; init; }
        public required SceneObject target { get; init; }
    }

    private readonly CompositeDisposable _subscriptions = [];
    private Ctx? _ctx;
    private Quaternion _originalRotation;

    // Kept apart from the rotation, whose angles flip when they are read past the vertical.
    private Vector3 _angles;
    private float _returnElapsed;

    public void SetCtx(Ctx ctx)
    {
        _ctx = ctx;
        _originalRotation = ctx.target.LocalRotation;
        _subscriptions.Add(ctx.availableObjectClicked.SubscribeWithSkip(_ => Straighten()));
        _subscriptions.Add(ctx.lockObjectClicked.SubscribeWithSkip(_ => Straighten()));
    }

    public void Update()
    {
        if (_ctx is not { target: var target, uiSettings: var settings })
            return;

        if (IsHeld)
        {
            _angles.X += PointerDelta.Y * settings.HangarScrollPlaneXSpeed;
            _angles.Z += PointerDelta.X * settings.HangarScrollPlaneYSpeed;
            target.LocalRotation = Rotations.Euler(_angles);
        }
        else if (target.LocalRotation != _originalRotation)
        {
            _returnElapsed += Time.RealDelta;
            target.LocalRotation = _returnElapsed < settings.HangarScrollReturnTime
                ? Rotations.Slerp(target.LocalRotation, _originalRotation, _returnElapsed / settings.HangarScrollReturnTime)
                : _originalRotation;
        }
    }

    protected override void OnPressed(Vector2 screenPoint)
    {
        _angles = _ctx?.target.LocalRotation.ToEuler() ?? Vector3.Zero;
        _returnElapsed = 0;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _subscriptions.Clear();

        // Or the next opening would take a half-turned aircraft for a straight one.
        Straighten();
    }

    private void Straighten() => _ctx?.target.LocalRotation = _originalRotation;
}
