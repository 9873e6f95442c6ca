/*
 * Runs the closing sequence of a level as a chain of callbacks. SetCtx picks the banner and starts
 * a delay, ShowText fades the words in and waits, and HideBg then fades the background to full
 * alpha. Both fades go through FadeIn, and each timer and fade is registered as a dependency, so
 * Dispose can stop the chain at any link.
 */
namespace Galewing.Game.LevelUi;

/// <summary>The banner between the end of play and the results: its words fade in, stay, and then the level is veiled.</summary>
public sealed class LevelFinishingView : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required UISettings settings { get; init; }
        public required EndOfLevelMode endOfLevelMode { get; init; }
    }

    private Ctx _ctx;

    public required SceneObject VictoryContainer { private get; init; }
    public required SceneObject DefeatContainer { private get; init; }
    public required IReadOnlyList<SceneObject> HidedObjects { private get; init; }
    public required IReadOnlyList<Image> BgText { private get; init; }
    public required IReadOnlyList<Label> Texts { private get; init; }
    public required Image Bg { private get; init; }

    public void SetCtx(Ctx ctx)
    {
        // Ends a chain still running from an earlier call, which would otherwise go on writing the
        // same alphas.
        Dispose();
        _ctx = ctx;
        HidedObjects.SetActive(false);
        // A mode other than these two shows neither container.
        VictoryContainer.SetActive(ctx.endOfLevelMode == EndOfLevelMode.LevelComplete);
        DefeatContainer.SetActive(ctx.endOfLevelMode == EndOfLevelMode.ReviveDenied);
        Bg.Node.SetActive(true);
        HideText();
        AddDependency(Timers.After(ctx.settings.EndGameEffectDelay, () => ShowText(HideBg)));
    }

    public void HideText() => SetTextAlpha(0);

    public void ShowText(Action onComplete) => FadeIn(0, _ctx.settings.EndGameHeaderEffectTime, SetTextAlpha, () =>
        AddDependency(Timers.AfterReal(_ctx.settings.EndGameEffectAfterTextDelay, onComplete)));

    /// <summary>Hides the level behind the background.</summary>
    public void HideBg() => FadeIn(Bg.Alpha, _ctx.settings.EndGameFadeEffectTime, alpha => Bg.Alpha = alpha, null);

    /// <summary>
    /// Alpha follows elapsed real time, not the number of frames: from 0.2 over 2 seconds, a frame
    /// at 0.5 seconds has progress 0.25 and sets 0.2 + 0.8 * 0.25 = 0.4.
    /// </summary>
    private void FadeIn(float from, float seconds, Action<float> setAlpha, Action? onComplete)
    {
        var start = Time.Real;
        // The holder is made before the subscription because the callback has to end that
        // subscription from within.
        var run = new SingleAssignmentDisposable();
        AddDependency(run);
        run.Disposable = Frames.Update.Subscribe(() =>
        {
            var progress = (Time.Real - start) / seconds;
            setAlpha(Scalar.Lerp(from, 1, progress));
            if (progress < 1)
                return;

            // Ended before onComplete, so this fade writes no more alphas once the next step
            // begins.
            run.Dispose();
            onComplete?.Invoke();
        });
    }

    private void SetTextAlpha(float alpha)
    {
        for (var i = 0; i < BgText.Count; i++)
            BgText[i].Alpha = alpha;
        for (var i = 0; i < Texts.Count; i++)
            Texts[i].Alpha = alpha;
    }
}
