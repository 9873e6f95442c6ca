/*
 * Decides which record type an asset is to be deserialised as, from its path alone. Of consults
 * two tables: StartUpFiles, keyed by the full path, and then Folders, keyed by the folder. Paths
 * are relative to the assets and carry no extension, so the keys must be written that way too. The
 * strict reader uses Of to choose the type for each text file, and also goes through the keys of
 * StartUpFiles to notice files that are absent. A file that matches neither table is reported
 * there as one that nothing reads.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Which kind of record the game reads from each file or folder of the assets.</summary>
public static class AssetKinds
{
    /// <summary>The files that the game cannot start without.</summary>
    public static readonly IReadOnlyDictionary<string, Type> StartUpFiles = new Dictionary<string, Type>
    {
        [$"{AudioSettingsSubfolder}/{AudioSettingsName}"] = typeof(AudioConfig),
        [$"{BankDataSubfolder}/{BankConfigName}"] = typeof(BankConfiguration),
        [$"{BonusDropDataSubfolder}/{BonusDropDataFileName}"] = typeof(BonusDropData),
        [$"{DefaultProfileSubfolder}/DefaultProfile"] = typeof(ProfileState),
        [$"{FeedbackSubfolder}/{FeedbackName}"] = typeof(FeedbackSettings),
        [$"{GameSettingsSubfolder}/{DefaultSettingsFileName}"] = typeof(GameSettings),
        [$"{ItemsDataSubfolder}/{ItemsFileName}"] = typeof(ItemsStorage),
        [$"{KitSettingsSubfolder}/{DefaultSettingsFileName}"] = typeof(KitSettings),
        [$"{LocalizationDataSubfolder}/en"] = typeof(LocalizationData),
        [$"{MapDataSubfolder}/{MapDataFileName}"] = typeof(MapData),
        [$"{TasksSubfolder}/{TasksListFileName}"] = typeof(TasksList),
        [$"{TasksSubfolder}/{TaskConfigurationName}"] = typeof(TasksConfiguration),
        [$"{UiSettingsSubfolder}/{DefaultSettingsFileName}"] = typeof(UISettings),
        [$"{UiSettingsSubfolder}/{LimitedTimeOffersFilename}"] = typeof(LimitedTimeOffersData),
    };

    /// <summary>The folders whose every file is a record of one kind.</summary>
    public static readonly IReadOnlyDictionary<string, Type> Folders = new Dictionary<string, Type>
    {
        [AbilitiesSubfolder] = typeof(AbilityDataBase),
        [AircraftsSubfolder] = typeof(AircraftData),
        [BankSegmentsSubfolder] = typeof(BankSegment),
        [BarrierSubfolder] = typeof(BarrierData),
        [BossesSubfolder] = typeof(BossData),
        [ChapterSubfolder] = typeof(ChapterData),
        [DialoguesSubfolder] = typeof(DialogueData),
        [DropDataSubfolder] = typeof(DropData),
        [EnemiesSubfolder] = typeof(EnemyData),
        [ExplosionSubfolder] = typeof(ExplosionData),
        [HintsSubfolder] = typeof(HintData),
        [HumanSubfolder] = typeof(HumanData),
        [LaserObjectsSubfolder] = typeof(LaserObjectData),
        [LasersSubfolder] = typeof(LaserShotData),
        [LevelPathSubfolder] = typeof(IPath),
        [LevelsSubfolder] = typeof(LevelData),
        [LocationsSubfolder] = typeof(LocationData),
        [PickupsSubfolder] = typeof(PickupDataBase),
        [ProjectileGroupsSubfolder] = typeof(ProjectileGroupData),
        [ProjectilesSubfolder] = typeof(ProjectileData),
        [UnitsSubfolder] = typeof(EnemyUnitData),
        [WeaponPatternsSubfolder] = typeof(WeaponPatternData),
        [WeaponsSubfolder] = typeof(WeaponData),
    };

    /// <summary>
    /// An exact file match wins over its folder. The folder is everything before the last slash and
    /// must match a key in full: "A/B/c" is looked up as "A/B", so a listed "A" does not cover it.
    /// A path without a slash gives -1, which Math.Max raises to 0, so the slice is empty instead
    /// of throwing. Null means that the path has no known kind.
    /// </summary>
    public static Type? Of(string path) =>
        StartUpFiles.GetValueOrDefault(path) ?? Folders.GetValueOrDefault(path[..Math.Max(path.LastIndexOf('/'), 0)]);
}
