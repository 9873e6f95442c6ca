/*
 * Ties content types to folders and record names, and builds the ContentMap from them.
 * CreateContentMap runs its initializers from top to bottom: Require, ReadTexts, ReadChapters and
 * the bank segments read records at once, while the other members only receive providers bound to
 * a folder. A missing required record therefore stops the whole map, whereas a missing on-demand
 * record surfaces when it is asked for. The helpers build on one another: Cached wraps Records,
 * and Require asks a Records provider for a single id.
 */
namespace Galewing.Game.Content;

/// <summary>Where each kind of content lies in the resource store, and the catalogue built from that.</summary>
public static class ResourcesContent
{
    public const string AircraftsSubfolder = "Aircrafts";
    /// <summary>
    /// Also the parent of the unit and boss folders, but each of the three has its own provider and
    /// record type, so an enemy id and a unit id are looked up in separate places.
    /// </summary>
    public const string EnemiesSubfolder = "Enemies";
    public const string UnitsSubfolder = "Enemies/Units";
    public const string BossesSubfolder = "Enemies/Bosses";
    public const string WeaponsSubfolder = "Weapons";
    public const string WeaponPatternsSubfolder = "Weapons/WeaponPatterns";
    public const string ProjectilesSubfolder = "Weapons/Projectiles";
    public const string ProjectileGroupsSubfolder = "Weapons/ProjectileGroups";
    public const string LasersSubfolder = "Weapons/Lasers";
    public const string PickupsSubfolder = "Pickups";
    public const string AbilitiesSubfolder = "Abilities";
    public const string DropDataSubfolder = "Pickups/DropData";
    public const string BonusDropDataSubfolder = "Pickups/BonusDropData";
    public const string LevelsSubfolder = "Level";
    /// <summary>
    /// Paths are read as IPath data only, without templates.
    /// </summary>
    public const string LevelPathSubfolder = "Level/Path";
    public const string ShaderCollectionsSubfolder = "Level/ShaderCollections";
    public const string ChapterSubfolder = "Chapters";
    public const string MapDataSubfolder = "MapData";
    public const string LocationsSubfolder = "Locations";
    public const string DefaultProfileSubfolder = "DefaultProfile";
    public const string GameSettingsSubfolder = "GameSettings";
    /// <summary>
    /// Two required records live here: the general UI settings and the limited-time offers.
    /// </summary>
    public const string UiSettingsSubfolder = "UISettings";
    public const string AudioSettingsSubfolder = "Audio/Data";
    /// <summary>
    /// Holds both the task list and the separate task configuration, told apart by record name.
    /// </summary>
    public const string TasksSubfolder = "Tasks";
    public const string ExplosionSubfolder = "Explosion";
    public const string BarrierSubfolder = "Barriers";
    public const string FxSubfolder = "FX";
    public const string LocalizationDataSubfolder = "LocalizationData";
    public const string ItemsDataSubfolder = "Items";
    public const string BankDataSubfolder = "Bank";
    /// <summary>
    /// The bank has two sources: one required BankConfig record in the Bank folder, and the segment
    /// records here, which are loaded all together.
    /// </summary>
    public const string BankSegmentsSubfolder = "BankElements";
    public const string DialoguesSubfolder = "Narrative/Dialogues";
    public const string HintsSubfolder = "Narrative/Hints";
    /// <summary>
    /// Holds sprites, which a ResourceProvider serves instead of a data provider.
    /// </summary>
    public const string NarrativeCharactersSubfolder = "Narrative/Characters";
    public const string LaserObjectsSubfolder = "LaserObjects";
    public const string HumanSubfolder = "Humans";
    public const string KitSettingsSubfolder = "KitSettings";
    public const string FeedbackSubfolder = "FeedbackSettings";

    /// <summary>
    /// A name like this is an id that goes to Require together with a folder; renaming the stored
    /// record without changing the constant makes CreateContentMap throw.
    /// </summary>
    public const string BonusDropDataFileName = "config";
    public const string MapDataFileName = "MapData";
    /// <summary>
    /// Shared by three folders: GameSettings, UISettings and KitSettings each hold a record of this
    /// name, and the folder and type tell them apart.
    /// </summary>
    public const string DefaultSettingsFileName = "DefaultSettings";
    public const string AudioSettingsName = "AudioConfig";
    public const string TasksListFileName = "Tasks";
    public const string TaskConfigurationName = "TasksSettings";
    public const string ItemsFileName = "Items";
    public const string BankConfigName = "BankConfig";
    public const string FeedbackName = "FeedbackSettings";
    public const string LimitedTimeOffersFilename = "LimitedTimeOffers";
    public const string BombAbilityImageName = "bomb";
    public const string SuperModeAbilityImageName = "super_mode";

    /// <summary>
    /// This and the next constant name scenes, not resource folders or record ids.
    /// </summary>
    public const string IntroSceneName = "Intro";
    public const string LoadingSceneName = "Loading";

