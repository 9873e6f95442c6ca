namespace Galewing.Game.MainMenu;

/// <summary>The main screen's summary of a chapter: levels won, and stars towards its wall.</summary>
/// <param name="countFakeLevels">Added to the number of levels shown, for levels still to come.</param>
public sealed class LevelInfoShortView(Label name, Label levelsProgress, Label starsProgress, int countFakeLevels = 20)
    : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<string> chapterName { get; init; }
        public required ReadOnlyObservableValue<int> levelsMax { get; init; }
        public required ReadOnlyObservableValue<int> levelsCurrent { get; init; }
        public required ReadOnlyObservableValue<long> starsMax { get; init; }
        public required ReadOnlyObservableValue<long> starsCurrent { get; init; }
    }

    public void SetCtx(Ctx ctx)
    {
        AddDependency(ctx.chapterName.Subscribe(text => name.Text = text));
        AddDependency(ctx.levelsCurrent.Subscribe(_ => ShowLevels()));
        AddDependency(ctx.levelsMax.Subscribe(_ => ShowLevels()));
        AddDependency(ctx.starsCurrent.Subscribe(_ => ShowStars()));
        AddDependency(ctx.starsMax.Subscribe(_ => ShowStars()));

        void ShowLevels() => levelsProgress.ShowShare(ctx.levelsCurrent.Value, ctx.levelsMax.Value + countFakeLevels);
        void ShowStars() => starsProgress.ShowShare(ctx.starsCurrent.Value, ctx.starsMax.Value);
    }
}
