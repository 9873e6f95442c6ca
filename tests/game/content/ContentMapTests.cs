/*
 * Checks the content map that ResourcesContent builds from the host's text resources: which bad
 * records stop the start, how a unit's shot speed is found, and when a finished level opens the
 * next chapter. The constructor loads the real assets, and a test then removes, replaces or adds
 * records. It must do so before it calls CreateContentMap, which is where bad start-up records are
 * refused.
 */
using R3.Collections;

namespace Galewing.Tests;

public sealed class ContentMapTests : HostTest
{
    public ContentMapTests() => Host.Resources.AddTextFiles(Path.Combine(AppContext.BaseDirectory, "assets"));

    /// <summary>
    /// A null text leaves the record out altogether, while "" and "null" put one in its place that
    /// holds no object.
    /// </summary>
    [Theory]
    [InlineData("Tasks", "Tasks", null)]
    [InlineData("MapData", "MapData", "")]
    [InlineData("MapData", "MapData", "null")]
    [InlineData("Items", "Items", "null")]
    [InlineData("GameSettings", "DefaultSettings", "{ \"LootRadius\":\n\"wide\" }")]
    public void A_bad_start_up_record_stops_the_start_with_one_line_that_names_it(string folder, string id, string? text)
    {
        Host.Resources.Remove($"{folder}/{id}");
        if (text is not null)
            Host.Resources.AddText($"{folder}/{id}", text);

        var message = Assert.Throws<ContentLoadException>(ResourcesContent.CreateContentMap).Message;
        Assert.Contains($"\"{id}\" of the folder \"{folder}\"", message);
        // The last row has a line break inside its JSON, just before the faulty value, and the
        // message still has to fit on one line.
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void A_game_without_a_chapter_does_not_start()
    {
        // The list is complete before the first removal, so the loop does not enumerate the
        // resources it is changing.
        foreach (var chapter in Host.Resources.LoadAll<TextResource>("Chapters").ToList())
            Host.Resources.Remove($"Chapters/{chapter.Id}");

        Assert.Contains("\"Chapters\"", Assert.Throws<ContentLoadException>(ResourcesContent.CreateContentMap).Message);
    }

    /// <summary>
    /// "fast" has no acceleration, which counts as 0. The group "pair" begins with "slow", so its 5
    /// and 2 are taken and not the 30 of its second item. For a laser no projectile is looked up,
    /// and both numbers are 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "ammoType": "Projectile", "ammoId": "fast" }""", 30, 0)]
    [InlineData("""{ "ammoType": "ProjectileGroup", "ammoId": "pair" }""", 5, 2)]
    [InlineData("""{ "ammoType": "Laser", "ammoId": "unread" }""", 0, 0)]
    public void A_part_aims_with_the_speed_of_its_first_shot(string pattern, float speed, float acceleration) =>
        Assert.Equal((speed, acceleration), Assert.Single(AmmoSpeedOf("armed", pattern)));

    [Theory]
    [InlineData("""{ "ammoType": "Projectile", "ammoId": "missing" }""")]
    [InlineData("""{ "ammoType": "ProjectileGroup", "ammoId": "empty" }""")]
    public void A_weapon_that_leads_to_no_projectile_gives_an_error_and_no_speed(string pattern)
    {
        var speeds = AmmoSpeedOf("armed", pattern);
        Assert.Empty(speeds);
        // The failure comes as the result that ends the stream, not as an exception or as a speed
        // of 0, which would look like an unarmed part.
        Assert.True(speeds.Result.IsFailure);
    }

    [Fact]
    public void An_unarmed_part_has_no_shot_speed() => Assert.Equal((0f, 0f), Assert.Single(AmmoSpeedOf("unarmed", "{}")));

    /// <summary>
    /// Numbers are indexes into the sorted chapters. Finishing 1_6_easy changes nothing; 1_6_hard
    /// opens chapter 0 and then 1 and moves on to 1; after 3_6_hard the game stays at 2, which is
    /// opened again.
    /// </summary>
    [Theory]
    [InlineData(0, "1_6_easy", 0, new int[0])]
    [InlineData(0, "1_6_hard", 1, new[] { 0, 1 })]
    [InlineData(2, "3_6_hard", 2, new[] { 2 })]
    public void Only_a_chapters_very_last_level_moves_the_game_on(int from, string finished, int to, int[] expectedOpened)
    {
        // The chapters are handed over in reverse, so the indexes hold only if the sorter puts
        // them in order.
        var chapters = ChaptersSorter.Sort([.. ResourcesContent.CreateContentMap().Chapters.AsEnumerable().Reverse()]);
        var current = new ObservableValue<ChapterData?>(chapters[from]);
        var open = new ObservableValue<ChapterData?>();
        // Skips the null that open holds at the start, and must subscribe before the
        // ChangeChapterPm below is made, as its constructor already does the work.
        var opened = open.Skip(1).Select(chapter => chapters.FindIndex(each => each == chapter)).ToLiveList();

        using var _ = new ChangeChapterPm(new()
        {
            chapters = chapters,
            onChapterChanged = current,
            onChapterOpen = open,
            completeData = default(LocationCompleteData) with { id = finished },
        });

        Assert.Same(chapters[to], current.Value);
        Assert.Equal(expectedOpened, opened);
    }

    /// <summary>
    /// Builds a chain from unit to weapon to pattern to shot, in which only the pattern varies. The
    /// ids called "unread" have no record; they stand second in their lists, where a search for the
    /// first shot should not need them.
    /// </summary>
    private LiveList<(float speed, float acceleration)> AmmoSpeedOf(string unitId, string pattern)
    {
        var store = Host.Resources;
        store.AddText("Enemies/Units/unarmed", "{}");
        store.AddText("Enemies/Units/armed", """{ "weaponData": { "Top": "probe", "Central": "unread" } }""");
        store.AddText("Weapons/probe", """{ "patternIds": ["probe", "unread"] }""");
        store.AddText("Weapons/WeaponPatterns/probe", pattern);
        store.AddText(
            "Weapons/ProjectileGroups/pair",
            """{ "items": [{ "projectileId": "slow" }, { "projectileId": "fast" }] }""");
        store.AddText("Weapons/ProjectileGroups/empty", """{ "items": [] }""");
        store.AddText("Weapons/Projectiles/slow", """{ "speed": 5, "acceleration": 2 }""");
        store.AddText("Weapons/Projectiles/fast", """{ "speed": 30 }""");

        var speeds = ResourcesContent.CreateContentMap().LoadUnitAmmoSpeed(unitId).ToLiveList();
        // The speed may arrive in a later frame, so some frames run before the list is handed to
        // the test.
        RunFrames(15);
        return speeds;
    }
}
