namespace Galewing.Workbench;

/// <summary>
/// A newcomer's way through one chapter on one difficulty: from a fresh profile, with the levels before it written in as
/// the campaign reaches them, retrying each lost level, and upgrading only as far as the tutorial leads.
/// </summary>
public sealed class ChapterRun(int chapter, string difficulty, PilotStyle style, int seed)
{
    /// <summary>A level won at one of its first tries counts as won.</summary>
    public const int TriesThatCount = 2;

    private static readonly string[] Difficulties = ["easy", "normal", "hard"];

    private readonly Dictionary<string, (int Tries, bool IsWon)> _levels = [];

    public static IReadOnlyList<string> DifficultyNames => Difficulties;

    /// <summary>Within <see cref="TriesThatCount"/> tries.</summary>
    public int Won => _levels.Values.Count(level => level.IsWon && level.Tries <= TriesThatCount);

    public int Revives { get; private set; }

    public string Summary =>
        $"{style.Name}: chapter {chapter} {difficulty} won {Won} of 6 within {TriesThatCount} tries, {Revives} revives";

    /// <param name="flown">Hears each flight, with the level of the aircraft that flew it.</param>
    /// <exception cref="GameFault">A level was lost too often in a row, or the game went wrong.</exception>
    public void Play(Action<Flight, int>? flown = null)
    {
        using var game = Launch();
        var levels = game.Content.Chapters[chapter - 1].levels[Array.IndexOf(Difficulties, difficulty)];
        var player = new CampaignPlayer(game, style, seed) { MostAircraftLevel = NewcomerLevel(game.Content) };
        player.Flown += flight =>
        {
            flown?.Invoke(flight, player.AircraftLevel);
            if (!levels.Contains(flight.LocationId))
                throw new GameFault($"Play leads to {flight.LocationId}, which is not in chapter {chapter} on {difficulty}.");

            var level = _levels.GetValueOrDefault(flight.LocationId);
            _levels[flight.LocationId] = (level.Tries + 1, flight.IsWon);
            Revives += flight.Revives;
        };
        player.PlayUntil(player.Wins + levels.Length);
    }

    /// <summary>The tutorial asks for this many upgrades, and a newcomer buys no more.</summary>
    private static int NewcomerLevel(ContentMap content) => 1 + content.GameSettings.TutorialSettings.UpgradesRequired;

    /// <summary>Reading the campaign takes a host of its own, before the game's.</summary>
    private GameDriver Launch()
    {
        int wins, level;
        using (HostFactory.CreateEmpty(new HostOptions()))
        {
            var content = ResourcesContent.CreateContentMap();
            var first = content.Chapters[chapter - 1].levels[Array.IndexOf(Difficulties, difficulty)][0];
            wins = Campaign.MissionsOf(content).TakeWhile(mission => mission.LocationId != first).Count();
            level = NewcomerLevel(content);
        }

        return wins == 0
            ? new GameSetup { Seed = seed }.Start()
            : new HeadStart($"chapter {chapter} {difficulty}", wins) { AircraftLevel = level }.Launch(seed);
    }
}
