namespace Galewing.Game.Content;

/// <summary>A part that lobs mines into an area round the player.</summary>
public sealed class MortarUnitData : EnemyUnitData
{
    public WeaponSlot mineSlot;
    public string mineEnemyId = "";
    public float interval;
    public float minePlacementSpeed;
    public float minePlacementAreaCenterZ;
    public float minePlacementAreaWidth;
    public float minePlacementAreaHeight;
}

/// <summary>A mortar's mine, which goes off when the player comes near or its time is up.</summary>
public sealed class MortarMineUnitData : EnemyUnitData
{
    public float approachDetonationDistance;
    public float autoDetonationDelay;
    public float detonationAnnouncementTime;
}
