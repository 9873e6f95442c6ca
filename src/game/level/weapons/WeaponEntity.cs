/*
 * Loads the weapon's data first, then its patterns and its view side by side. The patterns become
 * a WeaponPm, which decides when to fire, and the template becomes a WeaponView, which shows it.
 * The two never refer to each other: they meet through four burst triggers that this object owns
 * and passes to both. A weapon without a prefab therefore still fires.
 */
namespace Galewing.Game.Levels;

/// <summary>The weapon in one slot: loads its patterns and its look, and starts each when it arrives.</summary>
public sealed class WeaponEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required float timestampCreated { get; init; }
        public required string weaponId { get; init; }
        public required WeaponSlotView slotView { get; init; }
        public required SceneObject projectileParent { get; init; }
        public required SceneObject armedUnitTransform { get; init; }
        public required int ammoLayer { get; init; }
        public required ReadOnlyObservableValue<bool> isShooting { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ReactiveEvent<AmmoSpawnInfo> onAmmoSpawnRequest { get; init; }
        public required IReadOnlyWeaponDataMultipliers weaponDataMultipliers { get; init; }
        public ObservableValue<WeaponState>? weaponState { get; init; }
    }

    private readonly Ctx _ctx;
    /// <summary>
    /// The triggers are created before any load starts, so the patterns and the view may arrive in
    /// either order.
    /// </summary>
    private readonly ReactiveTrigger _onBurstPrepare;
    private readonly ReactiveTrigger _onBurstStart;
    private readonly ReactiveTrigger _onBurstShot;
    private readonly ReactiveTrigger _onBurstEnd;
    private WeaponView? _weaponView;

    public WeaponEntity(Ctx ctx)
    {
        _ctx = ctx;
        _onBurstPrepare = AddUnsafe(new ReactiveTrigger());
        _onBurstStart = AddUnsafe(new ReactiveTrigger());
        _onBurstShot = AddUnsafe(new ReactiveTrigger());
        _onBurstEnd = AddUnsafe(new ReactiveTrigger());
        AddUnsafe(ctx.contentMap.WeaponsContent.LoadDataAsync(ctx.weaponId).Subscribe(LoadParts));
    }

    // The view stays under the slot, for the next weapon there.
    protected override void OnDispose()
    {
        // The view is still null if its template has not arrived or the weapon has no prefab.
        if (_weaponView.Exists())
            _weaponView.Node.SetActive(false);
    }

    private void LoadParts(WeaponData data)
    {
        // Null and empty are both refused, because WeaponPm reads a pattern by index and takes a
        // remainder by their number.
        if (data.patternIds is not { Length: > 0 })
            throw new InvalidDataException($"The weapon {_ctx.weaponId} has no patterns.");

        var patterns = data.patternIds.Select(_ctx.contentMap.WeaponPatternsContent.LoadDataAsync).ToArray();
        // Zip waits for the last pattern and keeps the order of patternIds, which is the order in
        // which WeaponPm cycles through them.
        AddUnsafe(Observable.Zip(patterns).Subscribe(CreatePm));
        if (data.prefabId.IsNotEmpty())
            AddUnsafe(_ctx.contentMap.WeaponsContent.GetTemplateAsync(data.prefabId).Subscribe(CreateView));
    }

    private void CreatePm(WeaponPatternData[] patterns) => AddUnsafe(new WeaponPm(new WeaponPm.Ctx
    {
        timestampCreated = _ctx.timestampCreated,
        contentMap = _ctx.contentMap,
        patternsData = patterns,
        onAmmoSpawnRequest = _ctx.onAmmoSpawnRequest,
        ammoLayer = _ctx.ammoLayer,
        projectileParent = _ctx.projectileParent,
        armedUnitTransform = _ctx.armedUnitTransform,
        slotView = _ctx.slotView,
        onBurstPrepare = _onBurstPrepare,
        onBurstStart = _onBurstStart,
        onBurstShot = _onBurstShot,
        onBurstEnd = _onBurstEnd,
        isShooting = _ctx.isShooting,
        weaponDataMultipliers = _ctx.weaponDataMultipliers,
        weaponState = _ctx.weaponState,
    }));

    private void CreateView(Template template)
    {
        var slot = _ctx.slotView.Node;
        // Inactive children are searched too, because a disposed weapon leaves its view under the
        // slot switched off. Without that, each change of weapons would add another copy.
        _weaponView = slot.GetInChildren<WeaponView>(includeInactive: true) ?? template.Instantiate(slot).Require<WeaponView>();
        _weaponView.Node.SetActive(true);
        // A reused view may still be bound to the triggers of the weapon before; SetCtx drops
        // those bindings first.
        _weaponView.SetCtx(new WeaponView.Ctx
        {
            onBurstPrepare = _onBurstPrepare,
            onBurstStart = _onBurstStart,
            onBurstShot = _onBurstShot,
            onBurstEnd = _onBurstEnd,
        });
    }
}
