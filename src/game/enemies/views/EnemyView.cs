/*
 * Drives an enemy's scene objects from observable values, and is reused through a pool. SetCtx
 * hides the model, binds the pose and death, and lets Show reveal the right look a frame later and
 * bind the animator. Animation requests made before that wait in two fields until Show plays them.
 * OnRelease drops the bindings and resets the looks, so it has to come between two calls of
 * SetCtx.
 */
namespace Galewing.Game.Enemies;

/// <summary>An animation state that has been left.</summary>
public readonly record struct AnimationStateExitData(int layer, int hash);

/// <summary>The root of an enemy's objects: follows its pose, plays its animations and swaps the model for the wreck.</summary>
/// <param name="model">The intact enemy, with its units.</param>
/// <param name="dead">The wreck, built inactive.</param>
/// <param name="movementAnimationController">Gets the parameters "Roll" and "Speed", if it has them.</param>
public sealed class EnemyView(
    Body physicsBody,
    EnemyUnitView[] unitViews,
    SceneObject model,
    SceneObject? dead = null,
    Animator? movementAnimationController = null,
    MaterialPropertyAnimator? speedScroller = null) : ComponentDisposable, IPoolable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<Vector3> position { get; init; }
        public required ReadOnlyObservableValue<Quaternion> currentRotation { get; init; }
        public required ReadOnlyObservableValue<float> roll { get; init; }
        public required ReadOnlyObservableValue<float> speed { get; init; }
        public required ReadOnlyObservableValue<bool> isDead { get; init; }
        public required ReactiveEvent<AnimationStateExitData> onStateExit { get; init; }
    }

    private static readonly int RollHash = Animator.Hash("Roll");
    private static readonly int SpeedHash = Animator.Hash("Speed");

    private ParticleAnimation? _particleAnimation;
    /// <summary>
    /// The latest request made while the model was hidden; 0 means that there is none.
    /// </summary>
    private int _animationHashDelayed;
    private float _animationStartTimeDelayed;

    public IReadOnlyList<EnemyUnitView> UnitViews => unitViews;
    public Animator? MovementAnimationController => movementAnimationController;

    public void SetCtx(Ctx ctx)
    {
        model.SetActive(false);
        dead?.SetActive(false);
        AddDependency(ctx.position.Subscribe(position => physicsBody.Position = position));
        AddDependency(ctx.currentRotation.Subscribe(rotation => physicsBody.Rotation = rotation));
        // The current value is skipped because Show reads it a frame later. A death within that
        // frame still swaps in the wreck at once.
        AddDependency(ctx.isDead.SubscribeWithSkip(SetDead));

        if (speedScroller is not null)
        {
            AddDependency(speedScroller);
            speedScroller.SetCtx(new MaterialPropertyAnimator.Ctx { speed = ctx.speed });
        }

        // Hidden for a frame, so that an enemy that appears with an animation is never seen without it.
        AddDependency(Frames.After(1, () => Show(ctx)));
    }

    /// <summary>While the model is still hidden, only the latest request is kept.</summary>
    public void RunAnimation(int hash, float startTime)
    {
        if (model.IsActiveSelf)
            RunAnimationInternal(hash, startTime);
        else
            (_animationHashDelayed, _animationStartTimeDelayed) = (hash, startTime);
    }

    /// <summary>
    /// False when there is no animator, since FindLayer then has no layers to search.
    /// </summary>
    public bool HasState(int hash) => FindLayer(hash) is not null;

    public void OnSpawn()
    {
    }

    public void OnRelease()
    {
        // Ends the subscriptions first, together with a Show that is still pending, so that
        // nothing can reveal the model again after it is hidden below.
        Dispose();
        // A request left from this life would otherwise be played by the next enemy that takes the
        // view.
        _animationHashDelayed = 0;
        model.SetActive(false);
        dead?.SetActive(false);
        foreach (var unit in unitViews)
            unit.RestoreLook();
    }

    protected override void OnCreated() =>
        _particleAnimation = (movementAnimationController?.Node ?? Node).Get<ParticleAnimation>();

    private void Show(Ctx ctx)
    {
        // The model is made active before the delayed animation is played, so the animator gets
        // the request on an active object.
        SetDead(ctx.isDead.Value);
        if (movementAnimationController is not null)
            BindAnimation(movementAnimationController, ctx);
        if (_animationHashDelayed != 0)
            RunAnimationInternal(_animationHashDelayed, _animationStartTimeDelayed);
        _animationHashDelayed = 0;
    }

    private void SetDead(bool isDead)
    {
        model.SetActive(!isDead);
        dead?.SetActive(isDead);
    }

    private void BindAnimation(Animator animator, Ctx ctx)
    {
        // Kept in a local so that the very same delegate is removed on disposal; a second lambda
        // would not match it.
        Action<int, int> report = (layer, hash) => ctx.onStateExit.Notify(new AnimationStateExitData(layer, hash));
        animator.StateExited += report;
        AddDependency(Disposable.Create(() => animator.StateExited -= report));

        if (animator.ParameterExists(RollHash))
        {
            // Roll starts level, whatever its current value, and follows from the next change,
            // while speed below is taken over at once.
            animator.SetFloat(RollHash, 0);
            AddDependency(ctx.roll.SubscribeWithSkip(roll => animator.SetFloat(RollHash, roll)));
        }

        if (animator.ParameterExists(SpeedHash))
            AddDependency(ctx.speed.Subscribe(speed => animator.SetFloat(SpeedHash, speed)));
    }

    private void RunAnimationInternal(int hash, float startTime)
    {
        // Without a matching layer the animator is left alone, but the particle animation still
        // gets the hash.
        if (FindLayer(hash) is { } layer)
            movementAnimationController?.Play(hash, layer, startTime);
        _particleAnimation?.PassHash(hash);
    }

    private int? FindLayer(int hash)
    {
        // Without an animator LayerCount is null, the comparison is false and the loop never runs.
        // If several layers have the state, the lowest one is used.
        for (var layer = 0; layer < movementAnimationController?.LayerCount; layer++)
        {
            if (movementAnimationController.HasState(layer, hash))
                return layer;
        }

        return null;
    }
}
