/*
 * Audits the player's aircraft and the records that depend on them. Run takes each AircraftData
 * through CheckFlight and then CheckUnlock, and afterwards turns to the maps, abilities, aircraft
 * items and bombs that refer to aircraft or belong to their play. Nothing is returned: a broken
 * rule becomes a fault of the audit. The unlock rules lean on ChapterCheck for star totals and
 * chapter ids, and on BankCheck for offers.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Each aircraft can be shown, flown and unlocked, and its abilities exist.</summary>
public static class AircraftCheck
{
    // The health warnings come at fixed amounts, which are made for about 100.
    private const float LeastHealth = 75;
    private const float MostHealth = 135;

    public static void Run(Audit audit)
    {
        foreach (var aircraft in audit.All<AircraftData>())
        {
            CheckFlight(aircraft);
            CheckUnlock(aircraft);
        }

        foreach (var map in audit.All<MapData>())
        {
            foreach (var id in map.Record.aircrafts)
                map.Names("aircrafts", id, AircraftsSubfolder);
        }

        RequireAbility<BombAbilityData>(audit, BombAbilityImageName);
        RequireAbility<SuperModeAbilityData>(audit, SuperModeAbilityImageName);

        foreach (var item in audit.AllNested<AircraftItem>())
            item.Names("name", item.Record.name, AircraftsSubfolder);

        foreach (var bomb in audit.All<BombAbilityData>())
            bomb.Names("explosionId", bomb.Record.explosionId, ExplosionSubfolder);
    }

    /// <summary>
    /// With no record of this type and id there is no asset to report on, so the fault is added to
    /// the audit directly, under the path where the record belongs.
    /// </summary>
    private static void RequireAbility<T>(Audit audit, string id) where T : AbilityDataBase
    {
        if (audit.Find<T>(id) is null)
            audit.Faults.Add(new($"assets/{AbilitiesSubfolder}/{id}.json", "", $"add a {typeof(T).Name}: every level loads it"));
    }

    private static void CheckFlight(Asset<AircraftData> asset)
    {
        var aircraft = asset.Record;
        asset.NamesTemplate("", asset.Id, AircraftsSubfolder);
        asset.NamesTemplate("shieldId", aircraft.shieldId, FxSubfolder);
        asset.Require(aircraft.index is >= 1 and <= 4, "index", "choose a set of sounds from 1 to 4");
        asset.RequirePositive(aircraft.speed);
        asset.Require(aircraft.healthBase is >= LeastHealth and <= MostHealth, "healthBase", "keep it near 100");
        asset.Require(aircraft.regularMode.weaponData.Count > 0, "regularMode.weaponData", "give it a weapon");
        asset.Require(aircraft.superMode.weaponData.Count > 0, "superMode.weaponData", "give it a weapon");
    }

    /// <summary>
    /// The star limit counts all chapters: three chapters of 9 levels priced 5, 6 and 7 leave 27 -
    /// (6 + 7) = 14, so a countStars of 14 passes and 15 is reported.
    /// </summary>
    private static void CheckUnlock(Asset<AircraftData> asset)
    {
        var unlock = asset.Part("openConditionData", asset.Record.openConditionData);
        var types = unlock.Record.conditionTypes;
        var starsLeft = ChapterCheck.StarsLeftAfter(asset.Audit.Chapters.ConvertAll(chapter => chapter.Record));
        asset.NamesItem("", ItemsCategoryType.Aircraft, asset.Id);
        // A cost of 0 passes only while no type other than Default is listed; All also holds for
        // an empty list.
        asset.Require(
            asset.Record.buyData.buyCost > 0 || types.All(type => type == AircraftOpenConditionType.Default),
            "buyData.buyCost",
            "set it above 0, or the aircraft is free from the start");
        unlock.Require(
            unlock.Record.countStars <= starsLeft,
            "countStars",
            $"keep it at or under the {starsLeft} that the walls leave");
        // Only the first entry is tested: Stars followed by Chapters passes, Chapters followed by
        // Stars does not.
        unlock.Require(
            types is not [AircraftOpenConditionType.Chapters, ..],
            "conditionTypes",
            "put Stars first: the note of Chapters asks to complete a chapter that need only be reached");
        if (types.Contains(AircraftOpenConditionType.Chapters))
            ChapterCheck.RequireChapter(unlock.Part("chapterId", unlock.Record.chapterId ?? ""));
        foreach (var offerId in unlock.Parts("specialOffersId", unlock.Record.specialOffersId))
            BankCheck.RequireOffer(offerId);
    }
}
