/*
 * Starts a game with a given number of campaign wins already behind it, for a monkey to carry on
 * from. Launch starts a game from the seed, then either lets a CampaignPlayer play up to Wins or
 * restarts with a profile filled in by Write. The balances and AircraftLevel take effect only
 * through Write, so a start inside the tutorial ignores them.
 */
namespace Galewing.Workbench;

/// <summary>How far a player has come when a monkey takes over.</summary>
public sealed record HeadStart(string Name, int Wins, long Coins = 0, long Gems = 0, long Energy = 60)
{
    public static IReadOnlyList<HeadStart> All { get; } =
    [
        new("a new game", 0),
        new("the first menu", TutorialControllerPm.NonLobbyLevelCount),
        new("the first task", TutorialControllerPm.TaskRewardAfterMissionCount),
        new("poverty", 9, Energy: 4),
        new("the wall", 12, Coins: 3_000, Gems: 40),
        new("riches", 30, Coins: 200_000, Gems: 2_000),
        new("the last level", 53, Coins: 500, Gems: 6, Energy: 9),
        new("the end", 54, Coins: 20_000, Gems: 150),
    ];

    /// <summary>In place of the level that the campaign pays for.</summary>
    public int? AircraftLevel { get; init; }

    /// <summary>
    /// The tutorial is really played, for its steps depend on each other. Later progress is written into the profile.
    /// </summary>
    public GameDriver Launch(int seed)
    {
        var isInTutorial = Wins < TutorialControllerPm.TutorialLevelsCount;
        var game = new GameSetup { Seed = seed }.Start();
        if (isInTutorial)
            new CampaignPlayer(game, PilotStyle.Ace, seed).PlayUntil(Wins);
        else
            game.RestartWith(profile => Write(profile, game.Content));
        return game;
    }

    private void Write(ProfileState profile, ContentMap content)
    {
        // Wins is at least TutorialLevelsCount here. The list must not be empty, since its last
        // mission sets the aircraft's level when AircraftLevel is null.
        var missions = Campaign.MissionsOf(content).Take(Wins).ToList();
        profile.Win(missions.Select(mission => mission.LocationId));
        profile.aircraftStates[profile.selectedAircraftId.Value].level.Value = AircraftLevel ?? missions[^1].AircraftLevel;

        // The first and last chapters are left out, and the comparison is strict: at 9 wins a
        // chapter that asks for 8 stars is completed, and one that asks for 9 is not.
        var broken = content.Chapters[1..^1].FindAll(chapter => chapter.completeStarsCount < Wins);
        profile.completedChapters.Value.AddRange(broken.Select(chapter => chapter.chapterId));
        profile.currencyHidden[HiddenCurrencyType.Star].Value -= broken.Sum(chapter => chapter.price);
        profile.currency[CurrencyType.Soft].Value = Coins;
        profile.currency[CurrencyType.Hard].Value = Gems;
        profile.currency[CurrencyType.Energy].Value = Energy;

        foreach (var mission in missions.Take(TutorialControllerPm.TutorialLevelsCount))
            profile.tutorialState.stagesPassed.Add(mission.LocationId);
        // Tutorial progress is held both in the profile's passed stages and under these keys, so
        // both are set.
        TutorialKeys.SetPassed(TutorialKeys.TutorialMovementStepKey);
        TutorialKeys.SetPassed(TutorialKeys.TutorialPickupStepKey);
        TutorialKeys.SetPassed(TutorialKeys.TutorialAbilityStepKey);
    }
}
