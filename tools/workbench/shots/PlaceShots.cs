/*
 * Makes one shot per place, which builds a level for each tile in turn, adds a plane, runs it for
 * four seconds and saves the picture.
 */
using Galewing.Desktop;

namespace Galewing.Workbench;

/// <summary>Each tile of each place as a level opens on it, with an aircraft for scale.</summary>
public static class PlaceShots
{
    public static IEnumerable<Shot> All => LevelScenes.Places.Select(place => new Shot($"place_{place.Name.ToLowerInvariant()}", studio =>
    {
        using var host = HostFactory.CreateEmpty(studio.Options);
        for (var tile = 0; tile < Strip.TileCount; tile++)
        {
            var level = Stage.Add(LevelScenes.CreateLevel(place, tile)).Require<Level>();
            level.PlayerArea.At(0f, 0f, 13f).With(
                new SceneObject("Aircraft").At(0f, LevelCamera.FlyHeight, -9f).With(new MeshRenderer(Airframe.Of("kestrel").Whole)));
            studio.Run(4f);
            studio.Snap($"place_{place.Name.ToLowerInvariant()}_{tile + 1}");
            // Levels share one host and stage, so each must go before the next is added.
            level.Node.Destroy();
        }
    }));
}
