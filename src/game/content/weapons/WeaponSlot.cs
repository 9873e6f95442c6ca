namespace Galewing.Game.Content;

/// <summary>A mounting point for a weapon on an aircraft or an enemy part.</summary>
public enum WeaponSlot
{
    Central, LeftWing, RightWing, Top,
    WeaponA, WeaponB, WeaponC, WeaponD,
    CentralA, CentralB, CentralC, CentralD,
    CentralATurned, CentralBTurned, CentralCTurned, CentralDTurned,
    TurretA, TurretB,
    LeftWingA, LeftWingB, LeftWingC, LeftWingD,
    RightWingA, RightWingB, RightWingC, RightWingD,
}
