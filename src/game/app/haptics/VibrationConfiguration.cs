namespace Galewing.Game.App;

/// <summary>The player's choice of whether the device may vibrate.</summary>
public sealed class VibrationConfiguration
{
    public bool State { get; set; }
}
