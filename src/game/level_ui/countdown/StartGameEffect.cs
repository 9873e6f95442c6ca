/*
 * SetCtx clears any earlier run and starts a repeating timer whose ticks call EffectIteration. A
 * tick fades in the next step, which holds and fades out through the single slot
 * _previousDisposable. The tick after the last step cleans up and raises onEffectEnd.
 */
namespace Galewing.Game.LevelUi;

/// <summary>
/// A countdown on the real clock: its steps fade in, hold and fade out one after another, and then it raises a trigger.
/// </summary>
public sealed class StartGameEffect(IReadOnlyList<Label> steps, SceneObject? bg = null) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required UISettings uiSettings { get; init; }
        public required ReactiveTrigger onEffectEnd { get; init; }

        /// <summary>Null for a silent countdown.</summary>
        public required ReactiveEvent<AudioContext>? onAudioPlay { get; init; }

        /// <summary>Waits one interval before the first step.</summary>
        public required bool withDelay { get; init; }
    }

    private const float ShownAlpha = 0.9f;

    private readonly CompositeDisposable _disposables = new(2);
    /// <summary>
    /// Holds the current fade or hold. The next step replaces it, so StartEffectInterval has to
    /// outlast a step's show, hold and hide, or the old step stays partly visible.
    /// </summary>
    private IDisposable? _previousDisposable;
    /// <summary>
    /// Unpause starts again from this, so it needs an earlier SetCtx.
    /// </summary>
    private Ctx _ctx;
    private int _index;

    /// <summary>Starts from the first step, also while running.</summary>
    public void SetCtx(Ctx ctx)
    {
        Dispose();
        _ctx = ctx;
        Node.SetActive(true);
        foreach (var step in steps)
            step.Node.SetActive(true);
        EffectProcess();
    }

    /// <summary>Stops and hides the countdown without raising its trigger.</summary>
    public void Pause()
    {
        _disposables.Clear();
        _previousDisposable?.Dispose();
        bg?.SetActive(false);
        foreach (var step in steps)
        {
            step.Node.SetActive(false);
            step.Alpha = 0;
        }
    }

    /// <summary>Gives the full time again.</summary>
    public void Unpause() => SetCtx(_ctx);

    protected override void OnAttached() => Pause();

    protected override void OnDispose()
    {
        // Pause leaves _index alone; SetCtx gets back to the first step by way of Dispose.
        _index = 0;
        Pause();
    }

    private void EffectProcess()
    {
        _ctx.onAudioPlay?.Notify(AudioContext.Play(AudioEventsType.StartEffectCount));
        _disposables.Add(Application.PauseChanged.Where(isPaused => isPaused).Subscribe(_ => HideStartedSteps()));
        _disposables.Add(Timers.EveryReal(_ctx.uiSettings.StartEffectInterval, EffectIteration));
        if (!_ctx.withDelay)
            EffectIteration();
    }

    /// <summary>
    /// With three steps and an interval of 1 s, steps start at 0, 1 and 2 s and the trigger comes
    /// at 3 s; withDelay makes each 1 s later.
    /// </summary>
    private void EffectIteration()
    {
        if (_index >= steps.Count)
        {
            // Cleans up first, since a listener may call SetCtx and a later Pause would stop that
            // new run.
            Pause();
            _ctx.onEffectEnd.Notify();
            return;
        }

        bg?.SetActive(true);
        FadeIn(steps[_index++]);
    }

    /// <summary>
    /// The hold begins at ShownAlpha, not at 1: a show time of 0.5 s gets there after about 0.45 s.
    /// </summary>
    private void FadeIn(Label step) => Animate(_ctx.uiSettings.StartEffectShowSpeed, progress =>
    {
        step.Alpha = progress;
        if (progress < ShownAlpha)
            return;

        _previousDisposable?.Dispose();
        _previousDisposable = Timers.AfterReal(_ctx.uiSettings.StartEffectShowDelaySpeed, () => FadeOut(step));
    });

    private void FadeOut(Label step) => Animate(_ctx.uiSettings.StartEffectHideSpeed, progress => step.Alpha = 1 - progress);

    /// <summary>
    /// The settings passed in are named speeds but serve as durations in seconds.
    /// </summary>
    private void Animate(float seconds, Action<float> show)
    {
        var time = 0f;
        _previousDisposable?.Dispose();
        _previousDisposable = Frames.Update.Subscribe(() => show(Scalar.Clamp01((time += Time.RealDelta) / seconds)));
    }

    private void HideStartedSteps()
    {
        foreach (var step in steps.Take(_index))
            step.Node.SetActive(false);
    }
}
