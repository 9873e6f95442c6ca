/*
 * Checks projection onto a horizontal plane and visibility tests against one camera whose view of
 * the ground is easy to work out by hand.
 */
namespace Galewing.Tests;

/// <summary>The camera looks straight down from a height of 20, and sees 20 to every side on the ground.</summary>
public sealed class CameraSpaceTests : HostTest
{
    private readonly Camera _camera = new() { FieldOfView = 90, PixelRect = new Rect(0, 0, 100, 100) };

    public CameraSpaceTests() => Stage.Add(new SceneObject("Camera").At(0, 20, 0).Turned(90, 0, 0).With(_camera));

    [Fact]
    public void A_point_is_projected_along_the_line_of_sight_and_to_zero_when_that_misses()
    {
        var projector = new PlaneProjector(_camera, 10);

        // The plane at 10 lies halfway down from the camera at 20, so half of (8, 4) is left.
        Assert.True(projector.Project(new Vector3(8, 0, 4)).IsEqual(new Vector3(4, 10, 2), 1e-4f));
        // A plane at 30 is above the camera, and a ray going down never meets it.
        Assert.Equal(Vector3.Zero, projector.Project(new Vector3(8, 0, 4), 30));
    }

    /// <summary>
    /// Moved by 100, the view covers x from -20 to 20 and z from 80 to 120. The top plane checks
    /// only the far edge, so points beyond the side or the near edge still pass it.
    /// </summary>
    [Theory]
    [InlineData(19, 119, true, true)]
    [InlineData(0, 121, false, false)]
    [InlineData(-21, 100, false, true)]
    [InlineData(0, 79, false, true)]
    public void Frustums_move_with_the_level(float x, float z, bool isInView, bool isBelowTop)
    {
        ICameraFrustum[] frustums = [new CameraFrustum(), new CameraTopPlane()];
        foreach (var frustum in frustums)
        {
            frustum.SetCamera(_camera);
            frustum.Translate(new Vector3(0, 0, 100));
        }

        Assert.Equal([isInView, isBelowTop], frustums.Select(frustum => frustum.IsInside(new Vector3(x, 0, z))));
    }
}
