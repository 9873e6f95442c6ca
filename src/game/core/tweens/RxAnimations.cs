/*
 * Drives a value from one number to another by calling a setter on each frame. Animate does the
 * work: it measures elapsed real time, eases it and hands the result to the callback. DoScale and
 * DoAlpha only supply a setter and start from the property's present value.
 */
namespace Galewing.Game.Core;

/// <summary>Tweens on real time, so that they run in a pause too. Disposing one stops it where it is.</summary>
public static class RxAnimations
{
    public enum RepeatType
    {
        Default,

        /// <summary>Every second repetition runs backwards.</summary>
        YoYo,
    }

    /// <summary>Reports <paramref name="from"/> at once, a value on every frame, and last <paramref name="to"/>.</summary>
    public static IDisposable Animate(Action<float> onUpdated, float from, float to, float time, EasingType easing,
        Action? onComplete = null, int repeatCount = 1, RepeatType repeatType = RepeatType.Default)
    {
        var start = Time.Real;
        var ease = Easing.Get(easing);
        // Made before the subscription so that Advance has something to dispose, whenever its
        // first call comes.
        var frames = new SingleAssignmentDisposable();
        onUpdated(from);
        frames.Disposable = Frames.Update.Subscribe(Advance);
        return frames;

        void Advance()
        {
            // Counts repetitions: the whole part is those finished, the fraction is the place in
            // the current one. With a time of 2, 3 seconds give 1.5, halfway through the second.
            var progress = (Time.Real - start) / time;
            if (progress < repeatCount)
            {
                // At 1.5 the whole part is odd, so YoYo runs backwards.
                var isForward = repeatType == RepeatType.Default || (int)progress % 2 == 0;
                var eased = ease(progress % 1);
                onUpdated(Scalar.Lerp(from, to, isForward ? eased : 1 - eased));
                return;
            }

            // Stops the frames before the callbacks run. Disposing the handle earlier skips both
            // the end value and onComplete.
            frames.Dispose();
            onUpdated(to);
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Reads X alone and writes it to all three axes, so an uneven scale becomes even at the first
    /// report.
    /// </summary>
    public static IDisposable DoScale(this SceneObject transform, float target, float time, EasingType easing,
        Action? onComplete = null, int repeatCount = 1, RepeatType repeatType = RepeatType.Default) =>
        Animate(scale => transform.LocalScale = new Vector3(scale), transform.LocalScale.X, target, time, easing,
            onComplete, repeatCount, repeatType);

    public static IDisposable DoAlpha(this UiGroup canvasGroup, float target, float time, EasingType easing,
        Action? onComplete = null, int repeatCount = 1, RepeatType repeatType = RepeatType.Default) =>
        Animate(alpha => canvasGroup.Alpha = alpha, canvasGroup.Alpha, target, time, easing, onComplete, repeatCount, repeatType);
}
