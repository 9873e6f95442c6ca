namespace Galewing.Game.MainMenu;

/// <summary>Keeps the flown aircraft, and no other, behind the main screen, over the place of the chapter that it names.</summary>
public sealed class MainMenuBackgroundSwitcherPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyList<HangarPlaneViewData> aircrafts { get; init; }
        public required ReadOnlyObservableValue<string> onAircraftSelected { get; init; }

        /// <summary>One for each chapter, in their order; the last also serves any chapter after it.</summary>
        public required IReadOnlyList<SceneObject> places { get; init; }

        public required List<ChapterData> chapters { get; init; }
        public required IReadOnlyReactiveEvent<ChapterData> onChapterShown { get; init; }
    }

    public MainMenuBackgroundSwitcherPm(Ctx ctx)
    {
        AddUnsafe(ctx.onAircraftSelected.Subscribe(id =>
        {
            foreach (var model in ctx.aircrafts)
                model.Node.SetActive(model.Id == id);
        }));
        AddUnsafe(ctx.onChapterShown.Subscribe(chapter =>
        {
            var index = ctx.chapters.FindIndex(each => each.chapterId == chapter?.chapterId);
            if (index < 0 || ctx.places.Count == 0)
                return;

            var shown = ctx.places[Math.Min(index, ctx.places.Count - 1)];
            foreach (var place in ctx.places)
                place.SetActive(place == shown);
        }));
    }
}
