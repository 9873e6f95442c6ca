namespace Galewing.Game.Levels;

/// <summary>
/// A pickup in the scene. Its body leads the pickup's position until it flies to the plane, and follows it after.
/// </summary>
public sealed class PickupView(Body rigidbody) : ComponentDisposable, IPoolable
{
    public readonly record struct Ctx
    {
        public required ObservableValue<Vector3> position { get; init; }
        public required IReadOnlyReactiveEvent<Vector3, ForceMode> onForceAdded { get; init; }
        public required ReadOnlyObservableValue<bool> isFlyingToTarget { get; init; }
    }

    // Copies kept in the view itself: every pickup leads its position in every step, and in a crowd each value of its
    // own that the step has to fetch is one more wait on memory.
    private ObservableValue<Vector3>? _position;
    private bool _isFlying;

    public void SetCtx(Ctx ctx)
    {
        rigidbody.Position = ctx.position.Value;
        AddDependency(ctx.position.SubscribeWithSkip(position =>
        {
            if (ctx.isFlyingToTarget.Value)
                rigidbody.Position = position;
        }));
        AddDependency(ctx.onForceAdded.Subscribe(rigidbody.AddForce));
        _position = ctx.position;
        AddDependency(ctx.isFlyingToTarget.Subscribe(isFlying => _isFlying = isFlying));
        AddDependency(Frames.Step.Subscribe(LeadPosition));
    }

    public void OnSpawn()
    {
    }

    public void OnRelease()
    {
        Dispose();
        rigidbody.Velocity = Vector3.Zero;
        Node.Get<TutorialPickupView>()?.Destroy();
    }

    private void LeadPosition()
    {
        if (!_isFlying)
            _position!.Value = rigidbody.Position;
    }
}
