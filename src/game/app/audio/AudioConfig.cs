namespace Galewing.Game.App;

/// <summary>The thresholds that choose between a sound and its powerful variant.</summary>
public sealed class AudioConfig
{
    /// <summary>Ammunition ids whose shots use the powerful shot sound.</summary>
    public List<string> PowerfullProjectiles { get; set; } = [];

    /// <summary>The loss of health from which a hit on the player sounds powerful.</summary>
    public float PowerfullDeltaHp { get; set; }

    public string RocketId { get; set; } = "";
}
