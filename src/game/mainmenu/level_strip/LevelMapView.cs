namespace Galewing.Game.MainMenu;

/// <summary>A compact map of one chapter at a time: a header to step through the chapters, over a strip of level marks.</summary>
public sealed class LevelMapView(
    SceneObject lockContainer, Label neededText, ChapterHeaderView headerView, LevelMarksView levelMarksView)
    : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ChapterHeaderView.Ctx header { get; init; }
        public required IReadOnlyReactiveTrigger chapterLocked { get; init; }
    }

    public void SetCtx(Ctx ctx)
    {
        headerView.SetCtx(ctx.header);
        AddDependency(ctx.chapterLocked.Subscribe(() =>
        {
            var missing = ctx.header.onChangeChapter.Value.Chapter.unlockcount - ctx.header.playerStars.Value;
            neededText.ShowNumber(Math.Max(0, missing));
            lockContainer.SetActive(true);
        }));
    }

    protected override void OnDispose()
    {
        headerView.Dispose();
        levelMarksView.Dispose();
    }
}
