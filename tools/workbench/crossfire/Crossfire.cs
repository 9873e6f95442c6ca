/*
 * Builds a small stage in the current game host where shots and explosions run without a level
 * around them. The constructor prepares layers, assets, content, camera and pools, then hands them
 * to an ammo spawner and an explosion spawner. Both are wired to the public events and
 * observables, so a caller acts by notifying these, as Fire does with OnAmmo, or listens to them.
 * A host must be current before construction, and a projectile of the caller's own goes through
 * DefineProjectile before it is fired. Firing runs no frame; the caller runs them on the host.
 */
using Newtonsoft.Json;

namespace Galewing.Workbench;

/// <summary>
/// The ammunition and explosions of a level without the rest of it, in the current host. The camera looks straight down from
/// twice the flying height, so a thing on the ground is seen at half its x and z.
/// </summary>
public sealed class Crossfire : BaseDisposable
{
    /// <summary>
    /// The camera hangs at 40, so this plane lies midway between it and the ground: the sight line
    /// to the ground point (10, 0, 6) crosses the plane at (5, 20, 3).
    /// </summary>
    public const float FlyHeight = 20f;

    /// <param name="settings">In place of the range's own round numbers.</param>
    public Crossfire(GameSettings? settings = null)
    {
        // Shot and Dummy look their layer numbers up in this same table, so the host's physics has
        // to use it too, or the numbers would stand for other layers.
        GameHost.Current.Physics.Layers = Layers.Table;
        GameHost.Current.Resources.AddTextFiles(Path.Combine(AppContext.BaseDirectory, "assets"));
        // The audio config is replaced even when settings are passed. Settings from the caller are
        // taken whole: none of the numbers below are filled into them.
        Content = ResourcesContent.CreateContentMap() with
        {
            AudioConfig = new AudioConfig { PowerfullProjectiles = ["powerful"] },
            GameSettings = settings ?? new GameSettings
            {
                LaserDamageTick = 0.24f,
                BodyCollisionTickLength = 0.49f,
                ReviveShieldTimeout = 2f,
                LootSpawnForce = 3f,
                SuperModeSettings = new() { ProjectileGroupBias = 0.1f },
                EnergySettings = new(),
                StartCurrencySettings = new(),
                UpgradeSettings = new(),
                DamageFeedbackSettings = new(),
                TutorialSettings = new(),
            },
        };

        var camera = new Camera { FieldOfView = 90f };
        Stage.Add(Root.With(new SceneObject("Camera").With(camera).At(0f, FlyHeight * 2f, 0f).Turned(90f, 0f, 0f)));
        Projector = new PlaneProjector(camera, FlyHeight);
        Pools = AddUnsafe(new ObjectPoolController(null, null));
        // Comes last because it reads Content, Projector and Pools, which are null until the lines
        // above have set them. Root and the events already exist, as their initializers run before
        // the constructor body.
        CreateSpawners(camera);
    }

    public ContentMap Content { get; }
    public SceneObject Root { get; } = new("Level");
    public PlaneProjector Projector { get; }
    public ObjectPoolController Pools { get; }
    public ReactiveEvent<AmmoSpawnInfo> OnAmmo { get; } = new();
    public ReactiveEvent<AudioContext> OnAudio { get; } = new();
    public ReactiveEvent<Vector3, string> OnExplosion { get; } = new();
    public ReactiveEvent<AbilityDataBase> OnAbility { get; } = new();
    public ReactiveEvent<EnemyUnitDestructionData> OnUnitDestroyed { get; } = new();
    public ObservableValue<PlayerSuperModePm.SuperModeState> SuperMode { get; } = new();
    public ObservableValue<Vector3> PlayerPos { get; } = new(Aloft(0f, 0f));

    /// <summary>
    /// Searches the tree under Root at each read and returns a new array, so a result held over
    /// later frames does not follow new shots.
    /// </summary>
    public SceneObject[] Projectiles => [.. Root.GetAllInChildren<ProjectileViewBase>().Select(view => view.Node)];

    public static Vector3 Aloft(float x, float z) => new(x, FlyHeight, z);

    public static void Define<T>(string folder, string id, T record, Func<SceneObject>? template = null)
    {
        // The writer is told T, the type at the call site, even when the record is of a derived
        // type.
        var json = SerializationUtils.Write(record!, typeof(T), SerializationUtils.JsonSerializationSettings);
        GameHost.Current.Resources.AddText($"{folder}/{id}", json);
        if (template is not null)
            GameHost.Current.Resources.AddTemplate($"{folder}/Prefabs/{id}", template);
    }

