/*
 * Supplies the curves that tweens run their progress through. Get turns an EasingType into one of
 * the functions below, which the caller keeps and calls for each new progress. In most families In
 * holds the formula, Out is that curve turned half a turn, and InOut is built by Join from two
 * half-size copies. The functions keep no state, so one delegate can serve many tweens at once.
 */
namespace Galewing.Game.Core;

/// <summary>Maps progress, normally from 0 to 1, to eased progress.</summary>
public delegate float EasingFunction(float k);

/// <summary>The easing curves. None of them clamps its progress.</summary>
public static class Easing
{
    /// <summary>
    /// Returns the function itself, not a value, so one lookup is enough for a whole tween. A value
    /// without an arm here throws, so a new EasingType member needs its own arm.
    /// </summary>
    public static EasingFunction Get(EasingType type) => type switch
    {
        EasingType.Linear => Linear,
        EasingType.InQuad => Quadratic.In,
        EasingType.OutQuad => Quadratic.Out,
        EasingType.InOutQuad => Quadratic.InOut,
        EasingType.InCubic => Cubic.In,
        EasingType.OutCubic => Cubic.Out,
        EasingType.InOutCubic => Cubic.InOut,
        EasingType.InQuart => Quartic.In,
        EasingType.OutQuart => Quartic.Out,
        EasingType.InOutQuart => Quartic.InOut,
        EasingType.InQuint => Quintic.In,
        EasingType.OutQuint => Quintic.Out,
        EasingType.InOutQuint => Quintic.InOut,
        EasingType.InSine => Sinusoidal.In,
        EasingType.OutSine => Sinusoidal.Out,
        EasingType.InOutSine => Sinusoidal.InOut,
        EasingType.InExpo => Exponential.In,
        EasingType.OutExpo => Exponential.Out,
        EasingType.InOutExpo => Exponential.InOut,
        EasingType.InCirc => Circular.In,
        EasingType.OutCirc => Circular.Out,
        EasingType.InOutCirc => Circular.InOut,
        EasingType.InElastic => Elastic.In,
        EasingType.OutElastic => Elastic.Out,
        EasingType.InOutElastic => Elastic.InOut,
        EasingType.InBounce => Bounce.In,
        EasingType.OutBounce => Bounce.Out,
        EasingType.InOutBounce => Bounce.InOut,
        EasingType.InBack => Back.In,
        EasingType.OutBack => Back.Out,
        EasingType.InOutBack => Back.InOut,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such easing curve."),
    };

    public static float Linear(float k) => k;

    /// <summary>
    /// Runs the whole easeIn at half size up to the middle, then the same curve turned round. With
    /// Quadratic.In, 0.25 gives 0.25 / 2 = 0.125 and 0.75 gives 1 - 0.125 = 0.875. The halves meet
    /// at 0.5 only if easeIn(1) is 1.
    /// </summary>
    private static float Join(EasingFunction easeIn, float k) => k < 0.5f ? easeIn(2 * k) / 2 : 1 - easeIn(2 - 2 * k) / 2;

    public static class Quadratic
    {
        public static float In(float k) => k * k;
        /// <summary>
        /// The same as 1 - In(1 - k), multiplied out.
        /// </summary>
        public static float Out(float k) => k * (2 - k);
        public static float InOut(float k) => Join(In, k);
        /// <summary>
        /// A quadratic Bézier from 0 to 1 with c as its middle control value: c = 0 gives In, 0.5
        /// gives a straight line and 1 gives Out.
        /// </summary>
        public static float Bezier(float k, float c) => 2 * c * k * (1 - k) + k * k;
    }

    public static class Cubic
    {
        public static float In(float k) => k * k * k;
        public static float Out(float k) => 1 - In(1 - k);
        public static float InOut(float k) => Join(In, k);
    }

    public static class Quartic
    {
        public static float In(float k) => k * k * k * k;
        public static float Out(float k) => 1 - In(1 - k);
        public static float InOut(float k) => Join(In, k);
    }

    public static class Quintic
    {
        public static float In(float k) => k * k * k * k * k;
        public static float Out(float k) => 1 - In(1 - k);
        public static float InOut(float k) => Join(In, k);
    }

