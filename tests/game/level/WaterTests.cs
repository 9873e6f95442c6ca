/*
 * Puts a water surface on the test stage and checks the image its refraction camera draws into and
 * the height at which that camera's view is cut off. AddWater ties the main camera, the refraction
 * camera and the material to one controller, and the tests read the outcome back from the camera
 * and material they share with it.
 */
namespace Galewing.Tests;

public sealed class WaterTests : HostTest
{
    private readonly Camera _refraction = new SceneObject("Refraction").Add(new Camera { IsMain = false });
    private readonly Material _material = Material.Scenery with { Shading = Shading.Water };

    [Theory]
    [InlineData(300f, 450, 800)]
    [InlineData(100f, 1080, 1920)]
    [InlineData(0f, 540, 960)]
    public void The_refraction_image_follows_the_screens_density(float dpi, int width, int height)
    {
        // The density must be set before the water is added, since the image is read right after.
        Host.Application.Dpi = dpi;
        var image = AddWater().renderTexture!;

        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.Same(image, _refraction.TargetTexture);
        Assert.Same(image, _material.GetTexture(WaterShader.RefractionTexture));
    }

    [Theory]
    [InlineData(-5f, true)]
    [InlineData(2.4f, true)]
    [InlineData(2.6f, false)]
    public void The_refraction_camera_draws_only_what_lies_under_the_raised_surface(float height, bool isDrawn)
    {
        AddWater();
        RunFrames(2);

        // The surface lies at height 2 and the culling offset is 0.5, so the cut is at 2.5: a
        // point at 2.4 falls within the clip range and one at 2.6 does not.
        var clip = Vector4.Transform(new Vector3(1f, height, 3f), _refraction.View * _refraction.CustomProjection!.Value);
        Assert.Equal(isDrawn, MathF.Abs(clip.Z) < clip.W);
    }

    private WaterVFXController AddWater()
    {
        var main = new SceneObject("Main").At(0f, 30f, -10f).Turned(70f, 0f, 0f).Add(new Camera());
        return Stage.Add(new SceneObject("Water").At(0f, 2f, 0f)).Add(new WaterVFXController
        {
            mainCamera = main,
            refractionCamera = _refraction,
            waterColorTexture = Textures.White,
            causticsTexture = Textures.White,
            waterMaterial = _material,
            useRefraction = true,
            cullingOffset = 0.5f,
        });
    }
}
