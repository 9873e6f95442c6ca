/*
 * Checks what the game makes of a stored profile in which a single value is out of range, not a
 * number or an unknown id, and that a profile written by play comes back unchanged. Each row of
 * Table is written into its own copy of one late-game profile, a new game is started on the
 * result, and the row's probe reads the value once the menu is up. The late-game text is made on
 * first use and then shared by the rows, so Write parses it afresh and never alters it. Probes
 * give back objects, which are compared as text.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using static System.FormattableString;

namespace Galewing.Tests;

public sealed class HostileProfileTests
{
    /// <summary>
    /// What Standing returns for the late-game profile as it is: the id of the next level, the
    /// chapter's name, 6 of 18 levels won, and 25 stars against 49. Rows that expect it say that
    /// the hostile value changes nothing on the main screen.
    /// </summary>
    private const string LateGameStanding = "3_1_normal Polar Night 6/18 25/49";
    private const string Completed = """{"isCompleted":{"Value":true}}""";

    // Thirty wins: every Easy level and the first two chapters' Normal ones, the second chapter's wall broken for 5 of the
    // 30 stars, 200,000 coins and 2,000 gems.
    private static readonly Lazy<string> LateGame = new(() =>
    {
        using var game = HeadStart.All.Single(start => start.Name == "riches").Launch(seed: 1);
        // Minimising is a save point, so the profile is in the preferences when Saved reads it on
        // the next line.
        game.Minimise();
        return game.Saved(ProfilePm.ProfileStateKey)!;
    });

    /// <summary>Where a hostile value is written, the value, what the loaded game reads there, and what that must be.</summary>
    private static readonly (string Path, string Hostile, Func<GameDriver, object> Probe, string Becomes)[] Table =
    [
        ("currency.Soft.Value", "-5", game => Purse(game, CurrencyType.Soft), "0"),
        ("currency.Hard.Value", "-9223372036854775808", game => Purse(game, CurrencyType.Hard), "0"),
        ("currency.Energy.Value", "9223372036854775807", game => Purse(game, CurrencyType.Energy), "9223372036854775807"),
        ("currencyHidden.Star.Value", "-1", game => game.Profile.currencyHidden[HiddenCurrencyType.Star].Value, "0"),
        ("items.flare", """{"Value":-3}""", game => game.Profile.items["flare"].Value, "0"),
        ("misc.map", """{"Value":-2147483649}""", game => game.Profile.misc["map"].Value, "0"),
        ("locationStates['1_1_easy'].highScore.Value", "-2147483648", game => Location(game, "1_1_easy").highScore.Value, "0"),
        ("bankState.Purchases.crate", """{"count":-4}""", game => game.Profile.bankState.Purchases["crate"].count, "0"),
        ("soundVolume.Value", "NaN", game => game.Profile.soundVolume.Value, "1"),
        ("soundVolume.Value", "1.5", game => game.Profile.soundVolume.Value, "1"),
        ("soundVolume.Value", "0", game => game.Profile.soundVolume.Value, "0"),
        ("musicVolume.Value", "-0.5", game => game.Profile.musicVolume.Value, "1"),
        ("musicVolume.Value", "Infinity", game => game.Profile.musicVolume.Value, "1"),
        ("lootRadius.Value", "-Infinity", game => game.Profile.lootRadius.Value, "0"),
        ("lootRadius.Value", "1e39", game => game.Profile.lootRadius.Value, "0"),
        ("lootRadius.Value", "2147483647", game => game.Profile.lootRadius.Value, "0"),
        // A loot magnet's.
        ("lootRadius.Value", "22", game => game.Profile.lootRadius.Value, "22"),
        ("bankState.Purchases.crate", """{"count":2147483647}""", game => game.Profile.bankState.Purchases["crate"].count, "0"),
        ("aircraftStates.kestrel.level.Value", "2147483647", game => game.Profile.aircraftStates["kestrel"].level.Value, "40"),
        ("taskStates.*.Progress.Value", "NaN", Progresses, "0"),
        ("taskStates.*.Progress.Value", "-3", Progresses, "0"),
        ("taskStates.*.Progress.Value", "1000000", Progresses, "1000000"),
        ("playerHealth.Value._value", "1e39", game => game.Profile.playerHealth.Value, "100 [0 : 100]"),
        ("playerHealth.Value._minValue", "200", game => game.Profile.playerHealth.Value, "100 [0 : 100]"),
        ("playerHealth.Value._maxValue", "NaN", game => game.Profile.playerHealth.Value, "100 [0 : 100]"),
        ("playerHealth.Value._maxValue", "2147483648", game => game.Profile.playerHealth.Value, "100 [0 : 100]"),
        ("playerHealth.Value._maxValue", "9223372036854775808", game => game.Profile.playerHealth.Value, "100 [0 : 100]"),
        ("playerHealth.Value._minValue", "-5", game => game.Profile.playerHealth.Value, "100 [0 : 100]"),
        ("playerHealth.Value._value", "34", game => game.Profile.playerHealth.Value, "34 [0 : 100]"),
        ("profileTasks.tasksTypes", "7", game => game.Profile.profileTasks.tasksTypes, "Slot"),
        // Complete, 1 << 24, and 128, which is no flag.
        ("tutorialState.status.Value", "16777344", game => game.Profile.tutorialState.status.Value, "Complete"),
        // Without the second chapter's wall, Play keeps to the first two chapters, and the summary to the second: its 6 Easy
        // and 6 Normal levels won, of 18, and the stars against its wall's 12.
        ("completedChapters.Value", """["Coral Isles","nowhere"]""", Standing, "1_1_hard Ember Canyon 12/18 25/12"),
        ("completedChapters.Value", """["Coral Isles","nowhere"]""", Chapters, "Coral Isles, nowhere"),
        ("completedChapters.Value", """["Ember Canyon"]""", Standing, LateGameStanding),
        ("completedChapters.Value", """["Coral Isles","Ember Canyon","Ember Canyon"]""", Standing, LateGameStanding),
        ("locationStates.nowhere", Completed, Standing, LateGameStanding),
        ("locationStates.nowhere", Completed, game => Location(game, "nowhere").isCompleted.Value, "True"),
    ];

    [Fact]
    public void A_hostile_number_or_id_in_the_profile_becomes_what_the_table_says()
    {
        // Mismatches are gathered and reported together at the end, so one run shows each row that
        // is wrong and not just the first.
        var wrong = new List<string>();
        foreach (var (path, hostile, probe, becomes) in Table)
        {
            // Each row gets a game of its own, disposed of before the next row starts, so that one
            // hostile value cannot colour the reading of another.
            using var game = new GameSetup().WithPreference(ProfilePm.ProfileStateKey, Write(path, hostile)).Start();
            game.RunUntil(() => game.IsInMenu);

            // The invariant culture keeps the texts of numbers the same on a machine with another
            // decimal sign. A long gives "0" and a bool "True", which is how the table writes
            // them.
            var read = Convert.ToString(probe(game), CultureInfo.InvariantCulture);
            if (read != becomes)
                wrong.Add($"{path} = {hostile} became {read}, not {becomes}.");
        }

        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
    }

    /// <summary>
    /// The other test looks at single values; this one compares the whole text, so a member that is
    /// lost, reordered or formatted in another way between reading and writing fails it.
    /// </summary>
    [Fact]
    public void A_late_game_profile_that_play_wrote_is_read_and_written_back_byte_for_byte()
    {
        using var game = HeadStart.All.Single(start => start.Name == "riches").Launch(seed: 1);
        // Two minutes of play from a fixed seed fill the profile with states that the head start
        // alone may not hold.
        new Monkey(game, seed: 1).Play(TimeSpan.FromMinutes(2));
        game.Minimise();
        var stored = game.Saved(ProfilePm.ProfileStateKey);

        // The text to compare with is taken before the crash. The new game has to rebuild the
        // profile from that text, and the second Minimise gives it a save point of its own.
        game.CrashAndRestart();
        game.Minimise();

        Assert.Equal(stored, game.Saved(ProfilePm.ProfileStateKey));
    }

    /// <summary>
    /// Splits the path at its last dot: "currency.Soft.Value" gives the owner "currency.Soft" and
    /// the member "Value". The owner is a JSONPath and may hold a quoted key or a wildcard, as in
    /// "taskStates.*.Progress", but the last part has to be a plain name after a dot. That member
    /// need not exist yet: "locationStates.nowhere" adds one.
    /// </summary>
    private static string Write(string path, string hostile)
    {
        var profile = JObject.Parse(LateGame.Value);
        var (owner, name) = (path[..path.LastIndexOf('.')], path[(path.LastIndexOf('.') + 1)..]);
        var owners = profile.SelectTokens(owner).OfType<JObject>().ToList();
        // A path that matches nothing would leave the profile as it was, and a row that expects no
        // change would then pass without testing anything.
        Assert.NotEmpty(owners);
        // The value is parsed as JSON and not set as a string, so NaN and -Infinity become numbers
        // and a text in braces an object. With a wildcard, each owner found gets the value.
        owners.ForEach(each => each[name] = JToken.Parse(hostile));
        return profile.ToString(Newtonsoft.Json.Formatting.None);
    }

    private static LocationState Location(GameDriver game, string id) => game.Profile.locationStates[id];

    private static long Purse(GameDriver game, CurrencyType currency) => game.Profile.currency[currency].Value;

    /// <summary>
    /// Gives one value when the tasks agree, which they must, since the row wrote the same number
    /// into each of them. A task that was treated differently would show as a second value, such as
    /// "0, 3".
    /// </summary>
    private static object Progresses(GameDriver game) =>
        string.Join(", ", game.Profile.taskStates.Values.Select(task => Invariant($"{task.Progress.Value}")).Distinct());

    private static object Chapters(GameDriver game) => string.Join(", ", game.Profile.completedChapters.Value);

    /// <summary>The level that Play starts, and the main screen's summary of a chapter: its name, levels and stars.</summary>
    private static string Standing(GameDriver game)
    {
        // The texts can be cut out as below only when the main screen is showing, so windows that
        // open on top of it are closed first.
        game.CloseWindowsUntil(game.IsAtHome);
        // The summary is what stands between the title and the Play button; neither of these two
        // texts is part of the result.
        var summary = game.Texts.SkipWhile(text => text != "Galewing").Skip(1).TakeWhile(text => text != "Play");
        return string.Join(' ', [game.Game.GetNextLocationId(""), .. summary]);
    }
}
