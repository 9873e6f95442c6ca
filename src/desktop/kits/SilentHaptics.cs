/*
 * Meets the haptics interface with empty methods; only IsEnabled holds anything, and no method
 * here reads it.
 */
namespace Galewing.Desktop.Kits;

/// <summary>A desktop has nothing that vibrates.</summary>
public sealed class SilentHaptics : IHapticsKit
{
    public bool IsEnabled { get; set; }

    public void PlayTransient(float intensity, float sharpness) { }

    public void PlayPreset(HapticPreset preset) { }

    public void StartContinuous(float intensity, float sharpness, float duration) { }

    public void UpdateContinuous(float intensity, float sharpness) { }
}
