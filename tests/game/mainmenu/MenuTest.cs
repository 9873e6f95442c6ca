namespace Galewing.Tests;

/// <summary>A player past the tutorial, in a main menu where no offer or prompt opens by itself.</summary>
public abstract class MenuTest : IDisposable
{
    private GameDriver? _game;

    /// <summary>Can be amended until the game is first asked for.</summary>
    protected GameSetup Setup { get; } = new GameSetup().WithoutTutorial()
        .WithPatch("UISettings/DefaultSettings", """{ "RateUsShowRules": "false" }""")
        .WithPatch("UISettings/LimitedTimeOffers", """{ "offers": [] }""");

    protected GameDriver Game => _game ??= Setup.Start();

    protected ObservableValue<long> Stars => Game.Profile.currencyHidden[HiddenCurrencyType.Star];

    /// <summary>The name of the place behind the main screen.</summary>
    protected string ShownPlace =>
        Stage.FindAll<MainMenuView>().Single().Places.Single(place => place.IsActive).Name;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Tap(params ReadOnlySpan<string> buttons)
    {
        foreach (var button in buttons)
            Game.Tap(button, seconds: 2);
    }

    /// <summary>The levels that the game is asked to load from now on.</summary>
    protected List<string> WatchStarts()
    {
        List<string> starts = [];
        Game.Bus.onLevelSelectedToLoad.SubscribeWithSkip(starts.Add);
        return starts;
    }
}
