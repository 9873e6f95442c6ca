namespace Galewing.Game.Enemies;

/// <summary>Makes one position or direction of another.</summary>
public interface IVectorDecorator
{
    Vector3 Modify(Vector3 input);
}

/// <summary>Shifts a position, as to a place in a formation.</summary>
public sealed class OffsetPositionDecorator(Vector3 offset) : IVectorDecorator
{
    public Vector3 Modify(Vector3 input) => input + offset;
}

/// <summary>Carries a position along by as much as the level has scrolled since a time.</summary>
public sealed class CameraMovementPositionDecorator(LevelDistanceController distanceController, float timestampFrom)
    : IVectorDecorator
{
    private readonly float _distFrom = distanceController.GetDistance(timestampFrom);

    public Vector3 Modify(Vector3 input) => input + Vectors.Forward * (distanceController.GetDistance(Time.Now) - _distFrom);
}

/// <summary>Lets enemies move with the camera without knowing how the level scrolls.</summary>
public sealed class CameraMovementPositionDecoratorProvider(LevelDistanceController controller)
{
    public CameraMovementPositionDecorator Get(float timestamp) => new(controller, timestamp);
}
