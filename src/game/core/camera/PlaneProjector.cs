namespace Galewing.Game.Core;

/// <summary>Gives the point of one level plane that the camera sees at the same place as another point.</summary>
public interface IFixedProjector
{
    Vector3 Project(Vector3 from);
}

/// <summary>As <see cref="IFixedProjector"/>, for a plane at any height.</summary>
public interface IParametricProjector
{
    Vector3 Project(Vector3 from, float toHeight);
    IFixedProjector CreateFixed(float atHeight);
}

/// <summary>Projects along the camera's line of sight. A line that misses the plane gives the zero vector.</summary>
public sealed class PlaneProjector(Camera camera, float initialHeight) : IFixedProjector, IParametricProjector
{
    private readonly float _initialHeight = initialHeight;
    private readonly Camera _camera = camera.Exists() ? camera : throw new ArgumentNullException(nameof(camera));

    public Vector3 Project(Vector3 from) => Project(from, _initialHeight);

    public Vector3 Project(Vector3 from, float toHeight)
    {
        // Every line of sight starts at the eye, so the detour through a screen position would only add rounding.
        var eye = _camera.Node.Position;
        new Ray(eye, from - eye).HitsHeight(toHeight, out var point);
        return point;
    }

    public IFixedProjector CreateFixed(float atHeight) => new PlaneProjector(_camera, atHeight);
}
