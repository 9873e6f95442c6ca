namespace Galewing.Game.Levels;

/// <summary>Draws a beam, or its warning. Each renderer object has a line on or below it, and its cap as a child.</summary>
public sealed class LaserShotView(
    SceneObject mainRenderer, SceneObject? mainCap = null, SceneObject? warnRenderer = null, SceneObject? warnCap = null)
    : ComponentDisposable, IPoolable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<Vector3> fireDirection { get; init; }
        public required ObservableValue<Quaternion?> viewRotation { get; init; }
        public required ReadOnlyObservableValue<float> length { get; init; }
        public required ReadOnlyObservableValue<bool> isWarnStage { get; init; }
    }

    private readonly LineRenderer _mainLineRenderer = mainRenderer.Require<LineRenderer>();
    private readonly LineRenderer? _warnLineRenderer = warnRenderer?.Require<LineRenderer>();

    public void SetCtx(Ctx ctx)
    {
        // Between changes of direction the beam turns with its unit, and the rules follow what is drawn.
        AddDependency(Frames.Step.Subscribe(() => ctx.viewRotation.Value = mainRenderer.Rotation));
        AddDependency(ctx.length.Subscribe(SetLength));
        AddDependency(ctx.fireDirection.SubscribeWithSkip(SetDirection));
        AddDependency(ctx.isWarnStage.Subscribe(isWarnStage =>
        {
            mainRenderer.SetActive(!isWarnStage);
            warnRenderer?.SetActive(isWarnStage);
            SetDirection(ctx.fireDirection.Value);
        }));
    }

    public void OnSpawn()
    {
    }

    public void OnRelease() => Dispose();

    private void SetLength(float length)
    {
        var end = Vectors.Forward * length;
        _mainLineRenderer.SetPosition(1, end);
        _warnLineRenderer?.SetPosition(1, end);
        mainCap?.LocalPosition = end;
        warnCap?.LocalPosition = end;
    }

    private void SetDirection(Vector3 direction)
    {
        mainRenderer.Rotation = Rotations.LookAlong(direction);
        warnRenderer?.Rotation = mainRenderer.Rotation;
    }
}
