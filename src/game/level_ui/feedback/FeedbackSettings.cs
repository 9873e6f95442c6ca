namespace Galewing.Game.LevelUi;

/// <summary>When the level praises the player.</summary>
public sealed class FeedbackSettings
{
    /// <summary>The score multiplier that earns the great banner.</summary>
    public int countScoreInCombo;

    /// <summary>The share of the level's enemies, in percent, to exceed for the excellent banner.</summary>
    public float killedEnemiesPercent;
    public bool needWithoutDamageForExcellent;
}
