/*
 * Connects the main screen's buttons to the events and callbacks of Ctx. SetCtx writes the mission
 * cost once and otherwise only subscribes, so the rest happens when a click arrives. A window
 * button announces the window it is keyed by, the hangar button runs its callback, and Play first
 * asks whether playing is allowed.
 */
namespace Galewing.Game.MainMenu;

/// <summary>The main screen's buttons, and the aircraft and the place shown behind them.</summary>
public sealed class MainMenuView : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveEvent<MainMenuWindowType> onWindowChange { get; init; }
        public required ReactiveEvent<string> onPlayPressed { get; init; }
        public required ReadOnlyObservableValue<string> onSelectedLevelChanged { get; init; }
        public required Func<bool> canPlayCheck { get; init; }
        public required Action handleBlockPlay { get; init; }
        public required Action onHangarClick { get; init; }
        public required string missionCost { get; init; }
    }

    public required Label MissionCost { private get; init; }
    public required Button PlayButton { private get; init; }
    public required Button AngarButton { private get; init; }
    public required IReadOnlyDictionary<MainMenuWindowType, Button> WindowButtons { private get; init; }
    public required IReadOnlyList<HangarPlaneViewData> BgElements { get; init; }

    /// <summary>Where the aircraft flies behind the screen: one place for each chapter, in their order.</summary>
    public IReadOnlyList<SceneObject> Places { get; init; } = [];

    public void SetCtx(Ctx ctx)
    {
        MissionCost.Text = ctx.missionCost;
        AddDependency(AngarButton.Clicked.Subscribe(ctx.onHangarClick));
        AddDependency(PlayButton.Clicked.Subscribe(() => Play(ctx)));
        foreach (var (window, button) in WindowButtons)
            AddDependency(button.Clicked.Subscribe(() => ctx.onWindowChange.Notify(window)));
    }

    /// <summary>
    /// The check and the level are both read at the moment of the press, so a level chosen after
    /// SetCtx is the one sent. A refused press sends no level and runs handleBlockPlay instead.
    /// </summary>
    private static void Play(Ctx ctx)
    {
        if (ctx.canPlayCheck())
            ctx.onPlayPressed.Notify(ctx.onSelectedLevelChanged.Value);
        else
            ctx.handleBlockPlay();
    }
}
