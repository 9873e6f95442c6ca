/*
 * Supplies the channels, settings and spawner that pickup tests share. Tests send events into
 * OnLoot or Range.OnUnitDestroyed, change the plane or the destruction line, run time, and then
 * read Collected and Pickups. The plane starts 50 units away, well outside the loot radius of 3,
 * so nothing is gathered until a test moves it closer.
 */
namespace Galewing.Tests;

/// <summary>Gives each test a pickup spawner with the game's own pickups, and a plane far from the middle of the range.</summary>
public abstract class PickupTest : CombatTest
{
    protected PickupTest()
    {
        PickupTemplates.Register(Host.Resources);
        Range.PlayerPos.Value = Aloft(0f, -50f);
        OnPickup.SubscribeWithSkip(Collected.Add);
    }

    protected ReactiveEvent<ItemSpawnInfo> OnLoot { get; } = new();
    protected ReactiveEvent<PickupDataBase> OnPickup { get; } = new();
    protected ObservableValue<float> DestructionLine { get; } = new(-100f);
    protected ObservableValue<bool> IsPlayerActive { get; } = new(true);
    protected List<PickupDataBase> Collected { get; } = [];
    /// <summary>
    /// Searches the scene anew on each read, so an array kept from earlier does not follow later
    /// changes.
    /// </summary>
    protected SceneObject[] Pickups => [.. Range.Root.GetAllInChildren<PickupView>().Select(view => view.Node)];

    /// <summary>Those of the last spawner started, which stands for a level.</summary>
    protected SingleDrops? SingleDrops { get; private set; }

    /// <summary>
    /// Starts a spawner on copies of the content and settings, so Range.Content keeps its own.
    /// Attraction begins 0.5 seconds after a drop, a figure many waits in the tests depend on. Each
    /// call also replaces SingleDrops, so read it only after the start it belongs to.
    /// </summary>
    protected PickupSpawnerEntity StartSpawner(BonusDropData? bonus = null, float force = 0f, float speed = 10f) => new(new()
    {
        lootRadius = new ObservableValue<float>(3f),
        parent = Range.Root,
        onEnemyUnitDestroyed = Range.OnUnitDestroyed,
        onSpawnLootEventTriggered = OnLoot,
        contentMap = Range.Content with
        {
            BonusDropData = bonus ?? new BonusDropData(),
            GameSettings = Range.Content.GameSettings with
            {
                LootAttractionDelay = 0.5f,
                LootSpeed = speed,
                LootSpawnForce = force
            },
        },
        destructionDist = DestructionLine,
        onPickup = OnPickup,
        playerWorldPos = Range.PlayerPos,
        objectPoolController = Range.Pools,
        isPlayerActive = IsPlayerActive,
        spawnProjector = Range.Projector,
        onAudioPlay = Range.OnAudio,
        singleDrops = SingleDrops = new SingleDrops(),
    });
}
