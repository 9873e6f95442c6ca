namespace Galewing.Tests;

/// <summary>Plays the real game from its main menu, with fixed energy settings.</summary>
public abstract class EconomyTest : IDisposable
{
    private const string Settings = """
        { "EnergySettings": { "MaxEnergy": 30, "EnergyRefillRate": 600, "MissionCost": 5, "PriceBase": 2.5, "BuyAmount": 10,
                              "ResetIntervalHours": 24, "PriceGrowthRate": 0.5, "EnergyDailyBuyLimit": 2 } }
        """;

    private GameDriver? _game;

    protected GameSetup Setup { get; } = new GameSetup().WithoutTutorial().WithPatch("GameSettings/DefaultSettings", Settings);

    /// <summary>Started from <see cref="Setup"/> when it is first asked for.</summary>
    protected GameDriver Game => _game ??= Setup.Start();

    protected ObservableValue<long> Coins => Game.Profile.currency[CurrencyType.Soft];
    protected ObservableValue<long> Gems => Game.Profile.currency[CurrencyType.Hard];
    protected ObservableValue<long> Energy => Game.Profile.currency[CurrencyType.Energy];

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The analytics events from now on, each as its name and its data.</summary>
    protected List<string> Track()
    {
        var events = new List<string>();
        ((IntroState)Game.Game.CurrentState!).ctx.track.SubscribeWithSkip((name, data, _) =>
            events.Add($"{name} {string.Join(' ', data?.Select(entry => $"{entry.Key}={entry.Value}") ?? [])}"));
        return events;
    }
}
