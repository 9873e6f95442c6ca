namespace Galewing.Art.Scenes;

/// <summary>
/// The view that every level is played in. At flying height it reaches from 18.7 below the player area to 14 above it and is
/// about 18 wide; on the ground it reaches to 26.3 above and is about 24 wide.
/// </summary>
public static class LevelCamera
{
    public const float FlyHeight = 17f;
    public const float Pitch = 72f;
    public const float FieldOfView = 36f;

    public static Vector3 Position => new(0f, 62f, -18.7f);

    public static Camera Create(Lighting lighting) => new SceneObject("Camera").At(Position).Turned(Pitch, 0f, 0f)
        .Add(new Camera { FieldOfView = FieldOfView, Near = 10f, Far = 150f, Lighting = lighting });
}
