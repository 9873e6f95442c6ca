namespace Galewing.Game.Enemies;

/// <summary>
/// One part of an enemy's model: its intact and wrecked looks, collider, mounts and health bar. It turns as a turret.
/// </summary>
/// <param name="aliveState">The intact look, with the collider under it; by default the view's own object.</param>
/// <param name="deadState">The wreck, built inactive.</param>
/// <param name="hpProgress">Already on an object of its own.</param>
/// <param name="workaroundAnimationRotation">Turns the part after the animation pass, for one that a clip turns too.</param>
public sealed class EnemyUnitView(
    string modelId = "default",
    SceneObject? aliveState = null,
    SceneObject? deadState = null,
    Collider? collisionShape = null,
    DamageReceiverView? damageReceiverView = null,
    WeaponSlotView[]? slotViews = null,
    EnemyHpProgressBar? hpProgress = null,
    bool workaroundAnimationRotation = false) : ComponentDisposable
{
    public enum State { Invisible, Alive, Dead }

    public readonly record struct Ctx
    {
        public required Observable<bool> isCollisionEnabled { get; init; }
        public required ReadOnlyObservableValue<float> viewLocalRotation { get; init; }
        public required ReadOnlyObservableValue<RangedFloat> health { get; init; }
        public required EnemyUnitData data { get; init; }
    }

    private (State State, Quaternion Rotation)? _builtLook;

    public string ModelId => modelId;
    public IReadOnlyList<WeaponSlotView> SlotViews => slotViews ?? [];
    public DamageReceiverView? DamageReceiverView => damageReceiverView;
    public Collider? CollisionShape => collisionShape;
    public SceneObject AliveState => aliveState ?? Node;

    public void SetCtx(Ctx ctx)
    {
        Dispose();
        RememberLook();
        if (collisionShape is not null)
            AddDependency(ctx.isCollisionEnabled.Subscribe(isEnabled => collisionShape.Enabled = isEnabled));

        AddDependency(workaroundAnimationRotation
            ? Frames.Late.Subscribe(() => TurnUnlessStraight(ctx.viewLocalRotation.Value))
            : ctx.viewLocalRotation.SubscribeWithSkip(Turn));
        InitHp(ctx);
    }

    public void SetState(State state)
    {
        RememberLook();
        AliveState.SetActive(state == State.Alive);
        deadState?.SetActive(state == State.Dead);
    }

    /// <summary>Puts the part back as it was built, for the next enemy that takes the view from the pool.</summary>
    public void RestoreLook()
    {
        if (_builtLook is not var (state, rotation))
            return;

        SetState(state);
        Node.LocalRotation = rotation;
    }

    protected override void OnAttached() => HideHp();

    protected override void OnDisabled() => collisionShape?.Enabled = false;

    protected override void OnDispose()
    {
        collisionShape?.Enabled = false;
        HideHp();
    }

    private void RememberLook() => _builtLook ??= (AliveState.IsActiveSelf ? State.Alive : State.Invisible, Node.LocalRotation);

    private void Turn(float yaw) => Node.LocalRotation = Rotations.Yaw(yaw);

    private void TurnUnlessStraight(float yaw)
    {
        if (yaw != 0)
            Turn(yaw);
    }

    private void InitHp(Ctx ctx)
    {
        if (hpProgress is null || !ctx.data.showProgress)
            return;

        AddDependency(ctx.health.Subscribe(health =>
        {
            hpProgress.SetProgress(health.Percent);
            hpProgress.Node.SetActive(health.Percent > 0);
        }));
    }

    private void HideHp() => hpProgress?.Node.SetActive(false);
}
