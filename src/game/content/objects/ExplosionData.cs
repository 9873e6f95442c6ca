namespace Galewing.Game.Content;

/// <summary>A blast that grows to its radius and damages what it reaches.</summary>
public sealed class ExplosionData
{
    public string? prefabId;
    public float radius;
    public float velocity;
    public float damage;
    public bool destroysAmmo;
    public VibrationPlayConfiguration? vibrationConfiguration;
    public DamageType damageType;
}