    /// <summary>Defines a projectile that hits with its collider, or else with two check points, and loads it if asked.</summary>
    public void DefineProjectile(string id, ProjectileData data, bool hasCollider = false, bool isLoaded = true)
    {
        // The template is a function, and the parts are created inside it, so each call yields an
        // object whose view refers to its own collider or check points and shares none with
        // another projectile.
        Define(ResourcesContent.ProjectilesSubfolder, id, data, () =>
        {
            var (nose, tail, collider) = (new SceneObject("Nose"), new SceneObject("Tail"), new SphereCollider(0.1f));
            // The collider has a radius of 0.1. Without one, the nose sits at the object's origin
            // and the tail 0.1 behind it on z, and the view is given both points.
            return hasCollider
                ? new SceneObject(id).With(collider, new ColliderProjectileView(collider))
                : new SceneObject(id, nose, tail.At(0f, 0f, -0.1f)).With(new ProjectedProjectileView(nose, tail));
        });
        if (!isLoaded)
            return;

        // Neither call is awaited; the frames run below give the loads time to finish before the
        // first shot. With isLoaded false the projectile is only registered, which lets a caller
        // fire one that has not been loaded here.
        Content.ProjectileContent.LoadDataAsync(id);
        Content.ProjectileContent.GetTemplateAsync(id);
        for (var frame = 0; frame < 3; frame++)
            GameHost.Current.RunFrame();
    }

    /// <summary>A request for one projectile, fired now.</summary>
    public AmmoSpawnInfo Shot(string id, Vector3 from, float direction = 0f, string layer = Layers.PlayerAmmo) => new()
    {
        slot = WeaponSlot.Central,
        speedMultiplier = 1f,
        ammoId = id,
        ammoType = AmmoType.Projectile,
        pos = from,
        parent = Root,
        layer = Layers.Table.NumberOf(layer),
        dir = direction,
        shotIdx = 0,
        timestampFired = Time.Now,
        damageMultiplier = 1f,
        weaponPm = null,
    };

    /// <summary>
    /// Builds the request and notifies at once, so its timestamp is the moment of firing. A request
    /// taken from Shot and sent later keeps the time at which it was built.
    /// </summary>
    public void Fire(string id, Vector3 from, float direction = 0f, string layer = Layers.PlayerAmmo) =>
        OnAmmo.Notify(Shot(id, from, direction, layer));

    public Dummy AddDummy(Vector3 position, float health = 100f, string layer = Layers.FlyingEnemy) =>
        AddUnsafe(new Dummy(Root, position, health, layer));

    private void CreateSpawners(Camera camera)
    {
        var topPlane = new CameraTopPlane();
        topPlane.SetCamera(camera);
        // Shared by both spawners but not exposed, so callers of this class cannot listen for
        // vibrations as they can for audio.
        var onVibration = new ReactiveEvent<VibrationPlayConfiguration?>();
        AddUnsafe(new AmmoSpawnerEntity(new AmmoSpawnerEntity.Ctx
        {
            onAmmoSpawnRequest = OnAmmo,
            contentMap = Content,
            objectPoolController = Pools,
            camera = camera,
            ammoPlacementProjector = Projector,
            projector = Projector,
            vfxParent = Root,
            onVibrationPlay = onVibration,
            onAudioPlay = OnAudio,
            superModeState = SuperMode,
            screenFrameClosenessFrustum = topPlane,
            onExplosion = OnExplosion,
            planeEventConstructor = new PlaneEventConstructor(new AircraftData { index = 1 }),
        }));
        // Gets the same OnExplosion as the ammo spawner above, which is the link between the two.
        // Giving either one a separate event would cut that link.
        AddUnsafe(new ExplosionSpawnerEntity(new ExplosionSpawnerEntity.Ctx
        {
            height = FlyHeight,
            parent = Root,
            onEnemyUnitDestroyed = OnUnitDestroyed,
            playerPos = PlayerPos,
            onAbilityActivated = OnAbility,
            contentMap = Content,
            onVibrationPlay = onVibration,
            targetPositionProjector = Projector,
            onExplosion = OnExplosion,
        }));
    }
}
