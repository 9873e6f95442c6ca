/*
 * Steps the alpha once a frame by real time, so the fade goes on while the game is slowed or
 * frozen.
 */
namespace Galewing.Game.LevelUi;

/// <summary>Moves the fade towards its target, on the real clock.</summary>
public sealed class FadePm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required float fadeSpeed { get; init; }
        public required ReadOnlyObservableValue<float> targetAlpha { get; init; }
        public required ObservableValue<float> viewAlpha { get; init; }
    }

    private readonly Ctx _ctx;

    public FadePm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(Frames.Update.Subscribe(UpdateViewFade));
    }

    /// <summary>
    /// MoveTowards does not overshoot: at speed 2, a frame of 0.1 seconds allows 0.2, yet 0.5 stops
    /// at a target of 0.6.
    /// </summary>
    private void UpdateViewFade() => _ctx.viewAlpha.Value =
        Scalar.MoveTowards(_ctx.viewAlpha.Value, Scalar.Clamp01(_ctx.targetAlpha.Value), _ctx.fadeSpeed * Time.RealDelta);
}
