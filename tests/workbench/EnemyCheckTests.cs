using Galewing.Desktop;

namespace Galewing.Tests;

public sealed class EnemyCheckTests : IDisposable
{
    private const string Layout = "assets/Level/probe.json";

    private readonly GameHost _host = HostFactory.CreateEmpty(new HostOptions());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_shipped_enemies_and_the_routes_of_their_parade_have_no_fault()
    {
        foreach (var act in Parade.Names)
            AddLayout($"probe_{act}", Parade.Of(act));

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

    private static EnemyRouteData Standing(float x, float z, params PathEventBase[] events) =>
        Parade.Route(new PointPath(Parade.At(x, 0f, z)), events);

    private static void AssertFault(string source, params string[] remedies)
    {
        var faults = ContentCheck.Run().Where(fault => fault.Source == source).ToList();
        Assert.All(remedies, remedy => Assert.Contains(faults, fault => fault.Remedy.Contains(remedy)));
    }

    private void AddLayout(string id, RangeSetup setup) => _host.Resources.AddText($"Level/{id}", setup.LevelRecord);
}
