/*
 * Checks that the content check understands how enemies, their templates, routes and weapons fit
 * together. Tests write records straight into the host's resources or build a layout with Parade
 * and store it through AddLayout. AssertFault then runs the check and compares the remedies for
 * one source. The shipped enemies and the parade's own routes must pass without such faults.
 */
namespace Galewing.Tests;

public sealed class EnemyCheckTests : IDisposable
{
    private const string Layout = "assets/Level/probe.json";

    private readonly GameHost _host = HostFactory.CreateEmpty(new HostOptions());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_shipped_enemies_and_the_routes_of_their_parade_have_no_fault()
    {
        // Each act becomes a layout of its own, so the check walks its routes like those of a
        // shipped level.
        foreach (var act in Parade.Names)
            AddLayout($"probe_{act}", Parade.Of(act));

        // Faults about enemy counts in these layouts are let through, because the routes are what
        // is judged here.
        Assert.DoesNotContain(ContentCheck.Run(), fault =>
            fault.Source.StartsWith("assets/Enemies")
            || (fault.Source.Contains("probe") && !fault.Member.StartsWith("enemiesCount")));
    }

    [Theory]
    [InlineData("""{ "prefabId": "dart", "units": { "tail": { "unitId": "dart" } } }""", "no part")]
    [InlineData("""{ "prefabId": "dart", "units": { "body": { "unitId": "hornet" } } }""", "no Central mount")]
    [InlineData("""{ "prefabId": "tank", "units": { "body": { "unitId": "mortar" } } }""", "exactly one mount")]
    [InlineData("""{ "$type": "AirMineEnemyData", "onDestroyWeaponId": "foe_single" }""", "bursts again")]
    public void A_record_that_does_not_fit_its_template_is_a_fault(string record, string remedy)
    {
        _host.Resources.AddText("Enemies/probe", record);
        AssertFault("assets/Enemies/probe.json", remedy);
    }

    [Fact]
    public void A_route_that_cannot_play_as_meant_is_a_fault()
    {
        // The drone stands 5 from the cutter, so distance is not a fault here. The other routes
        // each ask for something their enemy, its place or its template cannot give, such as a
        // "Surface" state for the gunboat.
        AddLayout("probe", Parade.Of(
            Parade.Hold("shielded_cutter", 0f, 7f),
            Parade.Hold("support_drone", 5f, 7f),
            Standing(0f, 25f, Parade.Spawn("tank")),
            Standing(0f, 30f, new SpawnEvent { arg = "gunboat", appearingAnimationKey = "Surface" }),
            Standing(0f, 30f, Parade.Spawn("gunship"), new DropSubEnemyEvent { arg = "tank" }),
            Standing(15f, 30f, new SpawnHumanEvent { arg = "castaway" })));

        AssertFault(
            Layout, "never drops", "\"tank\" outside the view", "state \"Surface\"", "carries", "\"Deploy\"", "stay over");
    }

    [Fact]
    public void An_enemy_that_vanishes_in_view_and_a_drone_far_from_its_cutter_are_faults()
    {
        // The cutter at 45 and the drone at 5 are 40 apart, more than the 32 that the remedy
        // names.
        var cutter = Parade.Hold("shielded_cutter", 45f, 7f);
        // The dive ends at z 10, which is still in view, so the hornet would disappear before the
        // player's eyes.
        var dive = Parade.Route(
            new DirectPath { From = Parade.At(0f, 17f, 20f), To = Parade.At(0f, 17f, 10f) }, Parade.Spawn("hornet"));
        dive.speed = 4f;
        AddLayout("probe", Parade.Of(cutter, Parade.Hold("support_drone", 5f, 7f), dive));

        AssertFault(Layout, "within 32", "\"hornet\" vanishes in view");
    }

    [Fact]
    public void Weapons_that_flood_a_frame_or_end_short_of_their_targets_are_faults()
    {
        // The records form a chain from aircraft to weapon to pattern to projectile, and the
        // faults are reported at the aircraft. Two wings with bursts of 10 give the 20 shots at
        // once.
        _host.Resources.AddText("Weapons/Projectiles/probe", """{ "type": "Bullet", "destroysCloseToScreenTop": true }""");
        _host.Resources.AddText(
            "Weapons/WeaponPatterns/probe", """{ "ammoType": "Projectile", "ammoId": "probe", "burstAmmoCount": 10 }""");
        _host.Resources.AddText("Weapons/probe", """{ "patternIds": ["probe"] }""");
        _host.Resources.AddText("Level/probe", """{ "playerAreaSettings": { "controlRect": { "height": 50 } } }""");
        _host.Resources.AddText(
            "Aircrafts/probe", """{ "regularMode": { "weaponData": { "LeftWing": "probe", "RightWing": "probe" } } }""");

        AssertFault("assets/Aircrafts/probe.json", "20 shots at once", "every controlRect", "nothing can kill", "near 100");
    }

    /// <summary>
    /// A path of a single point at height 0, so the enemy stays where it appears while its events
    /// play.
    /// </summary>
    private static EnemyRouteData Standing(float x, float z, params PathEventBase[] events) =>
        Parade.Route(new PointPath(Parade.At(x, 0f, z)), events);

    /// <summary>
    /// Each remedy must lie within a single fault, but several remedies may be met by the same one.
    /// </summary>
    private static void AssertFault(string source, params string[] remedies)
    {
        var faults = ContentCheck.Run().Where(fault => fault.Source == source).ToList();
        Assert.All(remedies, remedy => Assert.Contains(faults, fault => fault.Remedy.Contains(remedy)));
    }

    /// <summary>
    /// The id "probe" produces the source named by Layout.
    /// </summary>
    private void AddLayout(string id, RangeSetup setup) => _host.Resources.AddText($"Level/{id}", setup.LevelRecord);
}
