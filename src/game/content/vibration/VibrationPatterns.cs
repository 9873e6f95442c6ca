/*
 * Holds three pairs of curves and picks the pair that fits the action behind a haptic cue.
 */
namespace Galewing.Game.Content;

/// <summary>The intensity and sharpness of each continuous haptic, over its elapsed fraction from 0 to 1.</summary>
public sealed class VibrationPatterns
{
    public required Curve ExplodeIntensityPattern { get; init; }
    public required Curve ExplodeSharpnessPattern { get; init; }
    public required Curve EnemyIntensityDeathPattern { get; init; }
    public required Curve EnemySharpnessDeathPattern { get; init; }
    public required Curve LazerIntensityDeathPattern { get; init; }
    public required Curve LazerSharpnessDeathPattern { get; init; }

    /// <summary>
    /// ActionType.None, which a cue holds until its raiser sets another, has no pair and throws, so
    /// the action must be set first. A new ActionType needs an arm here.
    /// </summary>
    public (Curve intensity, Curve sharpness) CurvesOf(ActionType action) => action switch
    {
        ActionType.Explode => (ExplodeIntensityPattern, ExplodeSharpnessPattern),
        ActionType.Lazer => (LazerIntensityDeathPattern, LazerSharpnessDeathPattern),
        ActionType.KillEnemy => (EnemyIntensityDeathPattern, EnemySharpnessDeathPattern),
        _ => throw new ArgumentException($"not found pattern for {action}"),
    };
}
