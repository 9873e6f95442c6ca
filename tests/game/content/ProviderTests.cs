/*
 * Checks how records and templates are loaded from a resource folder, directly or through a cache.
 * A load at once reports failure as an empty value, while an asynchronous load reports it as a
 * failed result. Asynchronous results arrive only when frames are run, so the tests subscribe,
 * call RunFrames and then look at the lists.
 */
namespace Galewing.Tests;

public sealed class ProviderTests : HostTest
{
    private readonly ResourceDataProvider<ExplosionData> _explosions = new("Explosion");

    public ProviderTests()
    {
        Host.Resources.AddText("Explosion/small", """{ "radius": 2 }""");
        // The JSON breaks off after the key, so this record exists but cannot be parsed.
        Host.Resources.AddText("Explosion/broken", """{ "radius": """);
        Host.Resources.AddText("Secret/file", "{}");
    }

    /// <summary>
    /// The flag tells whether an entry is there, not whether it can be read. "Small" differs from
    /// the stored "small" by case alone, and the last id names an entry outside the folder of the
    /// provider.
    /// </summary>
    [Theory]
    [InlineData("broken", true)]
    [InlineData("missing", false)]
    [InlineData("Small", false)]
    [InlineData("", false)]
    [InlineData("../Secret/file", false)]
    public void A_bad_record_is_empty_when_read_at_once_and_an_error_when_read_later(string id, bool exists)
    {
        Assert.Equal(exists, _explosions.DataExists(id));
        Assert.Null(_explosions.LoadData(id));
        Assert.Equal(default, new ResourceDataProvider<BarrierData>("Explosion").LoadData(id));

        var later = _explosions.LoadDataAsync(id).ToLiveList();
        RunFrames(3);
        Assert.Empty(later);
        Assert.IsType<ContentLoadException>(later.Result.Exception);
    }

    [Fact]
    public void An_asynchronous_load_ends_in_a_later_frame_with_a_record_for_each_subscriber()
    {
        var load = _explosions.LoadDataAsync("small");
        var (first, second) = (load.ToLiveList(), load.ToLiveList());
        Assert.Empty(first);

        RunFrames(3);
        Assert.Equal(2, Assert.Single(first).radius);
        // The results are separate objects, so one subscriber cannot change the record of another.
        Assert.NotSame(first[0], second[0]);
        Assert.True(first.Result.IsSuccess);
    }

    [Fact]
    public void A_cache_loads_unasked_and_replays_its_record_or_failure_at_once()
    {
        var cached = new CachedDataProvider<ExplosionData>(_explosions);
        // Nobody subscribes to these two loads, yet the frames below must complete them.
        cached.LoadDataAsync("small");
        cached.LoadDataAsync("missing");
        Assert.Null(cached.LoadData("missing"));
        RunFrames(3);
        // The record appears only after its load has failed, so a failure from here on must come
        // from the cache and not from a new lookup.
        Host.Resources.AddText("Explosion/missing", "{}");

        Assert.Same(cached.LoadDataAsync("small").ToLiveList()[0], cached.LoadDataAsync("small").ToLiveList()[0]);
        Assert.True(cached.LoadDataAsync("missing").ToLiveList().Result.IsFailure);
        Assert.Same(cached.LoadData("small"), cached.LoadData("small"));
        Assert.Null(cached.LoadData("missing"));

        // An id that a record leaves out names nothing.
        Assert.Null(cached.LoadData(null!));
        var unnamed = cached.LoadDataAsync(null!).ToLiveList();
        RunFrames(3);
        Assert.IsType<ContentLoadException>(unnamed.Result.Exception);
    }

    [Fact]
    public void A_folder_loads_whole_or_not_at_all()
    {
        // The exception names the record at fault; once that is removed, the same folder loads.
        Assert.Contains("broken", Assert.Throws<ContentLoadException>(_explosions.LoadAllDataInFolder).Message);
        Host.Resources.Remove("Explosion/broken");
        Assert.Single(_explosions.LoadAllDataInFolder());
        // A folder that does not exist counts as empty, not as an error.
        Assert.Empty(new ResourceDataProvider<ExplosionData>("Nowhere").LoadAllDataInFolder());
    }

    [Fact]
    public void Templates_lie_under_Prefabs_and_a_missing_one_is_named_without_it()
    {
        Host.Resources.AddTemplate("FX/Prefabs/spark", () => new SceneObject("Spark"));
        var effects = new CachedTemplateProvider(new ResourceTemplateProvider("FX"));
        var (found, missing) = (effects.GetTemplateAsync("spark").ToLiveList(), effects.GetTemplateAsync("smoke").ToLiveList());
        RunFrames();

        // Both ways of asking share one cached template.
        Assert.Same(effects.GetTemplate("spark"), Assert.Single(found));
        Assert.Null(effects.GetTemplate("smoke"));
        Assert.Equal("Prefab not loaded (FX : smoke)", missing.Result.Exception?.Message);
    }
}
