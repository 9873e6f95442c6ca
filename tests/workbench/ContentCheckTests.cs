/*
 * Feeds the content check small faulty records and expects each to be reported with its file, its
 * member and a remedy. The constructor loads the shipped assets into the host, and a test then
 * adds, replaces or removes a few resources before AssertFault runs the check and looks for a
 * match. Because the probes lie among real content, they can also clash with shipped records. One
 * sound record serves as the counter-check.
 */
namespace Galewing.Tests;

public sealed class ContentCheckTests : HostTest
{
    /// <summary>
    /// Runs before each test and each theory row, so a probe from one row is not there in the next.
    /// </summary>
    public ContentCheckTests() => Host.Resources.AddTextFiles(Path.Combine(AppContext.BaseDirectory, "assets"));

    /// <summary>
    /// A path ending in "probe" adds a record, while one such as Bank/BankConfig replaces the
    /// shipped file. Some rows rest on arithmetic or parsing: "24:00:00" is read by TimeSpan as 24
    /// days, because hours end at 23. Two points cannot form a path, which needs 3n + 1, such as 4
    /// or 7. The looped path leaves along z but comes back along x, so its directions do not agree
    /// where it closes.
    /// </summary>
    [Theory]
    [InlineData("Nowhere/probe", "{}", "", "nothing reads")]
    [InlineData("Explosion/probe", """{ "raduis": 2 }""", "raduis", "remove it")]
    [InlineData("Explosion/probe", """{ "radius": 2, "radius": 3 }""", "radius", "remove it")]
    [InlineData("Humans/probe", """{ "countScore": 2 }""", "countScore", "remove it")]
    [InlineData("Enemies/probe", """{ "name": "x", "$type": "AirMineEnemyData" }""", "$type", "put it first")]
    [InlineData("Enemies/probe", """{ "units": { "hull": {} } }""", "units.hull.unitId", "state it")]
    [InlineData(
        "Enemies/probe",
        """{ "units": { "hull": { "unitId": "ghost" } } }""",
        "units.hull.unitId",
        "Enemies/Units/ghost.json")]
    [InlineData("Enemies/probe", """{ "prefabId": "ghost" }""", "prefabId", "Enemies/Prefabs/ghost")]
    [InlineData("Weapons/WeaponPatterns/probe", """{ "ammoId": "x" }""", "ammoType", "Projectile, ProjectileGroup, Laser")]
    [InlineData("Weapons/Projectiles/probe", """{ "type": "Bullet" }""", "maxTravelTime", "for ever")]
    [InlineData("Aircrafts/probe", """{ "lowHpVibrationConfiguration": { "type": "Continuous" } }""", "type", "curves")]
    [InlineData("Aircrafts/probe", """{ "openConditionData": { "conditionTypes": ["Stars"] } }""", "buyCost", "free")]
    [InlineData("Aircrafts/probe", """{ "openConditionData": { "countStars": 54 } }""", "countStars", "walls leave")]
    [InlineData(
        "Chapters/probe",
        """{ "chapterId": "x", "unlockcount": 40, "levels": [["1_1_easy"]] }""",
        "levels",
        "more than once")]
    [InlineData(
        "Chapters/probe",
        """{ "chapterId": "x", "unlockcount": 40, "completeStarsCount": 54 }""",
        "completeStarsCount",
        "to be had")]
    [InlineData("Tasks/TasksSettings", """{ "RefreshTime": "24:00:00" }""", "RefreshTime", "24 days")]
    [InlineData("Tasks/TasksSettings", """{ "FirstPriorityTasks": [] }""", "FirstPriorityTasks", "5 wins")]
    [InlineData("Tasks/TasksSettings", """{ "ForcedTasks": [{ "conditions": "HaveStars" }] }""", "conditions", "parentheses")]
    [InlineData(
        "Tasks/TasksSettings",
        """{ "ForcedTasks": [{ "conditions": "LevelCompleted(ghost)" }] }""",
        "conditions",
        "ghost.json")]
    [InlineData("DefaultProfile/DefaultProfile", """{ "currency": {} }""", "currency", "remove it")]
    [InlineData("Chapters/probe", """{ "chapterId": "chapter_4", "unlockcount": 40 }""", "chapterId", "it is shown")]
    [InlineData("Chapters/probe", """{ "chapterId": "X", "unlockcount": 1 }""", "completeStarsCount", "Easy wins")]
    [InlineData(
        "Narrative/Dialogues/probe",
        """{ "id": "probe", "locationId": "x", "messages": [{ "headerColor": "gold" }] }""",
        "headerColor",
        "#RRGGBB")]
    [InlineData("Level/level_1_2", """{ "speed": 5, "levelEndDistance": 100 }""", "levelEndDistance", "not 20")]
    [InlineData("Bank/BankConfig", "{}", "hardToSoftRatio", "above 0")]
    [InlineData("Level/Path/probe", """{ "$type": "BezierPath", "_points": [{}, {}] }""", "_points", "3n + 1")]
    [InlineData(
        "Level/Path/probe",
        """{ "$type": "BezierPath", "_points": [{}, { "z": 9 }, { "z": 9 }, {}] }""",
        "_points",
        "hairpin")]
    [InlineData(
        "Level/Path/probe",
        """{ "$type": "LoopedBezierPath", "_points": [{}, { "z": 9 }, { "x": 9 }, {}] }""",
        "_points",
        "stop there")]
    public void A_faulty_asset_is_named_with_its_member_and_a_remedy(string path, string text, string member, string remedy)
    {
        Host.Resources.AddText(path, text);
        AssertFault($"assets/{path}.json", member, remedy);
    }

