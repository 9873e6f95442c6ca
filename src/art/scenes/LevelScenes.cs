namespace Galewing.Art.Scenes;

/// <summary>
/// The scenes that levels are played in. "Islands" starts on that place's first tile and "Islands2" to "Islands6" on the
/// later ones, so that each level of a chapter can open on different ground, in its own light; likewise "Canyon" and "Arctic".
/// </summary>
public static class LevelScenes
{
    private static readonly Mesh TileSize =
        Solids.Box(Color.White, 2f * Strip.HalfWidth, 1f, Strip.TileLength).At(0f, 0f, Strip.TileLength / 2f);

    public static IReadOnlyList<Place> Places { get; } =
        [new Islands(IslandWeather.Noon), new Canyon(CanyonWeather.Sunset), new Arctic(ArcticWeather.Moonlit)];

    public static void Register(ResourceStore store)
    {
        foreach (var (chapter, place) in Places.Index())
        {
            foreach (var tile in Enumerable.Range(0, Strip.TileCount))
            {
                store.AddScene(
                    tile == 0 ? place.Name : $"{place.Name}{tile + 1}",
                    () => [CreateLevel(place.InSlot(tile), tile, $"level_{chapter + 1}_{tile + 1}"), SceneEntry.Create()]);
            }
        }
    }

    /// <summary>The level's root: its rig, the ground under its start, and the tiles that are laid beyond that.</summary>
    /// <param name="layoutId">What is played when the game starts in this scene.</param>
    public static SceneObject CreateLevel(Place place, int firstTile = 0, string layoutId = "")
    {
        var landscape = Landscape.Of(place);
        var camera = LevelCamera.Create(place.Lighting);
        camera.Background = place.WaterColors.Evaluate(1f).WithAlpha(1f);
        var playerArea = new SceneObject("Player area", new SceneObject("Rig", camera.Node));
        if (place.CreateWeather() is { } weather)
            playerArea.With(weather);

        var (behind, start) = (Tile(-1), Tile(0));
        behind.Node.At(0f, 0f, -Strip.TileLength);
        TileBounds[] tiles = [.. Enumerable.Range(1, Strip.TileCount).Select(Tile)];
        var ground = new SceneObject("Ground", [behind.Node, start.Node, .. tiles.Select(tile => tile.Node.Inactive())]);
        return new SceneObject($"{place.Name} Level", [playerArea, ground, CreateWater(place, ground), .. place.CreateGarrison()])
            .With(new Level(playerArea, camera, start, tiles) { Filename = layoutId });

        TileBounds Tile(int offset)
        {
            var node = landscape.CreateTile((firstTile + offset + Strip.TileCount) % Strip.TileCount);
            return node.Add(new TileBounds(node.Add(new MeshRenderer(TileSize) { Enabled = false })));
        }
    }

    private static SceneObject CreateWater(Place place, SceneObject ground) =>
        new SceneObject("Water").At(0f, Strip.WaterLevel, 0f).With(new WaterVFXController
        {
            surfaces =
                [.. ground.GetAllInChildren<MeshRenderer>(includeInactive: true)
                    .Where(each => each.SharedMaterial().Shading == Shading.Water)],
            waterColorTexture = WaterTextures.ByDepth(place.WaterColors),
            causticsTexture = WaterTextures.Ripples,
            maxColorDepth = Strip.FullDepth,
            foamDepth = 0.45f,
            softBorderSharpness = 10f,
            causticsStrength = place.CausticsStrength,
            causticsMaxDepth = 4.5f,
            shadowGreyScale = 0.1f,
            shadowBrightness = 0.62f,
        });
}
