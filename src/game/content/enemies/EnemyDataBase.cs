namespace Galewing.Game.Content;

/// <summary>What enemies and bosses have in common.</summary>
[RecordKind]
public abstract class EnemyDataBase
{
    public string name = "";
    public string? prefabId;
    public float rotSpeed;
    public VibrationPlayConfiguration? deathVibration;
    public SizeType sizeType;

    /// <summary>Replaces the death sound that the size would choose.</summary>
    public AudioEventsType customDeathAudioType;
}
