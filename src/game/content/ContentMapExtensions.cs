using AmmoSpeed = (float speed, float acceleration);

namespace Galewing.Game.Content;

/// <summary>Finds how fast a weapon's first shot flies, for aiming ahead of a moving target.</summary>
public static class ContentMapExtensions
{
    private static readonly Observable<AmmoSpeed> NoFlight = Observable.Return((0f, 0f));

    /// <summary>Gives zeros for a laser, and fails when a record on the way is missing or names nothing.</summary>
    public static Observable<AmmoSpeed> LoadWeaponAmmoSpeed(this ContentMap contentMap, string weaponId) =>
        contentMap.WeaponsContent.LoadDataAsync(weaponId)
            .Then(weapon => contentMap.WeaponPatternsContent.LoadDataAsync(weapon.patternIds?.FirstOrDefault()
                ?? throw new InvalidOperationException($"The weapon \"{weaponId}\" names no pattern.")))
            .Then(pattern => pattern.ammoType switch
            {
                AmmoType.Projectile => LoadProjectileSpeed(contentMap, pattern.ammoId),
                AmmoType.ProjectileGroup => LoadGroupSpeed(contentMap, pattern.ammoId),
                _ => NoFlight,
            });

    /// <summary>The same for an enemy part's first weapon; zeros for a part that has none.</summary>
    public static Observable<AmmoSpeed> LoadUnitAmmoSpeed(this ContentMap contentMap, string enemyUnitId) =>
        contentMap.EnemyUnitsContent.LoadDataAsync(enemyUnitId)
            .Then(unit => unit.weaponData.Count > 0 ? contentMap.LoadWeaponAmmoSpeed(unit.weaponData.Values.First()) : NoFlight);

    private static Observable<AmmoSpeed> LoadGroupSpeed(ContentMap contentMap, string groupId) =>
        contentMap.ProjectileGroupContent.LoadDataAsync(groupId)
            .Then(group => LoadProjectileSpeed(contentMap, group.items?.FirstOrDefault()?.projectileId
                ?? throw new InvalidOperationException($"The projectile group \"{groupId}\" has no item.")));

    private static Observable<AmmoSpeed> LoadProjectileSpeed(ContentMap contentMap, string projectileId) =>
        contentMap.ProjectileContent.LoadDataAsync(projectileId)
            .Select(projectile => (projectile.speed, projectile.acceleration));
}
