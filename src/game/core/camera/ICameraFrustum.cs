namespace Galewing.Game.Core;

/// <summary>Edges of the view, taken from the camera once and then moved along with the level.</summary>
public interface ICameraFrustum
{
    bool IsInside(Vector3 point);

    /// <summary>Sets how far the view has moved since <see cref="SetCamera"/>.</summary>
    void Translate(Vector3 pos);

    void SetCamera(Camera camera);
}