    /// <summary>
    /// Each row gives one event and, if needed, extra route members. These are pasted in front of
    /// "path", so they must end with a comma. In the third row a Count of 3 without a stated
    /// enemiesCountTotal leads to the advice to set it to 3.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "GroupSpawnEvent", "Count": 2, "Offsets": [{}, {}] }""", "", "Offsets", "before")]
    [InlineData("""{ "$type": "SpawnEvent", "Count": 0 }""", "", "", "greater than 0")]
    [InlineData("""{ "$type": "SpawnEvent", "arg": "post", "Count": 3 }""", "", "enemiesCountTotal", "set it to 3")]
    [InlineData("""{ "$type": "SpawnEvent", "arg": "event_rocket", "delay": 1 }""", "", "arg", "DirectPath")]
    [InlineData("""{ "$type": "SpawnEvent", "arg": "post" }""", """ "takeoffDistance": 9, """, "delay", "take-off")]
    [InlineData("""{ "$type": "SpawnEvent", "arg": "post" }""", """ "mode": "MovingWithCamera", """, "arg", "from ending")]
    [InlineData("""{ "$type": "SpawnEvent", "arg": "post" }""", """ "withLaser": true, """, "pointEvents", "laserDataId")]
    public void A_faulty_route_is_found_inside_its_layout(string pathEvent, string routeMembers, string member, string remedy)
    {
        // The events name "post", so the enemy and its unit must exist. Otherwise the missing
        // record would be reported in place of the fault that the row is about.
        Host.Resources.AddText("Enemies/post", """{ "units": { "hull": { "unitId": "armour" } } }""");
        Host.Resources.AddText("Enemies/Units/armour", """{ "damageImmunityMask": "Regular" }""");
        Host.Resources.AddText("Level/probe", $$"""
            { "enemyPathContainers": [{ "$type": "SingleRouteContainer", "_data": {
              {{routeMembers}} "path": { "$type": "PointPath" }, "pointEvents": [{{pathEvent}}] } }] }
            """);
        AssertFault("assets/Level/probe.json", member, remedy);
    }

    [Fact]
    public void A_missing_start_up_file_and_a_template_that_cannot_be_built_are_faults()
    {
        // Removal makes even a shipped file count as missing, and the check must report that
        // instead of failing on it.
        Host.Resources.Remove("GameSettings/DefaultSettings");
        // The exception must not escape from the check; its message has to turn up in the remedy.
        Host.Resources.AddTemplate("FX/Prefabs/probe", () => throw new InvalidOperationException("No mesh."));

        AssertFault("assets/GameSettings/DefaultSettings.json", "", "cannot start");
        AssertFault("template FX/Prefabs/probe", "", "No mesh.");
    }

    /// <summary>
    /// Differs from the faulty Bullet row above in stating maxTravelTime. Searching for "probe" in
    /// the source covers both the record and its template.
    /// </summary>
    [Fact]
    public void A_sound_record_has_no_fault()
    {
        Host.Resources.AddTemplate("Weapons/Projectiles/Prefabs/probe", () => new SceneObject("Shot"));
        Host.Resources.AddText("Weapons/Projectiles/probe", """{ "type": "Bullet", "maxTravelTime": 2 }""");

        Assert.DoesNotContain(ContentCheck.Run(), fault => fault.Source.Contains("probe"));
    }

    /// <summary>
    /// One and the same fault must match member and remedy. The member is compared by its end, so
    /// "type" also finds a nested path, and an empty member matches any fault of the source.
    /// </summary>
    private static void AssertFault(string source, string member, string remedy) => Assert.Contains(
        ContentCheck.Run().Where(fault => fault.Source == source),
        fault => fault.Member.EndsWith(member) && fault.Remedy.Contains(remedy));
}
