/*
 * Switches to the loading scene, waits two frames, and then starts a LoadingPm that loads the
 * requested scene. Progress and hint live in observable values created here, which LoadingPm
 * writes and the loading view shows.
 */
namespace Galewing.Game.App;

/// <summary>Puts up the loading screen, and behind it loads the next scene.</summary>
public sealed class LoadingEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required string sceneId { get; init; }
        public required string? loadedStageId { get; init; }
        public required ReactiveEvent<string> onLoaded { get; init; }
        public required UISettings uiSettings { get; init; }
    }

    private const int FramesUntilShown = 2;

    private readonly Ctx _ctx;
    private readonly ObservableValue<float> _screenLoadingProgress;
    private readonly ObservableValue<string?> _hint;

    public LoadingEntity(Ctx ctx)
    {
        _ctx = ctx;
        _screenLoadingProgress = AddUnsafe(new ObservableValue<float>(0));
        _hint = AddUnsafe(new ObservableValue<string?>(null));
        Stage.Load(ResourcesContent.LoadingSceneName);
        // The wait gives the loading scene time to become active and be drawn before the heavier
        // load begins.
        AddUnsafe(Frames.After(FramesUntilShown, OnScreenShown));
    }

    private void OnScreenShown()
    {
        // Looked up before CreatePm starts the next load, while the active scene is still the
        // loading screen; First throws if no root has such a name.
        var root = Stage.Active.Roots.First(root => root.Name.Contains("Root"));
        // LoadingPm chooses the hint in its constructor, so the view is bound with the text
        // already set.
        CreatePm();
        root.Require<LoadingProgressView>().SetCtx(AddUnsafe(_screenLoadingProgress.ToReadOnlyValue()), _hint);
    }

    private void CreatePm() => AddUnsafe(new LoadingPm(new LoadingPm.Ctx
    {
        sceneId = _ctx.sceneId,
        loadedStageId = _ctx.loadedStageId,
        screenLoadingProgress = _screenLoadingProgress,
        hint = _hint,
        onLoaded = _ctx.onLoaded,
        uiSettings = _ctx.uiSettings,
    }));
}
