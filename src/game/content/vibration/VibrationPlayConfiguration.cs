using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>The kind of haptic that a cue plays.</summary>
public enum VibrationType : byte { None, Transient, Warning, Medium, Failure, Continuous, DoubleWarning }

/// <summary>What raised a cue, which decides the curves that a continuous one follows.</summary>
public enum ActionType : byte { None, Explode, Lazer, KillEnemy }

/// <summary>A haptic cue, embedded in the record of whatever plays it.</summary>
public sealed class VibrationPlayConfiguration
{
    public VibrationType type;
    public float duration;
    public float intensity;
    public float sharpness;
    public float doubleWarningInterval;

    /// <summary>Set by whoever raises the cue, just before raising it.</summary>
    [JsonIgnore]
    public ActionType ActionType { get; set; }
}
