namespace Galewing.Game.App;

/// <summary>Loads a scene, holds it back until the hint could be read, and reports when it is up.</summary>
public sealed class LoadingPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required string sceneId { get; init; }
        public required string? loadedStageId { get; init; }
        public required ObservableValue<float> screenLoadingProgress { get; init; }
        public required ObservableValue<string?> hint { get; init; }
        public required ReactiveEvent<string> onLoaded { get; init; }
        public required UISettings uiSettings { get; init; }
    }

    // A held load stops at 0.9, which then shows as just short of full.
    private const float FullSceneProgress = 0.91f;

    private readonly Ctx _ctx;
    private readonly SceneLoad _load;
    private readonly float _startTime = Time.Real;
    private readonly IDisposable _frames;

    public LoadingPm(Ctx ctx)
    {
        _ctx = ctx;
        _load = Stage.Load(ctx.sceneId);
        HoldActivation();

        // The last scene's garbage goes now, where nobody sees the stall.
        GC.Collect();

        _frames = AddUnsafe(Frames.Update.Subscribe(FollowLoad));
        SetHint();
    }

    private float MinLoadingTime => _ctx.uiSettings.MinLoadingTime;

    private void HoldActivation()
    {
        if (MinLoadingTime <= 0)
            return;

        // On the clock that the bar follows: a game left standing still must still arrive.
        _load.AllowActivation = false;
        AddUnsafe(Timers.AfterReal(MinLoadingTime, () => _load.AllowActivation = true));
    }

    private void FollowLoad()
    {
        var timeProgress = MinLoadingTime > 0 ? Scalar.Clamp01((Time.Real - _startTime) / MinLoadingTime) : 1;
        _ctx.screenLoadingProgress.Value = MathF.Min(timeProgress, _load.Progress / FullSceneProgress);
        if (!_load.IsDone)
            return;

        _frames.Dispose();
        _ctx.onLoaded.Notify(_ctx.sceneId);
    }

    private void SetHint()
    {
        var hints = _ctx.uiSettings.NarrativeSettings.LoadingHints;
        if (hints.Length == 0)
            return;

        var own = string.IsNullOrEmpty(_ctx.loadedStageId) ? null : Array.Find(hints, hint => hint.StageId == _ctx.loadedStageId);
        _ctx.hint.Value = string.IsNullOrEmpty(own?.Text) ? hints[Rng.Range(0, hints.Length)].Text : own.Text;
    }
}
