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

    public void SetCtx(Ctx ctx)
    {
        rigidbody.Position = ctx.position.Value;
        AddDependency(ctx.position.SubscribeWithSkip(position =>
        {
            if (ctx.isFlyingToTarget.Value)
                rigidbody.Position = position;
        }));
        AddDependency(ctx.onForceAdded.Subscribe(rigidbody.AddForce));
        AddDependency(Frames.Step.Subscribe(() =>
        {
            if (!ctx.isFlyingToTarget.Value)
                ctx.position.Value = rigidbody.Position;
        }));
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
}
