/*
 * Registers two versions of a test plane in the resource store, as JSON records and scene
 * templates, so that a range can load them by path. Register is the entry, and it makes the guns
 * first, because AddGun hands back the text that AddAircraft writes into the aircraft's record.
 * Records and templates find one another by id, so an id has to change on both sides at once.
 */
namespace Galewing.Workbench;

/// <summary>
/// The range's aircraft, with round numbers: 100 health and 10 more for each level, speed 30, and a body of radius 0.5.
/// Armed, it fires 5 shots a second straight ahead, of 10 damage each, or of 30 in super mode.
/// </summary>
public static class Trainer
{
    public const string Unarmed = "trainer";
    public const string Armed = "trainer_armed";

    internal static void Register(ResourceStore store)
    {
        AddAircraft(store, Unarmed, "", "");
        AddAircraft(store, Armed, AddGun(store, "trainer_gun", 10), AddGun(store, "trainer_super_gun", 30));
        store.AddTemplate($"{ResourcesContent.FxSubfolder}/Prefabs/trainer_shield", () =>
        {
            var bubble = new SphereCollider(1f);
            return new SceneObject("Shield").With(bubble, new DamageReceiverView(), new ShieldView(bubble));
        });
    }

    /// <summary>
    /// Both weapon arguments are JSON members that go inside the braces of weaponData. An empty
    /// string leaves an empty object there, which is how the unarmed plane comes to have no guns.
    /// </summary>
    private static void AddAircraft(ResourceStore store, string id, string weapons, string superWeapons)
    {
        store.AddTemplate($"{ResourcesContent.AircraftsSubfolder}/Prefabs/{id}", BuildPlane);
        store.AddText($"{ResourcesContent.AircraftsSubfolder}/{id}", $$"""
            {
              "name": "Trainer", "index": 1, "speed": 30, "healthBase": 100, "healthGrowRate": 0.1, "collisionDamageBase": 10,
              "superTransformationTime": 0.5, "shieldId": "trainer_shield",
              "regularMode": { "weaponData": { {{weapons}} } }, "superMode": { "weaponData": { {{superWeapons}} } }
            }
            """);
    }

    /// <summary>
    /// One id names the weapon, its pattern, its projectile and the shot's template, each in a
    /// folder of its own. Bursts of one shot with a delay of 0.2 give 5 shots a second, and speed
    /// 40 for 0.8 seconds carries a shot 32 units.
    /// </summary>
    private static string AddGun(ResourceStore store, string id, int damage)
    {
        store.AddText($"{ResourcesContent.WeaponsSubfolder}/{id}", $$"""{ "patternIds": ["{{id}}"] }""");
        store.AddText($"{ResourcesContent.WeaponPatternsSubfolder}/{id}", $$"""
            { "ammoId": "{{id}}", "ammoType": "Projectile", "burstAmmoCount": 1, "burstShotCount": 1, "afterBurstDelay": 0.2 }
            """);
        store.AddText($"{ResourcesContent.ProjectilesSubfolder}/{id}", $$"""
            { "type": "Bullet", "damage": {{damage}}, "damageType": "Regular", "speed": 40,
              "maxTravelTime": 0.8, "prefabId": "{{id}}" }
            """);
        store.AddTemplate($"{ResourcesContent.ProjectilesSubfolder}/Prefabs/{id}", () =>
        {
            var (nose, tail) = (new SceneObject("Nose"), new SceneObject("Tail").At(0f, 0f, -0.3f));
            return new SceneObject("Shot", nose, tail).With(new ProjectedProjectileView(nose, tail));
        });
        // The slot name has to match the WeaponSlot.Central that BuildPlane gives the gun.
        return $"\"Central\": \"{id}\"";
    }

    private static SceneObject BuildPlane()
    {
        var body = new Body();
        var model = new SceneObject("Model").With(new MeshRenderer(Solids.Ball(Color.White, 0.5f)));
        var wreck = new SceneObject("Wreck").Inactive();
        var gun = new SceneObject("Gun").With(new WeaponSlotView(WeaponSlot.Central));
        return new SceneObject("Trainer", model, wreck, gun)
            .OnLayer(Layers.Table.NumberOf(Layers.Player))
            .With(body, new SphereCollider(0.5f), new DamageReceiverView(), new PlayerView(body, model, wreck));
    }
}
