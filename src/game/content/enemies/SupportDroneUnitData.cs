namespace Galewing.Game.Content;

/// <summary>A part that feeds another enemy's shield with a beam.</summary>
public sealed class SupportDroneUnitData : EnemyUnitData
{
    public string laserPrefabId = "";
    public string targetEnemyId = "";
    public WeaponSlot laserSlot;
}
