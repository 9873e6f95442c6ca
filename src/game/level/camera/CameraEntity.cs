/*
 * Wires the camera's logic to its rig through one shared value, cameraX. CameraPm fits the camera
 * and its two frustums to the screen, then writes cameraX as the plane moves; CameraView, added to
 * viewTransform, applies that value as the rig's sideways position. The data flows one way, from
 * playerLocalPos to the rig.
 */
namespace Galewing.Game.Levels;

/// <summary>Sets the level's camera up, and lets its rig follow the plane sideways.</summary>
public sealed class CameraEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<Vector3> playerLocalPos { get; init; }
        public required PlayerAreaSettings playerAreaSettings { get; init; }
        public required SceneObject viewTransform { get; init; }
        public required Camera camera { get; init; }
        public required float playerModelFlyHeight { get; init; }
        public required float cameraReferenceAspect { get; init; }
        public required ICameraFrustum expandedCameraFrustum { get; init; }
        public required ICameraFrustum topPlaneCameraFrustum { get; init; }
    }

    public CameraEntity(Ctx ctx)
    {
        // CameraPm writes this only when the control area is wider than the view; otherwise it
        // keeps its starting value and the rig does not follow the plane.
        var cameraX = AddUnsafe(new ObservableValue<float>());
        AddUnsafe(new CameraPm(new CameraPm.Ctx
        {
            cameraX = cameraX,
            playerFlyHeight = ctx.playerModelFlyHeight,
            playerAreaSettings = ctx.playerAreaSettings,
            playerLocalPos = ctx.playerLocalPos,
            camera = ctx.camera,
            cameraReferenceAspect = ctx.cameraReferenceAspect,
            expandedCameraFrustum = ctx.expandedCameraFrustum,
            topPlaneCameraFrustum = ctx.topPlaneCameraFrustum,
        }));
        ctx.viewTransform.Add(new CameraView()).SetCtx(cameraX);
    }
}
