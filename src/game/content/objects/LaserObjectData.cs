namespace Galewing.Game.Content;

/// <summary>A laser fence between the enemies of a group.</summary>
public sealed class LaserObjectData
{
    public string prefabId = "";
    public float laserDamageBase;
    public float laserDamageGrowRate;
}
