/*
 * Maps a projectile's type to a family of three sounds, from which BySize takes the one for its
 * size. A small rocket, for example, gives EnemyAttackRocketSmall on activation and
 * EnemyAttackRocketLoopSmall as its loop. A type or size without a case throws.
 */
using static Galewing.Game.App.AudioEventsType;

namespace Galewing.Game.Levels;

/// <summary>Chooses the sounds of an enemy's projectile by its kind and size.</summary>
public static class ProjectileAudioTypeConstructor
{
    public static AudioEventsType FindActivationType(in ProjectileData data) => data.projectileType switch
    {
        ProjectileType.Ballistic => BySize(data, EnemyAttackBallisticBig, EnemyAttackBallisticSmall, EnemyAttackBallistic),
        ProjectileType.Energy => BySize(data, EnemyAttackEnergyBig, EnemyAttackEnergySmall, EnemyAttackEnergy),
        ProjectileType.Rocket => BySize(data, EnemyAttackRocketBig, EnemyAttackRocketSmall, EnemyAttackRocket),
        ProjectileType.Laser => BySize(data, EnemyAttackLaserBig, EnemyAttackLaserSmall, EnemyAttackLaser),
        _ => throw new ArgumentOutOfRangeException(nameof(data)),
    };

    /// <summary>
    /// Only rockets and lasers have a loop here; a ballistic or energy projectile throws, so
    /// callers must ask for no loop sound for those.
    /// </summary>
    public static AudioEventsType FindLoopType(in ProjectileData data) => data.projectileType switch
    {
        ProjectileType.Rocket => BySize(data, EnemyAttackRocketLoopBig, EnemyAttackRocketLoopSmall, EnemyAttackRocketLoop),
        ProjectileType.Laser => BySize(data, EnemyAttackLaserLoopBig, EnemyAttackLaserLoopSmall, EnemyAttackLaserLoop),
        _ => throw new ArgumentOutOfRangeException(nameof(data)),
    };

    /// <summary>
    /// The order is big, small, middle. The three share one type, so swapped arguments would
    /// compile and play the wrong sound.
    /// </summary>
    private static AudioEventsType BySize(
        in ProjectileData data, AudioEventsType big, AudioEventsType small, AudioEventsType middle) =>
        data.sizeType switch
        {
            SizeType.Big => big,
            SizeType.Small => small,
            SizeType.Middle => middle,
            _ => throw new ArgumentOutOfRangeException(nameof(data)),
        };
}
