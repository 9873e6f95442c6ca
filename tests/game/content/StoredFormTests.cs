/*
 * Checks the JSON form of saved profiles and level layouts, which must survive reading and writing
 * without loss. Read and Write go through the same SerializationUtils settings, so the tests
 * exercise those settings together with the attributes and defaults of the data types. Some tests
 * start from literal text and compare the text or the values; one runs a whole game, saves,
 * restarts and saves again. The literals leave members out on purpose, because an absent member
 * and a stored zero can mean different things.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Galewing.Tests;

public sealed class StoredFormTests
{
    // A date is kept to the tick, with the offset of the player's own zone.
    private static readonly DateTime Reloaded = new DateTime(2030, 3, 4, 23, 59, 7, DateTimeKind.Local).AddTicks(1_250_000);

    // Every member of the profile, in the order of its declaration, each in the form that it is stored in.
    private static readonly string Profile = """
        {"selectedAircraftId":{"Value":"kestrel","HasValue":true},
        "selectedLocationId":{"Value":"1_2_easy","HasValue":true},
        "completedChapters":{"Value":["A"],"HasValue":true},
        "locationStates":{"L":{"isCompleted":{"Value":true,"HasValue":true},
        "highScore":{"Value":1250,"HasValue":true},"imageId":"L"},"M":{"isCompleted":{"HasValue":true},"highScore":{"HasValue":true}}},
        "aircraftStates":{"kestrel":{"isPurchased":{"Value":true,"HasValue":true},"level":{"Value":3,"HasValue":true}}},
        "profileTasks":{"tasksTypes":"Forced","LastReloadDate":{"Value":"RELOADED","HasValue":true}},
        "taskStates":{"T":{"Collected":{"HasValue":true},
        "Progress":{"Value":2.5,"HasValue":true},"Used":{"Value":true,"HasValue":true}}},
        "tutorialState":{"stagesPassed":["L"],"currentStage":{"Value":"hangar","HasValue":true},
        "status":{"Value":"LobbyForced, HasHangarInvitation","HasValue":true}},
        "completedMissionGoals":{"Value":[],"HasValue":true},
        "playerHealth":{"Value":{"_value":80.0,"_maxValue":100.0},"HasValue":true},
        "lootRadius":{"Value":2.5,"HasValue":true},
        "soundVolume":{"Value":1.0,"HasValue":true},
        "musicVolume":{"HasValue":true},
        "vibrationState":{"Value":true,"HasValue":true},
        "currency":{"Soft":{"Value":300,"HasValue":true},"Hard":{"HasValue":true},"Energy":{"Value":20,"HasValue":true}},
        "currencyHidden":{"Star":{"Value":7,"HasValue":true}},
        "items":{"flare":{"Value":9007199254740993,"HasValue":true}},
        "misc":{},
        "gameFinished":{"HasValue":true},
        "randomShuffledLevels":{"HasValue":true},
        "energyDealsCurrentIteration":{"Value":4294967295,"HasValue":true},
        "modalWindowDate":{"HasValue":true},
        "limitedTimeOffersState":{"FinishedOffers":[{"ID":"O","IsAccepted":true}],"ActiveOffers":{"P":-1,"Q":5249199736035934208}},
        "rateUsState":{"LastShownBinary":{"Value":7,"HasValue":true}},
        "purchasingState":{"Purchases":[{"id":"gems","utcDateBinary":9}]},
        "bankState":{"Purchases":{"crate":{"count":1}}}}
        """.ReplaceLineEndings("").Replace("RELOADED", LocalText(Reloaded));

    /// <summary>
    /// The $type names choose the classes of events, containers and paths. The first route leaves
    /// out its fire settings and the second stores them as 0 and false, so one shows defaults and
    /// the other kept zeros. Seven points make two segments, 2 * 3 + 1, so loop start 1 is the last
    /// valid one.
    /// </summary>
    private const string Level = """
        { "playerAreaSettings": { "controlRect": { "y": -6, "width": 20 } },
          "events": [{ "$type": "BossSpawnEvent", "OccurenceDistance": 1200, "BossId": "boss_1" }],
          "enemyPathContainers": [
            { "$type": "SingleRouteContainer", "_data": { "name": "post", "path": { "$type": "PointPath" } } },
            { "$type": "MultiRouteContainer", "Name": "wave", "_routes": [{
              "fireDelay": 0, "restrictFireWithFrustum": false, "groupId": "g",
              "path": { "$type": "LoopedBezierPath", "_loopStartSegmentIdx": 1, "_points": [{}, {}, {}, { "x": 3 }, {}, {}, {}] },
              "pointEvents": [{ "$type": "GroupSpawnEvent", "Offsets": [{ "x": 1 }, { "z": 4 }], "Count": 2 }] }] }] }
        """;

    [Fact]
    public void A_profile_is_written_back_exactly_as_it_was_stored()
    {
        var profile = Read<ProfileState>(Profile);
        // Comparing whole strings also fixes the order of members, the form of numbers and which
        // values are left out.
        Assert.Equal(Profile, Write(profile));

        // DateTime equality ignores Kind, so the kind is compared separately.
        Assert.Equal((Reloaded, DateTimeKind.Local), (profile.profileTasks.LastReloadDate.Value, profile.profileTasks.LastReloadDate.Value.Kind));
        Assert.Equal(default, profile.modalWindowDate.Value);
        // The default is not written, so a lone HasValue reads as zero. The last number is 2^53 +
        // 1, which a double cannot hold; passing through one would change it.
        Assert.Equal((0, 0f, 9007199254740993), (profile.currency[CurrencyType.Hard].Value, profile.musicVolume.Value, profile.items["flare"].Value));
        // 4294967295 does not fit into a signed 32-bit integer.
        Assert.Equal((uint.MaxValue, 1), (profile.energyDealsCurrentIteration.Value, profile.locationStates["M"].highScore.Value + 1));
        Assert.Null(profile.randomShuffledLevels.Value);
        // Flags are stored as names separated by commas and combined again on reading.
        Assert.Equal(TutorialStatus.LobbyForced | TutorialStatus.HasHangarInvitation, profile.tutorialState.status.Value);
    }

    [Fact]
    public void The_game_stores_its_profile_on_one_line_in_declaration_order_and_the_same_after_a_restart()
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        // Minimising makes the game store its profile, so the saved text can be read straight
        // after it.
        game.Minimise();
        var stored = game.Saved("ProfileState")!;
        game.Restart();
        // The restarted game has to store again, otherwise the comparison would see the old text.
        game.Minimise();

        Assert.Equal(stored, game.Saved("ProfileState"));
        Assert.DoesNotContain('\n', stored);
        Assert.DoesNotContain("$type", stored);
        // JObject keeps the order of the text, and the filter leaves out inherited fields, so a
        // field that is added, moved or not stored shows up here.
        Assert.Equal(
            typeof(ProfileState).GetFields().Where(field => field.DeclaringType == typeof(ProfileState)).Select(field => field.Name),
            JObject.Parse(stored).Properties().Select(member => member.Name));
    }

    /// <summary>
    /// Reading must fail here and not yield an offer whose ID is null; which exception is thrown
    /// does not matter.
    /// </summary>
    [Fact]
    public void A_finished_offer_without_an_id_makes_the_profile_unreadable() =>
        Assert.ThrowsAny<Exception>(() => Read<LimitedTimeOffersState>("""{"FinishedOffers":[{"IsAccepted":true}]}"""));

    [Fact]
    public void A_stored_state_reports_each_change_that_must_be_saved()
    {
        var profile = Read<ProfileState>(Profile);
        var changes = Observable
            .Merge(profile.limitedTimeOffersState.Observe(), profile.purchasingState.Observe(), profile.bankState.Observe())
            .ToLiveList();
        // Subscribing alone reports nothing, otherwise merely loading a profile would count as a
        // change.
        Assert.Empty(changes);

        profile.limitedTimeOffersState.ActiveOffers.Remove("P");
        profile.limitedTimeOffersState.FinishedOffers.Add(new("P", false));
        profile.purchasingState.Purchases.Add(new() { id = "coins" });
        profile.bankState.Purchases["crate"] = new(2);
        profile.bankState.Purchases["other"] = new(1);
        // Five edits give five reports: a removal, two additions to lists, a replaced dictionary
        // entry and a new one. Replacing counts once, not as a removal and an addition.
        Assert.Equal(5, changes.Count);
    }

    [Fact]
    public void A_layout_keeps_its_kinds_and_its_zeros_through_writing_and_reading()
    {
        // The text is read, written and read again, so a value that the writer drops would return
        // as its default.
        var level = Read<LevelData>(Write(Read<LevelData>(Level)));
        var (post, wave) = (level.Routes.First(), level.Routes.Last());

        // A single container takes its name from its route, while a multiple one stores its own.
        Assert.Equal(["post", "wave"], level.enemyPathContainers.Select(container => container.Name));
        // These were never stored, so they come from the defaults of the route.
        Assert.Equal((0.5f, true), (post.fireDelay, post.restrictFireWithFrustum));
        // If zeros were left out on writing, these would come back as 0.5 and true.
        Assert.Equal((0f, false, "g"), (wave.fireDelay, wave.restrictFireWithFrustum, wave.groupId));
        // A path that is only a point still has a direction, towards -z.
        Assert.Equal(-Vector3.UnitZ, post.path.GetTangent(0));
        Assert.True(wave.path is LoopedBezierPath { LoopStartSegmentIdx: 1, Points: [_, _, _, { X: 3 }, _, _, _] });
        Assert.True(wave.pointEvents is [GroupSpawnEvent { Count: 2, Offsets: [{ X: 1 }, { Z: 4 }] }]);
        Assert.True(level.events is [BossSpawnEvent { OccurenceDistance: 1200, BossId: "boss_1" }]);
        Assert.Equal(20, level.playerAreaSettings.controlRect.Width);
    }

    [Fact]
    public void Absent_members_keep_their_defaults_and_odd_keys_their_spelling()
    {
        // The default inside a wrapper depends on the member: a level without a Value is 1, not 0.
        Assert.Equal(1, Read<AircraftState>("""{"level":{"HasValue":true}}""").level.Value);
        Assert.Equal(1, Read<EnemyUnitData>("""{"$type":"MortarUnitData"}""").damageFactorBase);
        // A stored zero must win over the default of 1 that the line above shows for an absent
        // factor.
        Assert.Equal(0, Read<AircraftData>("""{"damageFactorBase":0}""").damageFactorBase);
        // The escaped letter is a Cyrillic one that looks like a Latin c. The key has to keep it,
        // since data stored under this spelling would otherwise not be found.
        Assert.Contains("\"countS\u0441ore\":5", Write(Read<HumanData>("{\"countS\u0441ore\":5}")));
        // Text stored under "keywords" is read into args.
        Assert.True(Read<GameTask.TaskGoal>("""{"keywords":["air"]}""").args is ["air"]);
        // The stored flag is ignored; for this kind of pickup the answer stays false.
        Assert.False(Read<PickupDataBase>("""{"$type":"SoftCurrencyPickupData","IsPowerup":true}""").IsPowerup);
        // An unknown enum name becomes None and does not fail the read.
        Assert.Equal(ActionType.None, Read<VibrationPlayConfiguration>("""{"ActionType":"Lazer"}""").ActionType);
        // An empty object fills in its own defaults, whereas an absent one, as in the next check,
        // stays null.
        Assert.Equal(1, Read<GameSettings>("""{"UpgradeSettings":{}}""").UpgradeSettings.PowerCoefficient);
        Assert.Null(Read<GameSettings>("{}").UpgradeSettings);
        Assert.Empty(Read<DialogueData>("""{"id":"d","locationId":"1_1_easy"}""").messages);
    }

    /// <summary>
    /// The offset comes from the time zone of the machine, so the expected text is built at run
    /// time. The F digits drop trailing zeros: 1,250,000 ticks are written as .125.
    /// </summary>
    private static string LocalText(DateTime local) =>
        new DateTimeOffset(local).ToString("yyyy-MM-ddTHH:mm:ss.FFFFFFFzzz", CultureInfo.InvariantCulture);

    /// <summary>
    /// The result is not checked for null, so the text "null" would give null despite the return
    /// type.
    /// </summary>
    private static T Read<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, SerializationUtils.JsonSerializationSettings)!;

    private static string Write(object record) =>
        JsonConvert.SerializeObject(record, SerializationUtils.JsonSerializationSettings);
}
