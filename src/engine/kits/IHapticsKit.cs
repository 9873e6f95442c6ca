namespace Galewing.Engine.Kits;

/// <summary>The device's vibration. While it is switched off, every call is accepted and nothing is felt.</summary>
public interface IHapticsKit
{
    bool IsEnabled { get; set; }

    void PlayTransient(float intensity, float sharpness);

    void PlayPreset(HapticPreset preset);

    /// <summary>Replaces the continuous haptic that is running, if any.</summary>
    void StartContinuous(float intensity, float sharpness, float duration);

    void UpdateContinuous(float intensity, float sharpness);
}

public enum HapticPreset
{
    Warning,
    MediumImpact,
    Failure,
}
