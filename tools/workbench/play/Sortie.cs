namespace Galewing.Workbench;

/// <summary>One mission in a game of its own: who flies it, and in what.</summary>
public sealed record Sortie(Mission Mission)
{
    public PilotStyle Style { get; init; } = PilotStyle.Ace;
    public int Seed { get; init; } = 1;

    /// <summary>By default, the one that a new player has.</summary>
    public string? AircraftId { get; init; }

    /// <inheritdoc cref="GameSetup.UsesWorkers"/>
    public bool UsesWorkers { get; init; }

    /// <summary>A game that has just entered the location.</summary>
    public GameDriver Launch()
    {
        var game = new GameSetup { Seed = Seed, UsesWorkers = UsesWorkers }.WithoutTutorial().Start();
        var aircraftId = AircraftId ?? game.Profile.selectedAircraftId.Value;
        game.Profile.aircraftStates[aircraftId] =
            new AircraftState { isPurchased = { Value = true }, level = { Value = Mission.AircraftLevel } };
        game.Profile.selectedAircraftId.Value = aircraftId;
        game.EnterLevel(Mission.LocationId);
        return game;
    }

    /// <param name="watch">Called after every frame.</param>
    public Flight Fly(Action<Flight>? watch = null)
    {
        using var game = Launch();
        using var flight = new Flight(game, Style, Seed);
        return flight.FlyToEnd(watch);
    }
}
