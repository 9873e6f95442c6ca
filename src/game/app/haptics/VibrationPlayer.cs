/*
 * Turns vibration cues into calls of the haptics kit. PlayVibration picks by the cue's type:
 * presets and single pulses go straight to the kit, while a continuous cue is started and then
 * reshaped on every step along two curves. _continuousDisposable holds that step subscription,
 * which the next continuous cue or disposal ends.
 */
namespace Galewing.Game.App;

/// <summary>Plays haptic cues through the kit, and keeps the profile's vibration switch.</summary>
public sealed class VibrationPlayer : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required VibrationPatterns vibrationPatterns { get; init; }
        public required ProfileState profileState { get; init; }
        public required IReadOnlyReactiveEvent<VibrationConfiguration> onVibrationParametersChanged { get; init; }
    }

    private readonly IHapticsKit _kit = Platform.Haptics;
    private readonly VibrationPatterns _vibrationPatterns;
    private IDisposable? _continuousDisposable;

    public VibrationPlayer(Ctx ctx)
    {
        _vibrationPatterns = ctx.vibrationPatterns;
        var vibrationState = ctx.profileState.vibrationState;
        _kit.IsEnabled = vibrationState.Value;
        AddUnsafe(ctx.onVibrationParametersChanged.SubscribeWithSkip(choice => vibrationState.Value = choice.State));
    }

    public void PlayVibration(VibrationPlayConfiguration? cue)
    {
        // A null cue yields a null type here, so callers may pass one to play nothing.
        switch (cue?.type)
        {
            case null:
                break;
            case VibrationType.Transient:
                _kit.PlayTransient(cue.intensity, cue.sharpness);
                break;
            case VibrationType.Warning:
                Warn();
                break;
            case VibrationType.Medium:
                _kit.PlayPreset(HapticPreset.MediumImpact);
                break;
            case VibrationType.Failure:
                _kit.PlayPreset(HapticPreset.Failure);
                break;
            case VibrationType.DoubleWarning:
                Warn();
                // The first warning plays at once and this one follows after the cue's own
                // interval.
                Timers.After(cue.doubleWarningInterval, Warn);
                break;
            case VibrationType.Continuous:
                PlayContinuous(cue);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(cue), cue.type, "Give the cue a type, or leave it out.");
        }
    }

    public (Curve intensity, Curve sharpness) FindPattern(ActionType actionType) => _vibrationPatterns.CurvesOf(actionType);

    protected override void OnDispose() => _continuousDisposable?.Dispose();

    private void Warn() => _kit.PlayPreset(HapticPreset.Warning);

    private void PlayContinuous(VibrationPlayConfiguration cue)
    {
        // The previous cue's updates must stop first, or two sets of curves would write to the kit
        // in turn.
        _continuousDisposable?.Dispose();
        var (intensity, sharpness) = FindPattern(cue.ActionType);
        // Starts from the curves' values at 0, so the vibration has its right strength before the
        // first step arrives.
        _kit.StartContinuous(intensity.Evaluate(0), sharpness.Evaluate(0), cue.duration);

        var start = Time.FixedNow;
        _continuousDisposable = Frames.Step.Subscribe(() =>
        {
            // Progress is the elapsed share of the duration: 0.5 into a cue of 2 gives 0.25, the
            // point at which both curves are read. A duration of 0 gives no number below 1, so no
            // update is sent.
            var progress = (float)(Time.FixedNow - start) / cue.duration;
            // From 1 onwards the subscription stays in place but sends nothing, and the kit ends
            // the vibration by the duration it was given.
            if (progress < 1)
                _kit.UpdateContinuous(intensity.Evaluate(progress), sharpness.Evaluate(progress));
        });
    }
}
