namespace Galewing.Game.Levels;

/// <summary>
/// Fits the camera to the screen, and slides it so that each edge of the control area shows as the plane nears it.
/// </summary>
public sealed class CameraPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required PlayerAreaSettings playerAreaSettings { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerLocalPos { get; init; }
        public required ObservableValue<float> cameraX { get; init; }
        public required Camera camera { get; init; }
        public required float playerFlyHeight { get; init; }
        public required float cameraReferenceAspect { get; init; }
        public required ICameraFrustum expandedCameraFrustum { get; init; }
        public required ICameraFrustum topPlaneCameraFrustum { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly float _viewportHalfWidth;

    public CameraPm(Ctx ctx)
    {
        _ctx = ctx;
        SetupCamera(ctx.camera);
        _viewportHalfWidth = CalculateViewportWidth(ctx.camera, ctx.playerFlyHeight);
        if (ctx.playerAreaSettings.controlRect.Width > 2 * _viewportHalfWidth)
            AddUnsafe(ctx.playerLocalPos.Subscribe(OnPlayerPosChanged));
    }

    /// <summary>Half the width of the view at its lower edge, where it is narrowest.</summary>
    private static float CalculateViewportWidth(Camera camera, float height) =>
        camera.ScreenPointToRay(camera.PixelRect.Min).HitsHeight(height, out var corner) ? -corner.X : 0;

    private void SetupCamera(Camera camera)
    {
        InitFrustum(camera);
        if (_ctx.cameraReferenceAspect > camera.Aspect)
            camera.KeepHorizontalFovOf(_ctx.cameraReferenceAspect);
        _ctx.topPlaneCameraFrustum.SetCamera(camera);
        camera.Node.SetActive(true);
    }

    /// <summary>Takes the view of the reference aspect, so that who may fire does not depend on the screen.</summary>
    private void InitFrustum(Camera camera)
    {
        var pixelRect = camera.PixelRect;
        camera.PixelRect = pixelRect.AspectFitCenter(_ctx.cameraReferenceAspect);
        _ctx.expandedCameraFrustum.SetCamera(camera);
        camera.PixelRect = pixelRect;
    }

    private void OnPlayerPosChanged(Vector3 position)
    {
        var bounds = _ctx.playerAreaSettings.ControlBounds;
        var across = Scalar.InverseLerp(bounds.XMin, bounds.XMax, position.X);
        _ctx.cameraX.Value = Scalar.Lerp(bounds.XMin + _viewportHalfWidth, bounds.XMax - _viewportHalfWidth, across);
    }
}
