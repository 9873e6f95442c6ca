using Newtonsoft.Json.Linq;

namespace Galewing.Workbench;

/// <summary>Starts the game from damaged copies of one late-game profile.</summary>
public sealed class DamagedStart
{
    private const string Complaint = "The saved profile cannot be read";

    /// <summary>An offer that the content lacks is logged, and play goes on.</summary>
    private const string UnknownOffer = "Offer ID [";

    private readonly string _preferences;

    /// <summary>A monkey lives in the profile for a while first, so that it has tasks, offers and purchases too.</summary>
    public DamagedStart()
    {
        using var game = HeadStart.All.Single(start => start.Name == "riches").Launch(seed: 1);
        new Monkey(game, seed: 1).Play(TimeSpan.FromMinutes(2));
        _preferences = game.SavedPreferences;
    }

    /// <summary>
    /// The game must start, show its windows, hold every number that it read within its range, save, and keep a text that
    /// it could not read.
    /// </summary>
    /// <returns>Whether the damaged profile could be read.</returns>
    public bool Try(int seed)
    {
        var stored = new ProfileMangler(seed).Mangle((string)JObject.Parse(_preferences)[ProfilePm.ProfileStateKey]!);
        using var game = new GameSetup { PreferenceFile = new MemoryPreferenceFile { Text = _preferences } }
            .WithPreference(ProfilePm.ProfileStateKey, stored)
            .ExpectingError(Complaint)
            .ExpectingError(UnknownOffer)
            .Start();

        var wasRead = !game.Logged.Any(message => message.Text.Contains(Complaint));
        if (wasRead)
        {
            LookAround(game);
            if (ProfileInspection.FaultsOf(game.Profile, game.Game).FirstOrDefault() is { } fault)
                throw new GameFault(fault);
        }
        game.Host.Quit();
        if (!wasRead && game.Saved(ProfilePm.BackupKey) != stored)
            throw new GameFault("The profile that could not be read was not kept.");
        return wasRead;
    }

    private static void LookAround(GameDriver game)
    {
        game.RunUntil(() => game.IsInMenu || game.IsInLevel);
        foreach (var window in game.IsInMenu ? ["Map", "Hangar", "Tasks", "Bank"] : Array.Empty<string>())
        {
            game.CloseWindowsUntil(game.IsAtHome);
            game.TapAny(window);
        }
    }
}
