/*
 * Checks the price of aircraft upgrades and the damage figure shown for weapons, both against
 * numbers set in the test itself. An upgrade is asked for on the bus and answered there with a
 * reason and the missing amount, while level and balance change in the profile. Damage comes
 * straight from a helper that reads the weapon records of the content.
 */
namespace Galewing.Tests;

public sealed class UpgradeTests : EconomyTest
{
    /// <summary>
    /// The list has 3 + 37 = 40 prices, so 40 is the highest level. The entry at index n is the
    /// price of going from level n to n + 1.
    /// </summary>
    public UpgradeTests() => Setup.WithPatch("GameSettings/DefaultSettings", $$"""
        { "LaserDamageTick": 0.25, "UpgradeSettings": { "HardToSoftRatio": 100,
          "Prices": [0, 100, 150{{string.Concat(Enumerable.Repeat(", 200", 37))}}] } }
        """);

    /// <summary>
    /// From level 1, two levels cost 100 + 150 = 250 coins, or 250 / 100 = 2.5 gems, rounded up to
    /// 3. From 38 they cost 400, which leaves 599 of 999. A negative count is refused with the same
    /// reason as one that passes level 40.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true, 250, UpgradeFailReason.None, 0, 3, 0)]
    [InlineData(1, 2, true, 240, UpgradeFailReason.NotEnoughSoftCurrency, 10, 1, 240)]
    [InlineData(1, 2, false, 3, UpgradeFailReason.None, 0, 3, 0)]
    [InlineData(1, 2, false, 2, UpgradeFailReason.NotEnoughHardCurrency, 1, 1, 2)]
    [InlineData(38, 2, true, 999, UpgradeFailReason.None, 0, 40, 599)]
    [InlineData(38, 3, true, 999, UpgradeFailReason.TooManyLevelsRequested, 0, 38, 999)]
    [InlineData(5, -1, true, 999, UpgradeFailReason.TooManyLevelsRequested, 0, 5, 999)]
    public void An_upgrade_is_paid_in_full_or_changes_nothing(
        int from, int levels, bool inCoins, int held, UpgradeFailReason reason, int missing, int to, int left)
    {
        var (level, balance) = (Game.Profile.aircraftStates["kestrel"].level, inCoins ? Coins : Gems);
        (level.Value, balance.Value) = (from, held);
        var answers = new List<AircraftUpgradeData>();
        Game.Bus.onAircraftUpgradeFinished.SubscribeWithSkip(answers.Add);

        Game.Bus.onAircraftUpgradeIntent.Notify(new(levels, inCoins, "kestrel"));
        // Comparing the whole list also proves that one intent gets exactly one answer.
        Assert.Equal([new(reason, missing, "kestrel")], answers);
        Assert.Equal((to, left), (level.Value, balance.Value));
    }

    [Fact]
    public void An_upgrade_is_reported_in_the_currency_that_paid_for_it()
    {
        var events = Track();
        Game.Bus.onAircraftUpgradeIntent.Notify(new(2, isForSoftCurrency: false, "lancer"));
        Assert.Equal(["plane_levelup ID=lancer FromLevel=1 ToLevel=3 LevelCount=2 Currency=Hard Price=3"], events);
    }

    /// <summary>
    /// A burst of 2 shots with 3 rounds each lasts 0.5 + 1 + 0.5 = 2 seconds. Projectiles give 6 *
    /// 10 / 2 = 30, and groups of two give 60. A laser ticks 1 / 0.25 = 4 times for 2 damage, so 6
    /// * 8 / 2 = 24.
    /// </summary>
    [Theory]
    [InlineData("Projectile", 30)]
    [InlineData("ProjectileGroup", 60)]
    [InlineData("Laser", 24)]
    public void Damage_a_second_counts_every_slot_and_grows_with_the_level(string ammo, float perWeapon)
    {
        Setup.WithText("Weapons/gun", """{ "patternIds": ["gun"] }""")
            .WithText("Weapons/WeaponPatterns/gun", $$"""
                { "ammoId": "gun", "ammoType": "{{ammo}}", "burstShotCount": 2, "burstAmmoCount": 3,
                  "shotInterval": 1, "beforeBurstDelay": 0.5, "afterBurstDelay": 0.5 }
                """)
            .WithText("Weapons/Projectiles/gun", """{ "damage": 10 }""")
            .WithText("Weapons/ProjectileGroups/gun", """{ "items": [{ "projectileId": "gun" }, { "projectileId": "gun" }] }""")
            .WithText("Weapons/Lasers/gun", """{ "damagePerTick": 2, "fireTime": 1 }""");
        var wings = new Dictionary<WeaponSlot, string> { [WeaponSlot.LeftWing] = "gun", [WeaponSlot.RightWing] = "gun" };

        // One factor of 2 is for the two wings, the other for the level: 1 + 0.5 * (3 - 1) = 2.
        Assert.Equal(
            perWeapon * 2 * 2, UpgradeHelper.CalculateDamagePerSecond(wings, level: 3, baseDamage: 1, grow: 0.5f, Game.Content));
    }
}
