namespace Galewing.Tests;

/// <summary>
/// Plays routes of plain enemies on the range. "box" has one unit, "a"; "ship" has "a", "b" and "c", whose ties a test chooses.
/// A unit has 100 health, and half as much again for each level.
/// </summary>
public abstract class EnemyTest : SpawnerTest
{
    protected const string Unit = """ "healthBase": 100, "healthGrowRate": 0.5, "dropId": "drop_small" """;

    protected static EnemyView[] Enemies => [.. Stage.FindAll<EnemyView>()];
    protected static EnemyView Enemy => Assert.Single(Enemies);

    protected static string Point(float x, float z, float y = 17f) =>
        FormattableString.Invariant($$"""{ "x": {{x}}, "y": {{y}}, "z": {{z}} }""");

    protected static string Standing(float x, float z) => $$""" "path": { "$type": "PointPath", "Position": {{Point(x, z)}} } """;

    protected static string Line(float x, float fromZ, float toZ)
    {
        var points = Enumerable.Range(0, 4).Select(i => Point(x, fromZ + (toZ - fromZ) * i / 3));
        return $$""" "path": { "$type": "BezierPath", "_points": [{{string.Join(", ", points)}}] } """;
    }

    protected static string Event(string kind, float at, string members = "") =>
        FormattableString.Invariant($$"""{ "$type": "{{kind}}", "placementArg": {{at}}, {{members}} }""");

    protected static string Spawn(string id, string members = "") => Event("SpawnEvent", 0f, $"\"arg\": \"{id}\", {members}");

    /// <summary>A route that is released when the level has scrolled by 25, just after the plane has come into play.</summary>
    protected static string Route(string members, params string[] events) => $$"""
        { "$type": "SingleRouteContainer",
          "_data": { "triggerDist": 55, "pointEvents": [{{string.Join(", ", events)}}], {{members}} } }
        """;

    /// <summary>A route that keeps its place in the player area.</summary>
    protected static string Hovering(float x, float z, string id) =>
        Route($""" {Standing(x, 25f + z)}, "mode": "MovingWithCamera" """, Spawn(id));

    protected static RangeSetup Level(params string[] routes) => new()
    {
        Length = 30f,
        LevelJson = $"\"enemyPathContainers\": [{string.Join(", ", routes)}]",
        Records =
        {
            ["Enemies/box"] = """{ "prefabId": "ship", "units": { "a": { "unitId": "plain" } } }""",
            ["Enemies/Units/plain"] = $"{{ {Unit} }}",
        },
        Templates = { ["Enemies/Prefabs/ship"] = BuildShip },
    };

    protected static SceneObject BuildShip() => BuildShip(new Animator().Layer(
        new AnimationState("Empty"),
        new AnimationState("Drop"),
        new AnimationState("Deploy", new Clip(1f)).Reporting().Then("Empty")));

    /// <summary>The ship, moved by states of a test's own.</summary>
    internal static SceneObject BuildShip(Animator animator)
    {
        var model = new SceneObject("Model", BuildUnit("a"), BuildUnit("b"), BuildUnit("c"), new SceneObject("Load"));
        var (body, wreck) = (new Body(), new SceneObject("Wreck").Inactive());
        return new SceneObject("Ship", model, wreck).With(
            body,
            animator,
            new EnemyView(body, [.. model.GetAllInChildren<EnemyUnitView>(includeInactive: true)], model, wreck, animator),
            new EnemySubViews(new EnemySubViews.SubViewContainer("box", model.Children[^1])));
    }

    protected static EnemyUnitView Part(string modelId, EnemyView? enemy = null) =>
        (enemy ?? Enemy).UnitViews.Single(unit => unit.ModelId == modelId);

    protected static bool IsExposed(string modelId) => Part(modelId).CollisionShape is { IsRunning: true };

    /// <summary>Runs until the first enemies have their units.</summary>
    protected void Meet(RangeSetup setup)
    {
        Begin(setup);
        Game.RunUntil(() => Requests.Count > 0);
        Game.RunFrames(12);
    }

    protected void RunToTheEnd()
    {
        Game.RunUntil(() => Channels.isLevelComplete.Value, seconds: 60f);
        AssertOneEndForEachRequest();
    }

    private static SceneObject BuildUnit(string modelId)
    {
        var (collider, receiver) = (new SphereCollider(0.5f) { Enabled = false }, new DamageReceiverView());
        var mount = new WeaponSlotView(WeaponSlot.Central);
        var alive = new SceneObject("Alive").OnLayer(Layers.Table.NumberOf(Layers.FlyingEnemy)).With(collider, receiver, mount);
        var dead = new SceneObject("Dead").Inactive();
        return new SceneObject(modelId, alive, dead).With(new EnemyUnitView(modelId, alive, dead, collider, receiver, [mount]));
    }
}
