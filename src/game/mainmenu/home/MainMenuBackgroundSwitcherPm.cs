namespace Galewing.Game.MainMenu;

/// <summary>Keeps the flown aircraft, and no other, behind the main screen.</summary>
public sealed class MainMenuBackgroundSwitcherPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyList<HangarPlaneViewData> aircrafts { get; init; }
        public required ReadOnlyObservableValue<string> onAircraftSelected { get; init; }
    }

    public MainMenuBackgroundSwitcherPm(Ctx ctx) => AddUnsafe(ctx.onAircraftSelected.Subscribe(id =>
    {
        foreach (var model in ctx.aircrafts)
            model.Node.SetActive(model.Id == id);
    }));
}
