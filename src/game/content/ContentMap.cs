/*
 * Carries the content that ResourcesContent.CreateContentMap assembles, as one object for the rest
 * of the game. Plain records such as GameSettings or MapData are already read when the map exists.
 * Members typed as Content or as a provider load a record by id when asked, so a wrong id shows up
 * only at that moment. Every member is required, so code that builds a map must set them all.
 */
namespace Galewing.Game.Content;

/// <summary>All authored content: the settings read at start-up, and a provider for each kind that is read on demand.</summary>
public sealed record ContentMap
{
    public required FeedbackSettings FeedbackSettings { get; init; }
    public required AudioConfig AudioConfig { get; init; }
    public required ILocalizationProvider Localization { get; init; }
    public required Content<AircraftData> AircraftsContent { get; init; }
    /// <summary>
    /// Weapon patterns point here through ammoId when their ammoType is Projectile.
    /// </summary>
    public required Content<ProjectileData> ProjectileContent { get; init; }
    /// <summary>
    /// In LoadWeaponAmmoSpeed, the projectile named by a group's first item supplies the speed for
    /// the whole group.
    /// </summary>
    public required Content<ProjectileGroupData> ProjectileGroupContent { get; init; }
    public required Content<LaserShotData> LaserContent { get; init; }
    public required Content<EnemyData> EnemiesContent { get; init; }
    public required Content<EnemyUnitData> EnemyUnitsContent { get; init; }
    public required Content<BossData> BossContent { get; init; }
    public required Content<PickupDataBase> PickupsContent { get; init; }
    public required Content<AbilityDataBase> AbilitiesContent { get; init; }
    public required Content<DropData> DropContent { get; init; }
    public required BonusDropData BonusDropData { get; init; }
    public required Content<LocationData> LocationContent { get; init; }
    public required MapData MapData { get; init; }
    public required Content<ExplosionData> ExplosionContent { get; init; }
    public required Content<BarrierData> BarrierContent { get; init; }
    /// <summary>
    /// Gives templates only, with no data records beside them.
    /// </summary>
    public required ITemplateProvider FxTemplateProvider { get; init; }
    public required Content<LevelData> LevelsContent { get; init; }
    public required IDataProvider<IPath> PathContent { get; init; }
    public required Content<WeaponData> WeaponsContent { get; init; }
    public required Content<WeaponPatternData> WeaponPatternsContent { get; init; }
    public required Content<ProfileState> DefaultProfileContent { get; init; }
    public required GameSettings GameSettings { get; init; }
    public required UISettings UiSettings { get; init; }
    /// <summary>
    /// Holds at least one chapter when ResourcesContent builds the map, because it throws on an
    /// empty folder.
    /// </summary>
    public required List<ChapterData> Chapters { get; init; }
    public required List<GameTask> Tasks { get; init; }
    public required IDataProvider<DialogueData> Dialogues { get; init; }
    public required IDataProvider<HintData> Hints { get; init; }
    public required IResourceProvider<Sprite> DialogueSpriteProvider { get; init; }
    public required TasksConfiguration TasksConfiguration { get; init; }
    public required LimitedTimeOffersData LimitedTimeOffersData { get; init; }
    /// <summary>
    /// Read from a folder of separate segment records, whereas InApModule builds the store
    /// catalogue from the segments inside BankConfig.
    /// </summary>
    public required IReadOnlyList<BankSegment> BankSegments { get; init; }
    public required BankConfiguration BankConfig { get; init; }
    public required Content<LaserObjectData> LaserObjectData { get; init; }
    public required Content<HumanData> Humans { get; init; }
    public required ItemsStorage ItemsStorage { get; init; }
    public required KitSettings KitSettings { get; init; }
}
