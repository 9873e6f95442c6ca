/*
 * Pins down the conventions that the rotation, vector and camera helpers share: angles in degrees,
 * a positive yaw from Forward to Right, and screen points that grow towards the top right.
 */
namespace Galewing.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// Angles below 0 come back a full turn higher: -30 as 330 and -10 as 350. At a pitch of 90,
    /// yaw and roll turn about the same axis, so many pairs describe one pose; the one with roll 0
    /// is expected.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-30, 200, -10, 330, 200, 350)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_read_back_between_0_and_360(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new Vector3(readX, readY, readZ), Rotations.Euler(x, y, z).ToEuler());

    /// <summary>
    /// The last two rows run along the up axis, where up gives no hint of which way is sideways.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 2, -3)]
    [InlineData(0, 5, 0)]
    [InlineData(0, -1, 0)]
    public void Looking_along_a_direction_faces_it_even_straight_up(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z).Normalized(), Rotations.LookAlong(new Vector3(x, y, z)).Rotate(Vectors.Forward));

    [Fact]
    public void A_positive_yaw_turns_from_up_the_screen_to_the_right()
    {
        AssertNear(Vectors.Right, Rotations.Yaw(90f).Rotate(Vectors.Forward));
        Assert.Equal(90f, Vectors.SignedAngle(Vectors.Forward, Vectors.Right, Vectors.Up), 3);
        // The short way from 350 to 10 leads across 0, so it is 20 and not -340.
        Assert.Equal(20f, Scalar.DeltaAngle(350f, 10f), 3);
    }

    [Fact]
    public void A_camera_looking_down_agrees_with_its_rays_and_its_frustum()
    {
        // From 10 up with a right angle of view, the ground shows 10 ahead and 5.625 to each side.
        var camera = new SceneObject("camera").At(0f, 10f, 0f).Turned(90f, 0f, 0f).Add(new Camera { FieldOfView = 90f });
        var corner = new Vector3(5.625f, 0f, 10f);

        AssertNear(new Vector3(1080f, 1920f, 10f), camera.WorldToScreen(corner));
        Assert.True(camera.ScreenPointToRay(new Vector2(1080f, 1920f)).HitsHeight(0f, out var seen));
        AssertNear(corner, seen);

        var planes = new Plane[6];
        camera.GetFrustumPlanes(planes);
        Assert.All(planes, plane => Assert.True(Plane.DotCoordinate(plane, corner * 0.99f) > 0f));
        // One per cent farther out along the ground, the corner crosses just the two side planes
        // that meet there, at places 1 and 3.
        Assert.Equal([false, true, false, true, false, false], planes.Select(plane => Plane.DotCoordinate(plane, corner * 1.01f) < 0f));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but got {actual}.");
}