    /// <exception cref="ContentLoadException">A record that is read at start-up is missing or unreadable.</exception>
    public static ContentMap CreateContentMap() => new()
    {
        FeedbackSettings = Require<FeedbackSettings>(FeedbackSubfolder, FeedbackName),
        AudioConfig = Require<AudioConfig>(AudioSettingsSubfolder, AudioSettingsName),
        Localization = ReadTexts(),
        AircraftsContent = new(Records<AircraftData>(AircraftsSubfolder), Templates(AircraftsSubfolder)),
        ProjectileContent = new(
            Cached<ProjectileData>(ProjectilesSubfolder),
            new CachedTemplateProvider(Templates(ProjectilesSubfolder))),
        ProjectileGroupContent = new(Cached<ProjectileGroupData>(ProjectileGroupsSubfolder)),
        LaserContent = new(Cached<LaserShotData>(LasersSubfolder), Templates(LasersSubfolder)),
        EnemiesContent = new(Records<EnemyData>(EnemiesSubfolder), Templates(EnemiesSubfolder)),
        EnemyUnitsContent = new(Records<EnemyUnitData>(UnitsSubfolder), Templates(UnitsSubfolder)),
        BossContent = new(Records<BossData>(BossesSubfolder), Templates(BossesSubfolder)),
        PickupsContent = new(Cached<PickupDataBase>(PickupsSubfolder), Templates(PickupsSubfolder)),
        AbilitiesContent = new(Records<AbilityDataBase>(AbilitiesSubfolder)),
        DropContent = new(Cached<DropData>(DropDataSubfolder)),
        BonusDropData = Require<BonusDropData>(BonusDropDataSubfolder, BonusDropDataFileName),
        LocationContent = new(Records<LocationData>(LocationsSubfolder)),
        MapData = Require<MapData>(MapDataSubfolder, MapDataFileName),
        ExplosionContent = new(Records<ExplosionData>(ExplosionSubfolder), Templates(ExplosionSubfolder)),
        BarrierContent = new(Records<BarrierData>(BarrierSubfolder), Templates(BarrierSubfolder)),
        FxTemplateProvider = Templates(FxSubfolder),
        LevelsContent = new(Records<LevelData>(LevelsSubfolder)),
        PathContent = Records<IPath>(LevelPathSubfolder),
        WeaponsContent = new(Records<WeaponData>(WeaponsSubfolder), Templates(WeaponsSubfolder)),
        WeaponPatternsContent = new(Records<WeaponPatternData>(WeaponPatternsSubfolder), Templates(WeaponPatternsSubfolder)),
        DefaultProfileContent = new(Records<ProfileState>(DefaultProfileSubfolder)),
        GameSettings = Require<GameSettings>(GameSettingsSubfolder, DefaultSettingsFileName),
        UiSettings = Require<UISettings>(UiSettingsSubfolder, DefaultSettingsFileName),
        Chapters = ReadChapters(),
        Tasks = Require<TasksList>(TasksSubfolder, TasksListFileName).Tasks,
        Dialogues = Records<DialogueData>(DialoguesSubfolder),
        Hints = Records<HintData>(HintsSubfolder),
        DialogueSpriteProvider = new ResourceProvider<Sprite>(NarrativeCharactersSubfolder),
        TasksConfiguration = Require<TasksConfiguration>(TasksSubfolder, TaskConfigurationName),
        LimitedTimeOffersData = Require<LimitedTimeOffersData>(UiSettingsSubfolder, LimitedTimeOffersFilename),
        BankSegments = Records<BankSegment>(BankSegmentsSubfolder).LoadAllDataInFolder(),
        BankConfig = Require<BankConfiguration>(BankDataSubfolder, BankConfigName),
        LaserObjectData = new(Records<LaserObjectData>(LaserObjectsSubfolder), Templates(LaserObjectsSubfolder)),
        Humans = new(Records<HumanData>(HumanSubfolder), Templates(HumanSubfolder)),
        ItemsStorage = Require<ItemsStorage>(ItemsDataSubfolder, ItemsFileName),
        KitSettings = Require<KitSettings>(KitSettingsSubfolder, DefaultSettingsFileName),
    };

    /// <summary>
    /// Makes a new provider on each call, so two members built on the same folder would not share
    /// one.
    /// </summary>
    private static ResourceDataProvider<T> Records<T>(string folder) => new(folder);

    /// <summary>
    /// The cache belongs to the provider returned here, so a second CreateContentMap call starts
    /// with new ones. Projectiles, projectile groups, laser shots, pickups and drops use it; the
    /// other record kinds go through Records directly.
    /// </summary>
    private static CachedDataProvider<T> Cached<T>(string folder) => new(Records<T>(folder));

    /// <summary>
    /// Where a kind has both data and templates, this gets the same folder name as its Records or
    /// Cached call, so the two must stay in step when a folder moves.
    /// </summary>
    private static ResourceTemplateProvider Templates(string folder) => new(folder);

    /// <summary>
    /// For the map data, folder and id are both MapData. The provider serves this one read, and
    /// only the record goes into the content map.
    /// </summary>
    private static T Require<T>(string folder, string id) => Records<T>(folder).RequireData(id);

    /// <summary>
    /// The list pattern needs at least one element, so an empty folder throws, with an asterisk in
    /// place of a record id because no single record is meant. One chapter or more is copied into a
    /// new list.
    /// </summary>
    private static List<ChapterData> ReadChapters() =>
        Records<ChapterData>(ChapterSubfolder).LoadAllDataInFolder() is [_, ..] chapters
            ? [.. chapters]
            : throw new ContentLoadException(ChapterSubfolder, "*");

    private static LocalizationProvider ReadTexts()
    {
        // The en record is the only one read here, and it fills both constructor arguments, so the
        // provider has the same texts in either role. Without that record no content map can be
        // built.
        var texts = Require<LocalizationData>(LocalizationDataSubfolder, "en");
        return new LocalizationProvider(texts, texts);
    }
}
