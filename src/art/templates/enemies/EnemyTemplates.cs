/*
 * Maps each enemy's id to the method that builds it, and serves that table in two ways. Register
 * gives the store a template for each id, to be built on demand, while Place builds an enemy at
 * once, turns it to face down the screen and marks it as part of a scene. Both name the object by
 * its id.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Art.Templates;

/// <summary>Every enemy but the bosses, and what goes with them.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// The id is at once the key for Place, the object's name and the end of the template's path.
    /// An id that is not here makes Place throw, and one written twice would quietly keep the later
    /// recipe.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Recipes = new()
    {
        ["dart"] = Fighters.CreateDart,
        ["hornet"] = Fighters.CreateHornet,
        ["scythe"] = Fighters.CreateScythe,
        ["marauder"] = Fighters.CreateMarauder,
        ["stinger"] = Fighters.CreateStinger,
        ["helicopter"] = Fighters.CreateHelicopter,
        ["jump_jet"] = Fighters.CreateJumpJet,
        ["support_drone"] = Fighters.CreateDrone,
        ["gunship"] = HeavyCraft.CreateGunship,
        ["carrier"] = HeavyCraft.CreateCarrier,
        ["freighter"] = HeavyCraft.CreateFreighter,
        ["mortar"] = HeavyCraft.CreateMortar,
        ["barrier_ship"] = HeavyCraft.CreateBarrierShip,
        ["laser_cutter"] = HeavyCraft.CreateLaserCutter,
        ["dreadnought"] = HeavyCraft.CreateDreadnought,
        ["gunboat"] = () => SurfaceCraft.CreateBoat(Boat.Turret),
        ["missile_boat"] = () => SurfaceCraft.CreateBoat(Gun.Launcher),
        ["tank"] = SurfaceCraft.CreateTank,
        ["drop_tank"] = SurfaceCraft.CreateDropTank,
        ["emplacement"] = () => SurfaceCraft.CreateEmplacement(Emplacement.Turret),
        ["heavy_emplacement"] = () => SurfaceCraft.CreateEmplacement(Gun.Heavy),
        ["battleship"] = SurfaceCraft.CreateBattleship,
        ["air_mine"] = Hazards.CreateAirMine,
        ["mortar_mine"] = Hazards.CreateMortarMine,
        ["flying_bomb"] = Hazards.CreateFlyingBomb,
        ["event_rocket"] = Hazards.CreateRocket,
        ["fence_post"] = Hazards.CreateFencePost,
    };

    public static void Register(ResourceStore store)
    {
        // Each pass has its own id and build, so the stored lambdas do not share them. For "dart"
        // the path ends in Prefabs/dart, and each call builds a new object.
        foreach (var (id, build) in Recipes)
            store.AddTemplate($"{EnemiesSubfolder}/Prefabs/{id}", () => build().Named(id));

        // These three are not in the table, so Place cannot make them, and they are not renamed
        // here.
        store.AddTemplate($"{WeaponsSubfolder}/Prefabs/mine_alarm", Hazards.CreateMineAlarm);
        store.AddTemplate($"{LaserObjectsSubfolder}/Prefabs/fence", Hazards.CreateFence);
        store.AddTemplate($"{BarrierSubfolder}/Prefabs/barrier", Hazards.CreateBarrier);
    }

    /// <summary>An enemy to put under a level's root, facing down the screen. Its record and template share the id.</summary>
    public static SceneObject Place(string id, Vector3 position) =>
        Recipes[id]().Named(id).At(position).Turned(0f, 180f, 0f).With(new SceneEnemyView());
}
