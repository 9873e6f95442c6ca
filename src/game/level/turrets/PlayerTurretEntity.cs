/*
 * Links three parts through two angles that this entity owns. TurretTargetingPm is given the
 * target angle, RotationDumper both angles and the rotation speed, and the view only the current
 * angle.
 */
namespace Galewing.Game.Levels;

/// <summary>A mount on the plane that turns by itself towards the nearest enemy. Its weapon fires like any other.</summary>
public sealed class PlayerTurretEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required PlayerTurretView view { get; init; }
        public required int targetsLayerMask { get; init; }
        public required IFixedProjector positionsProjector { get; init; }
        public required ReadOnlyObservableValue<float> rotationSpeed { get; init; }
        public required ReadOnlyObservableValue<float> ammoSpeed { get; init; }
    }

    public PlayerTurretEntity(Ctx ctx)
    {
        // Created before the parts below, because they must share the same two objects; separate
        // ones would cut the path from targeting to view.
        var currentAngle = AddUnsafe(new ObservableValue<float>());
        var targetAngle = AddUnsafe(new ObservableValue<float>());

        AddUnsafe(new TurretTargetingPm(new TurretTargetingPm.Ctx
        {
            targetsLayerMask = ctx.targetsLayerMask,
            transform = ctx.view.Node,
            positionsProjector = ctx.positionsProjector,
            ammoSpeed = ctx.ammoSpeed,
            targetAngle = targetAngle,
        }));
        AddUnsafe(new RotationDumper(new RotationDumper.Ctx
        {
            rotationSpeed = ctx.rotationSpeed,
            targetAngle = targetAngle,
            currentAngle = currentAngle,
        }));
        // Passing targetAngle here would bypass RotationDumper, and with it the rotation speed.
        ctx.view.SetCtx(currentAngle);
    }
}
