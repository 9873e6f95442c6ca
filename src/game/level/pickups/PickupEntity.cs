/*
 * Ties together the logic and the view of one pickup, which load separately and meet only in the
 * values created here. The data record brings a PickupPm, which decides on flight, collection and
 * loss; the prototype brings a pooled PickupView, which moves the body. Both share the position,
 * the flying flag and the force event. When the logic notifies _oDestroy, the entity disposes
 * itself and returns its view to the pool.
 */
namespace Galewing.Game.Levels;

/// <summary>One coin or power-up, which ends itself when it is collected or left behind.</summary>
public sealed class PickupEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<float> lootRadius { get; init; }
        public required GameSettings settings { get; init; }
        public required Content<PickupDataBase> pickupContent { get; init; }
        public required Vector3 spawnPos { get; init; }
        /// <summary>
        /// Serves as the key of the data record and of the view alike.
        /// </summary>
        public required string imageId { get; init; }
        public required SceneObject parent { get; init; }
        public required ReadOnlyObservableValue<float> destructionLineDist { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerWorldPos { get; init; }
        public required ReactiveEvent<PickupDataBase> onPickup { get; init; }
        public required IObjectPoolController objectPoolController { get; init; }
        public required ReadOnlyObservableValue<bool> isPlayerActive { get; init; }
        public required bool hasTutorialBehaviour { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    private readonly Ctx _ctx;
    /// <summary>
    /// Has two writers that take turns: the view's body until the pickup flies, and PickupPm from
    /// then on. _isFlyingToTarget decides whose turn it is.
    /// </summary>
    private readonly ObservableValue<Vector3> _position;
    private readonly ObservableValue<bool> _isFlyingToTarget;
    private readonly ReactiveEvent<Vector3, ForceMode> _onForceAdded;
    private readonly ReactiveTrigger _oDestroy;
    private IObjectPool<PickupView>? _pool;
    private PickupView? _view;

    public PickupEntity(Ctx ctx)
    {
        _ctx = ctx;
        _position = AddUnsafe(new ObservableValue<Vector3>(ctx.spawnPos));
        _isFlyingToTarget = AddUnsafe(new ObservableValue<bool>());
        _onForceAdded = AddUnsafe(new ReactiveEvent<Vector3, ForceMode>());
        _oDestroy = AddUnsafe(new ReactiveTrigger());
        // Must precede the loads: a cached record can start the logic, and the logic can ask for
        // the end, before the constructor has returned.
        AddUnsafe(_oDestroy.Subscribe(Dispose));

        // A cached record arrives at once, and the pickup may be lost as soon as it does.
        AddUnsafe(ctx.pickupContent.LoadDataAsync(ctx.imageId).Subscribe(CreatePm));
        // After such an early end OnDispose has already run, and a view spawned now would not be
        // returned by it.
        if (!IsDisposed)
            AddUnsafe(ctx.pickupContent.LoadView<PickupView>(ctx.imageId, ctx.imageId, CreateView));
    }

    /// <summary>
    /// The pool and the view are set together in CreateView, so a pickup that ends before its view
    /// arrives has nothing to return.
    /// </summary>
    protected override void OnDispose()
    {
        if (_view is not null)
            _pool?.Release(_view);
    }

    private void CreatePm(PickupDataBase data)
    {
        var ctx = new PickupPm.Ctx
        {
            lootRadius = _ctx.lootRadius,
            settings = _ctx.settings,
            position = _position,
            onPickup = _ctx.onPickup,
            data = data,
            onDestroy = _oDestroy,
            destructionLineDist = _ctx.destructionLineDist,
            playerWorldPos = _ctx.playerWorldPos,
            isFlyingToTarget = _isFlyingToTarget,
            onForceAdded = _onForceAdded,
            isPlayerActive = _ctx.isPlayerActive,
        };
        // Adopted first and started second, because Start may end the pickup. With the line at 12
        // and a spawn at Z 10 it disposes this entity at once, and the logic has to go with it.
        AddUnsafe(_ctx.hasTutorialBehaviour ? new TutorialPickupPm(ctx) : new PickupPm(ctx)).Start();
        // The disposal check keeps a power-up that was lost on arrival from being heard.
        if (data.IsPowerup && !IsDisposed)
            _ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.PowerupDrop));
    }

    private void CreateView(PickupView prototype)
    {
        _pool = _ctx.objectPoolController.GetPool(prototype);
        _view = _pool.Spawn(_ctx.parent);
        _view.SetCtx(new PickupView.Ctx
        {
            position = _position,
            onForceAdded = _onForceAdded,
            isFlyingToTarget = _isFlyingToTarget,
        });
        // The marker sits on a pooled node; PickupView.OnRelease destroys it, so that the next
        // pickup to use the view does not inherit it.
        if (_ctx.hasTutorialBehaviour)
            _view.Node.Add(new TutorialPickupView());
    }
}
