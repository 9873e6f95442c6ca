/*
 * Flies real aircraft through a campaign location whose enemies and events are patched away, and
 * takes pictures at fixed times. Each shot calls TakeOff for a running level, then brings about
 * what it wants to show by notifying the level's channels: loot, abilities or damage. Places are
 * given relative to the player area through Ahead, which reads the distance flown at the moment of
 * the call. The waits are tuned to the effects, so a change in one moves the moment of the
 * pictures after it.
 */
namespace Galewing.Workbench;

/// <summary>Each aircraft firing at plain targets in both modes, and what can happen to it: pickups, the bomb, its end.</summary>
public static class AircraftShots
{
    private const string Location = "1_1_normal";

    private static readonly string[] Scenes = ["Islands", "Canyon", "Arctic"];
    private static readonly Vector2 Finger = new(540f, 500f);
    private static readonly string[] PowerUps = ["powerup_damage", "powerup_magnet", "powerup_shield", "powerup_health"];

    /// <summary>
    /// The scenes are dealt out in turn by index, so the fourth aircraft (3 % 3 = 0) is back over
    /// Islands.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. Airframe.Ids.Select((id, i) => new Shot($"aircraft/{id}", studio => Firing(studio, id, Scenes[i % Scenes.Length]))),
        new("aircraft/pickups", Pickups),
        new("aircraft/end", End),
    ];

    private static void Firing(Studio studio, string id, string scene)
    {
        using var game = TakeOff(studio, id, scene);
        using var near = AddTarget(game, Marauder.Whole, -4f, 6f);
        using var far = AddTarget(game, Bomber.Whole, 0.5f, 14f);
        game.RunSeconds(1.3f);
        studio.Snap($"aircraft/{id}");

        Use(game, ResourcesContent.SuperModeAbilityImageName);
        game.RunSeconds(1.05f);
        studio.Snap($"aircraft/{id}_super");
    }

    private static void Pickups(Studio studio)
    {
        using var game = TakeOff(studio, "kestrel", Scenes[0]);
        Drop(game, "coin", -4f, 2f, count: 6);
        Drop(game, "coin_big", 4f, 4f, count: 3);
        // Four power-ups at a spacing of 4 make a centred row, with x at -6, -2, 2 and 6.
        foreach (var (i, id) in PowerUps.Index())
            Drop(game, id, i * 4f - 6f, 9f);
        game.RunSeconds(0.4f);
        game.Move(Finger + new Vector2(220f, 0f));
        game.RunSeconds(0.12f);
        studio.Snap("aircraft/pickups");

        Use(game, ResourcesContent.BombAbilityImageName);
        game.RunSeconds(0.18f);
        studio.Snap("aircraft/pickups_bomb");
    }

    private static void End(Studio studio)
    {
        using var game = TakeOff(studio, "harrier", Scenes[1]);
        var level = LevelOf(game);
        level.onPlayerDamageTaken.Notify(75f);
        // The first two power-ups are dropped right on the plane, so that their effects show along
        // with the damage.
        foreach (var id in PowerUps[..2])
            Drop(game, id, level.playerPosLocal.Value.X, level.playerPosLocal.Value.Z);
        game.RunSeconds(1.4f);
        studio.Snap("aircraft/end_1_hurt");

        level.onPlayerDamageTaken.Notify(1000f);
        game.RunSeconds(0.25f);
        studio.Snap("aircraft/end_2_death");
        game.RunSeconds(0.7f);
        studio.Snap("aircraft/end_3_fall");
    }

    private static void Drop(GameDriver game, string id, float x, float z, int count = 1) =>
        LevelOf(game).onSpawnLootEventTriggered.Notify(new ItemSpawnInfo(Ahead(game, x, z), count, id));

    /// <summary>
    /// Gives a game already in flight, which the caller must dispose. The aircraft is bought and
    /// selected before EnterLevel, so that the level starts with it. Trails are hooked up after the
    /// five seconds of take-off, and the last half second gives them frames to build up before the
    /// first picture.
    /// </summary>
    private static GameDriver TakeOff(Studio studio, string id, string scene)
    {
        var game = new GameSetup().WithoutTutorial()
            .WithText($"{ResourcesContent.LocationsSubfolder}/{Location}",
                $$"""{ "name": "Sky", "sceneId": "{{scene}}", "levelDataId": "level_1_1" }""")
            .WithPatch($"{ResourcesContent.LevelsSubfolder}/level_1_1", """{ "enemyPathContainers": [], "events": [] }""")
            .Start();
        game.Profile.aircraftStates[id] = new AircraftState { isPurchased = new(true) };
        game.Profile.selectedAircraftId.Value = id;
        game.EnterLevel(Location);
        game.Press(Finger);
        game.RunSeconds(5f);
        LevelOf(game).isStartEffectEnded.Value = true;
        game.FrameEnded += studio.KeepTrails;
        game.RunSeconds(0.5f);
        return game;
    }

    /// <summary>
    /// The target stands 4 units beyond the given z, so z = 6 puts it 10 ahead of the player area.
    /// The dummy's own renderer is switched off and the wanted shape, turned by 180 degrees to face
    /// the plane, is drawn in its place.
    /// </summary>
    private static Dummy AddTarget(GameDriver game, Shape look, float x, float z)
    {
        var target = new Dummy(Stage.Add(new SceneObject("Target")), Ahead(game, x, z + 4f), 10_000f, Layers.FlyingEnemy);
        target.Renderer.Enabled = false;
        target.Node.With(new MeshRenderer(look.Yaw(180f)));
        return target;
    }

    private static void Use(GameDriver game, string abilityId) =>
        LevelOf(game).onAbilityActivated.Notify(game.Content.AbilitiesContent.RequireData(abilityId));

    /// <summary>
    /// Only z moves with the level: at a distance of 100, z = 14 gives 114, while x is taken as it
    /// is.
    /// </summary>
    private static Vector3 Ahead(GameDriver game, float x, float z) =>
        new(x, LevelCamera.FlyHeight, LevelOf(game).playerAreaDist.Value + z);

    /// <summary>
    /// Works only while the game's current state is a GameState, thus after EnterLevel; in another
    /// state the cast throws.
    /// </summary>
    private static LevelChannels LevelOf(GameDriver game) => ((GameState)game.Game.CurrentState!).Location.Level.Channels;
}