    public static class Sinusoidal
    {
        public static float In(float k) => 1 - MathF.Cos(k * MathF.PI / 2);
        public static float Out(float k) => MathF.Sin(k * MathF.PI / 2);
        /// <summary>
        /// Equals what Join would make of In, in a single cosine.
        /// </summary>
        public static float InOut(float k) => (1 - MathF.Cos(k * MathF.PI)) / 2;
    }

    public static class Exponential
    {
        /// <summary>
        /// The power alone would start at 1/1024, so zero is handled apart to begin exactly at 0.
        /// </summary>
        public static float In(float k) => k == 0 ? 0 : MathF.Pow(1024, k - 1);
        public static float Out(float k) => 1 - In(1 - k);
        public static float InOut(float k) => Join(In, k);
    }

    public static class Circular
    {
        /// <summary>
        /// Progress must stay within -1 to 1, or the root of a negative number gives NaN.
        /// </summary>
        public static float In(float k) => 1 - MathF.Sqrt(1 - k * k);
        public static float Out(float k) => 1 - In(1 - k);
        public static float InOut(float k) => Join(In, k);
    }

    public static class Elastic
    {
        /// <summary>
        /// A quarter of Period, which makes Wave(0) equal -1. Swell therefore ends at 1, and Settle
        /// starts at -1, which Out lifts to 0.
        /// </summary>
        private const float Offset = 0.1f;
        private const float Period = 0.4f;

        /// <summary>
        /// The ends are returned as they are, because Swell(-1) is about -0.001 and not 0.
        /// </summary>
        public static float In(float k) => k is 0 or 1 ? k : Swell(k - 1);
        public static float Out(float k) => k is 0 or 1 ? k : Settle(k) + 1;
        /// <summary>
        /// Both halves give 0.5 in the middle: Swell(0) / 2 is 0.5, and Settle(0) / 2 + 1 is -0.5 +
        /// 1.
        /// </summary>
        public static float InOut(float k) => k < 0.5f ? Swell(2 * k - 1) / 2 : Settle(2 * k - 1) / 2 + 1;

        private static float Swell(float t) => -MathF.Pow(2, 10 * t) * Wave(t);
        private static float Settle(float t) => MathF.Pow(2, -10 * t) * Wave(t);
        private static float Wave(float t) => MathF.Sin((t - Offset) * MathF.Tau / Period);
    }

    public static class Bounce
    {
        public static float In(float k) => 1 - Out(1 - k);

        /// <summary>
        /// Four pieces of one parabola, each shifted to its own low point and lifted so that it
        /// meets the next at 1. The second spans 0.5 / 2.75 either side of its centre, where Arc
        /// gives 0.25, and 0.25 + 0.75 is 1. The arms are tested in order, so their limits must
        /// keep rising.
        /// </summary>
        public static float Out(float k) => k switch
        {
            < 1 / 2.75f => Arc(k),
            < 2 / 2.75f => Arc(k - 1.5f / 2.75f) + 0.75f,
            < 2.5f / 2.75f => Arc(k - 2.25f / 2.75f) + 0.9375f,
            _ => Arc(k - 2.625f / 2.75f) + 0.984375f,
        };

        public static float InOut(float k) => Join(In, k);

        /// <summary>
        /// 7.5625 is 2.75 squared, so the first arc reaches exactly 1 at 1 / 2.75.
        /// </summary>
        private static float Arc(float t) => 7.5625f * t * t;
    }

    public static class Back
    {
        // How far the one-sided and the two-sided curves overshoot: a tenth of the way.
        private const float s = 1.70158f;
        /// <summary>
        /// Larger than s because Join halves the curve: WindUp has to dip by 0.2 here for 0.1 to
        /// remain.
        /// </summary>
        private const float s2 = 2.5949094f;

        public static float In(float k) => WindUp(k, s);
        public static float Out(float k) => 1 - In(1 - k);
        public static float InOut(float k) => Join(static t => WindUp(t, s2), k);

        /// <summary>
        /// Gives 0 at 0 and 1 at 1, but is negative until k passes overshoot / (overshoot + 1),
        /// about 0.63 for s.
        /// </summary>
        private static float WindUp(float k, float overshoot) => k * k * (k + overshoot * (k - 1));
    }
}
