/*
 * Checks the shared JSON settings by reading text into Sample, a record with one member for each
 * sort of value under test, and writing it back. The cases cover defaults, nulls, unknown members,
 * malformed text and type names, and the strict settings are tried on misspelled members.
 */
using Newtonsoft.Json;

namespace Galewing.Tests;

public sealed class SerializationTests
{
    private static readonly JsonSerializerSettings Settings = SerializationUtils.JsonSerializationSettings;

    /// <summary>
    /// The texts must match exactly, so their members follow the order in Sample. Zero in a
    /// nullable or a list is written, while a zero long inside an observable value is left out, and
    /// 180 is not clamped to its maximum of 100.
    /// </summary>
    [Theory]
    [InlineData("""{"count":5}""")]
    [InlineData("""{"count":5,"easing":"OutBack","at":{"x":0.0,"y":2.0,"z":0.0},"list":[0],"optional":0}""")]
    [InlineData("""{"count":5,"area":{"x":1.0,"y":2.0,"width":3.0,"height":4.0}}""")]
    [InlineData("""{"count":5,"health":{"Value":{"_value":180.0,"_maxValue":100.0},"HasValue":true}}""")]
    [InlineData("""{"count":5,"amounts":{"Linear":{"HasValue":true},"InQuad":{"Value":20,"HasValue":true}},"names":["a"]}""")]
    public void A_record_is_written_back_as_it_was_read(string json) =>
        Assert.Equal(json, JsonConvert.SerializeObject(Read(json), Settings));

    [Fact]
    public void An_authored_zero_overwrites_what_the_constructor_set_and_an_absent_or_null_member_does_not()
    {
        Assert.Equal(0, Read("""{"count":0}""").count);
        Assert.Equal(5, Read("""{"count":null,"unknown":1}""").count);
        // Zero is left out on writing even though the constructor sets 5, so such a record would
        // read back as 5.
        Assert.Equal("{}", JsonConvert.SerializeObject(new Sample { count = 0 }, Settings));
        Assert.Equal(new Vector3(0, 2, 0), Read("""{"at":{"y":2,"x":null,"w":[1]}}""").at);
    }

    /// <summary>
    /// The last two cases name types that exist, one of them in the game's own assembly; existing
    /// is not enough to be read through $type.
    /// </summary>
    [Theory]
    [InlineData("""{"at":3}""")]
    [InlineData("""{"at":{"x":1,"x":2}}""")]
    [InlineData("""{"at":{"x":1""")]
    [InlineData("""{"anything":{"$type":"System.Text.StringBuilder, System.Private.CoreLib"}}""")]
    [InlineData("""{"anything":{"$type":"Galewing.Game.Core.ProductionChecker, Galewing.Game"}}""")]
    public void Wrong_shapes_and_kinds_outside_the_table_are_errors(string json) =>
        Assert.ThrowsAny<JsonException>(() => Read(json));

    [Theory]
    [InlineData("""{"cuont":1}""")]
    [InlineData("""{"at":{"w":1}}""")]
    public void Strict_reading_refuses_unknown_members(string json) => Assert.ThrowsAny<JsonException>(() =>
        JsonConvert.DeserializeObject<Sample>(json, SerializationUtils.StrictJsonSerializationSettings));

    private static Sample Read(string json) => JsonConvert.DeserializeObject<Sample>(json, Settings)!;

    public sealed class Sample
    {
        /// <summary>
        /// Starts at a value other than zero so that an absent member can be told from an authored
        /// zero.
        /// </summary>
        public int count = 5;
        public EasingType easing;
        public Vector3 at;
        public Rect area;
        public List<int>? list;
        public int? optional;
        public object? anything;
        public ObservableValue<RangedFloat>? health;
        public ObservableDictionary<EasingType, ObservableValue<long>>? amounts;
        public ObservableSequence<string>? names;
    }
}
