namespace Galewing.Game.Levels;

/// <summary>Spreads the groups that the wings fire outwards.</summary>
public static class ProjectileGroupUtils
{
    /// <summary>The sideways drift for each unit flown.</summary>
    public static float GetShift(WeaponSlot slot, GameSettings.SuperMode superModeSettings) => slot switch
    {
        WeaponSlot.Central or WeaponSlot.Top => 0f,
        WeaponSlot.LeftWing => -superModeSettings.ProjectileGroupBias,
        WeaponSlot.RightWing => superModeSettings.ProjectileGroupBias,
        _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "Groups fire from Central, Top, LeftWing or RightWing."),
    };
}
