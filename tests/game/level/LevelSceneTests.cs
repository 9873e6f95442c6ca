/*
 * Starts a whole game straight in a level's scene, checks which location that selects, and then
 * flips the developer switches for water and terrain to see the scenery follow.
 */
namespace Galewing.Tests;

public sealed class LevelSceneTests
{
    [Fact]
    public void A_game_started_in_a_levels_scene_plays_that_level_and_follows_the_scenery_switches()
    {
        using var game = new GameSetup { FirstScene = "Canyon3" }.WithoutTutorial().Start();
        Assert.Equal((true, "2_3_easy"), (game.IsInLevel, game.Profile.selectedLocationId.Value));

        Assert.Equal((false, true), Switch(water: false, terrain: true));
        Assert.Equal((true, false), Switch(water: true, terrain: false));
        Assert.Equal((true, true), Switch(water: true, terrain: true));

        (bool HasWater, bool HasLand) Switch(bool water, bool terrain)
        {
            (DevSettings.water, DevSettings.terrain) = (water, terrain);
            // The switches are plain settings, so a frame has to run before the stage is searched
            // for the result.
            game.RunFrames();
            return (Stage.FindAll<MeshRenderer>().Any(mesh => mesh.Enabled && mesh.SharedMaterial().Shading == Shading.Water),
                Stage.Find<Terrain>() is not null);
        }
    }
}
