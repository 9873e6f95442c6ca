/*
 * Decides in each frame whether a pickup waits, flies to the plane or is collected. Start
 * subscribes to its inputs and throws the pickup; Update then collects it on contact during the
 * throw, or sets it flying once the delay is over and the plane is within LootRadius. Follow moves
 * it until Collect reports it and asks for its end. Falling behind the destruction line also ends
 * it.
 */
namespace Galewing.Game.Levels;

/// <summary>Throws a pickup forward, draws it to a plane that comes near, and collects it when it arrives.</summary>
public class PickupPm(PickupPm.Ctx ctx) : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<float> lootRadius { get; init; }
        public required GameSettings settings { get; init; }
        public required ObservableValue<Vector3> position { get; init; }
        public required ReactiveEvent<PickupDataBase> onPickup { get; init; }
        public required PickupDataBase data { get; init; }
        public required ReactiveTrigger onDestroy { get; init; }
        public required ReadOnlyObservableValue<float> destructionLineDist { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerWorldPos { get; init; }
        public required ObservableValue<bool> isFlyingToTarget { get; init; }
        public required ReactiveEvent<Vector3, ForceMode> onForceAdded { get; init; }
        public required ReadOnlyObservableValue<bool> isPlayerActive { get; init; }
    }

    private const float LootPickupDist = 0.5f;

    private readonly float _thrownUntil = Time.Now + ctx.settings.LootAttractionDelay;
    /// <summary>
    /// Set again each time the plane becomes active, so loot lying about waits out the delay after
    /// a return to play too.
    /// </summary>
    private float _attractedFrom;
    /// <summary>
    /// Set when the plane becomes inactive during the flight, and not cleared when it is active
    /// again: the pickup stays where it is until the destruction line passes it.
    /// </summary>
    private bool _isAbandoned;

    // A copy kept here: every pickup asks it in every frame, and in a crowd its own value would be one more wait on memory.
    private bool _isFlying;

    protected virtual float LootRadius => ctx.lootRadius.Value;

    protected Vector3 Position => ctx.position.Value;

    /// <summary>Apart from construction, so that an owner which ends here and now has already adopted this.</summary>
    public void Start()
    {
        AddUnsafe(ctx.isFlyingToTarget.Subscribe(isFlying => _isFlying = isFlying));
        AddUnsafe(ctx.isPlayerActive.Subscribe(OnPlayerActiveChanged));
        AddUnsafe(Frames.Update.Subscribe(Update));
        AddUnsafe(ctx.destructionLineDist.SubscribeWithSkip(OnDestructionLineMoved));
        ctx.onForceAdded.Notify(Vectors.Forward * ctx.settings.LootSpawnForce, ForceMode.Impulse);
        // The subscription skipped the current line, so it is checked by hand, and last, because
        // this may dispose the pickup.
        OnDestructionLineMoved(ctx.destructionLineDist.Value);
    }

    /// <summary>
    /// A pickup exactly on the line stays.
    /// </summary>
    protected virtual void OnDestructionLineMoved(float line)
    {
        if (Position.Z < line)
            ctx.onDestroy.Notify();
    }

    private void OnPlayerActiveChanged(bool isActive)
    {
        if (isActive)
            _attractedFrom = Time.Now + ctx.settings.LootAttractionDelay;
        else
            _isAbandoned = _isFlying;
    }

    private void Update()
    {
        if (_isAbandoned || !ctx.isPlayerActive.Value)
            return;

        var toPlayer = ctx.playerWorldPos.Value - Position;
        if (_isFlying)
            Follow(toPlayer);
        else if (Time.Now < _thrownUntil && toPlayer.LengthSquared() < LootPickupDist * LootPickupDist)
            Collect();
        else if (Time.Now >= _attractedFrom && toPlayer.LengthSquared() < LootRadius * LootRadius)
            ctx.isFlyingToTarget.Value = true;
    }

    private void Follow(Vector3 toPlayer)
    {
        var step = ctx.settings.LootSpeed * Time.Delta;
        // Collects if this step would bring it within 0.5. With a step of 0.4, a distance of 2
        // shrinks to 1.6, while 0.8 collects. A distance of zero collects as well, so Normalized
        // gets no zero vector.
        if (step > toPlayer.Length() - LootPickupDist)
            Collect();
        else
            ctx.position.Value += toPlayer.Normalized() * step;
    }

    private void Collect()
    {
        ctx.onPickup.Notify(ctx.data);
        // A listener may already have ended this pickup in answer to the notification.
        if (!IsDisposed)
            ctx.onDestroy.Notify();
    }
}
