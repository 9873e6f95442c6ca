/*
 * Mounts the weapons of an aircraft on a firing range and measures the damage they do to a dummy,
 * first in regular mode and then in super mode. The constructor prepares the assets and the range,
 * Arm builds the attack from the aircraft's own data, and the test changes modes through the
 * range's shared SuperMode value.
 */
using SuperModeState = Galewing.Game.Levels.PlayerSuperModePm.SuperModeState;

namespace Galewing.Tests;

public sealed class AircraftTests : HostTest
{
    private readonly Crossfire _range;

    public AircraftTests()
    {
        Host.Resources.AddTextFiles(Path.Combine(AppContext.BaseDirectory, "assets"));
        ArtCatalogue.Register(Host.Resources);
        _range = new Crossfire(ResourcesContent.CreateContentMap().GameSettings);
    }

    [Theory]
    [InlineData("kestrel", 62f)]
    [InlineData("harrier", 72f)]
    [InlineData("bastion", 82f)]
    [InlineData("lancer", 89f)]
    [InlineData("aurora", 104f)]
    public void Every_weapon_of_an_aircraft_reaches_a_broad_target_and_super_mode_more_than_doubles_the_damage(string id,
        float rate)
    {
        // Health far above what fifteen seconds of fire can take, so the dummy outlasts both
        // measurements.
        var target = _range.AddDummy(Crossfire.Aloft(0f, 9f), health: 100_000f);
        target.Node.LocalScale = new Vector3(4f);
        using var attack = Arm(id);

        // The rate may stray by 15 percent: 62 allows 52.7 to 71.3, and super mode then needs 124
        // to 279.
        Assert.InRange(DamageInASecond(), rate * 0.85f, rate * 1.15f);
        _range.SuperMode.Value = SuperModeState.SuperMode;
        Assert.InRange(DamageInASecond(), rate * 2f, rate * 4.5f);

        float DamageInASecond()
        {
            // The first second and a half is not counted, so shots still in flight from before do
            // not blur the rate.
            RunSeconds(1.5f);
            var before = target.Lost;
            RunSeconds(6f);
            return (target.Lost - before) / 6f;
        }
    }

    private AttackEntity Arm(string id)
    {
        var data = _range.Content.AircraftsContent.LoadData(id)!;
        var plane = _range.Content.AircraftsContent.GetTemplate(id)!.Instantiate(_range.Root).At(Crossfire.Aloft(0f, 0f));
        var slots = plane.GetAllInChildren<WeaponSlotView>().ToDictionary(view => view.Slot);
        // One value, always true, serves every slot, so no weapon is held back.
        ReadOnlyObservableValue<bool> isAllowed = new ObservableValue<bool>(true);
        return new AttackEntity(new()
        {
            weaponIds = data.regularMode.weaponData,
            superWeaponIds = data.superMode.weaponData,
            weaponSlotViews = slots,
            shootingPermissions = slots.Keys.ToDictionary(slot => slot, _ => isAllowed),
            projectileParent = _range.Root,
            armedUnitTransform = plane,
            ammoLayer = Layers.Table.NumberOf(Layers.PlayerAmmo),
            contentMap = _range.Content,
            onAmmoSpawnRequest = _range.OnAmmo,
            weaponDataMultipliers = new WeaponDataMultipliers(),
            superModeState = _range.SuperMode,
        });
    }
}
