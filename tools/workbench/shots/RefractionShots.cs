/*
 * Builds a small lagoon by hand to show the water's refraction at work. CreateBed joins everything
 * under the surface into one mesh, and CreateWater lays a thin sheet over it with a main camera, a
 * second camera for the refraction and the controller that ties them together.
 */
namespace Galewing.Workbench;

/// <summary>
/// Water with a refraction camera, which no level pays for: a chequered bed and the foot of a pillar show through it.
/// </summary>
public static class RefractionShots
{
    private const float Side = 60f;

    public static IEnumerable<Shot> All =>
    [
        new("refraction", studio =>
        {
            using var host = HostFactory.CreateEmpty(studio.Options);
            Stage.Add(new SceneObject("Lagoon", CreateBed(), CreateWater(LevelScenes.Places[0])));
            studio.Run(1f);
            studio.Snap("refraction");
        }),
    ];

    private static SceneObject CreateBed()
    {
        var sand = Solids.Box(Color.Hex(0xE8D8A0), Side, 1f, Side).At(0f, -4f, 0f);
        // The sum of index and row alternates the colours: row 0 keeps columns 0, 2, 4 and 6, row
        // 1 keeps 1, 3, 5 and 7, for 32 slabs in all. Subtracting 10.5, half of 7 × 3, centres the
        // grid on the origin.
        var slabs = Enumerable.Range(0, 64).Where(i => (i + i / 8) % 2 == 0)
            .Select(i => Solids.Box(Color.Hex(0x806040), 3f, 0.1f, 3f).At(i % 8 * 3f - 10.5f, -3f, i / 8 * 3f - 10.5f));
        var pillar = Solids.Box(Color.Red, 2f, 9f, 2f).At(5f, -3f, 14f);
        return new SceneObject("Bed").With(new MeshRenderer(Shape.Join([sand, pillar, .. slabs])));
    }

    private static SceneObject CreateWater(Place place)
    {
        // Only the level camera stays main; both take the same lighting so that the bed looks
        // alike through either.
        var (camera, refraction) = (LevelCamera.Create(place.Lighting), new Camera { IsMain = false, Lighting = place.Lighting });
        var shallows = Texture.Generate(1, 1, (_, _) => Color.White.WithAlpha(0.25f));
        // The renderer and the controller below must share this material, as the controller works
        // on the water that is drawn.
        var material = Material.Scenery with { Shading = Shading.Water, Texture = shallows };
        return new SceneObject("Water", camera.Node, new SceneObject("Refraction").With(refraction)).With(
            new MeshRenderer(Solids.Box(Color.White, Side, 0.01f, Side), material),
            new WaterVFXController
            {
                mainCamera = camera,
                refractionCamera = refraction,
                waterMaterial = material,
                useRefraction = true,
                cullingOffset = 0.5f,
                waterColorTexture = WaterTextures.ByDepth(place.WaterColors),
                causticsTexture = WaterTextures.Ripples,
                maxColorDepth = Strip.FullDepth,
                foamDepth = 0.45f,
                softBorderSharpness = 10f,
                shadowBrightness = 0.62f,
            });
    }
}
