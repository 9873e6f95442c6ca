namespace Galewing.Game.Content;

/// <summary>Which of a laser cutter's beams fire.</summary>
public enum WeaponMode { Horizontal, Vertical, All }

/// <summary>Whether a laser cutter keeps turning one way or swings back.</summary>
public enum RotationSequence { Repeat, BackAndForth }

/// <summary>A part that sweeps beams round itself, shielded while its supporters live.</summary>
public sealed class LaserCutterUnitData : EnemyUnitData
{
    public WeaponMode weaponMode;
    public RotationSequence rotationSequence;
    public float rotationAngle;
    public string? shieldId;

    /// <summary>The ids of the enemies that keep the shield up.</summary>
    public string[] shieldDependencies = [];
}
