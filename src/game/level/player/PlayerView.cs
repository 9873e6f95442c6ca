/*
 * Turns the life's values into what is seen: position goes to the body, speed to a smoothed bank,
 * super mode and the shooting flag to animator states. SetCtx makes the subscriptions, so the
 * plane doesn't follow anything until it has been called. Something flows back too: the exits
 * reported by the animator, and a flag saying whether to expect any, both used by
 * PlayerAppearingPm.
 */
using SuperModeState = Galewing.Game.Levels.PlayerSuperModePm.SuperModeState;

namespace Galewing.Game.Levels;

/// <summary>The plane in the scene: follows its position, banks, transforms, and gives way to its wreck.</summary>
/// <remarks>
/// The animator may have the parameters "SpeedX" and "SpeedZ", from -1 to 1, and the states named below on any layers.
/// If any of its states reports its exit, the plane is not under control until one has.
/// </remarks>
public sealed class PlayerView(Body rigidbody, SceneObject? model = null, SceneObject? dead = null, Animator? animator = null)
    : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required Observable<Vector3> playerSpeedLocal { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerPosWorld { get; init; }
        public required IReadOnlyReactiveTrigger onDeath { get; init; }
        public required Observable<bool> hasShootingAnimation { get; init; }
        public required ReadOnlyObservableValue<SuperModeState> superModeState { get; init; }
        public required ReactiveEvent<int> onAnimationFinished { get; init; }
        public required ObservableValue<bool> hasAppearingAnimation { get; init; }
    }

    /// <summary>The speed that gives a full bank.</summary>
    private const float FeedBackScaler = 15;

    private const float BankSmoothTime = 0.15f;

    private static readonly int SpeedX = Animator.Hash("SpeedX");
    private static readonly int SpeedZ = Animator.Hash("SpeedZ");
    private static readonly int Empty = Animator.Hash("Empty");
    private static readonly int Shooting = Animator.Hash("Shooting");

    private static readonly Dictionary<SuperModeState, int> SuperModeAnimations = new()
    {
        [SuperModeState.TransformForward] = Animator.Hash("SuperTransformation"),
        [SuperModeState.SuperMode] = Animator.Hash("SuperTransformationFinished"),
        [SuperModeState.TransformBack] = Animator.Hash("SuperTransformationBack"),
        [SuperModeState.None] = Animator.Hash("SuperTransformationBackFinished"),
    };

    /// <summary>
    /// The smoothed bank, with 1 as a full one, not a speed. _speedDiff carries the damping's rate
    /// of change and has to survive from call to call.
    /// </summary>
    private Vector3 _speed;
    private Vector3 _speedDiff;

    public IReadOnlyList<PlayerTurretView> Turrets =>
        field ??= [.. Node.GetAllInChildren<PlayerTurretView>(includeInactive: true)];

    public void SetCtx(Ctx ctx)
    {
        AddDependency(ctx.playerPosWorld.Subscribe(position => rigidbody.Position = position));
        AddDependency(ctx.playerSpeedLocal.Subscribe(OnSpeedChanged));
        AddDependency(ctx.onDeath.Subscribe(OnDeath));
        if (animator is not null)
            BindAnimations(animator, ctx);
    }

    private void OnSpeedChanged(Vector3 speed)
    {
        // A speed of (30, 5, -7.5) gives (1, 0, -0.5): the Y part is dropped, and 30 / 15 = 2 is
        // cut to 1.
        var bank = Vector3.Clamp((speed with { Y = 0 }) / FeedBackScaler, -Vector3.One, Vector3.One);
        _speed = Vectors.SmoothDamp(_speed, bank, ref _speedDiff, BankSmoothTime, Time.Delta);
        animator?.SetFloat(SpeedX, _speed.X);
        animator?.SetFloat(SpeedZ, _speed.Z);
    }

    private void OnDeath()
    {
        // Unless both models are there nothing changes, so a plane with no wreck stays visible.
        if (model is null || dead is null)
            return;

        model.SetActive(false);
        dead.SetActive(true);
    }

    private void BindAnimations(Animator player, Ctx ctx)
    {
        // PlayerAppearingPm has subscribed already, so setting this to true makes it wait for an
        // exit.
        ctx.hasAppearingAnimation.Value = player.ReportsExits;
        player.StateExited += (_, state) => ctx.onAnimationFinished.Notify(state);
        foreach (var layer in Enumerable.Range(0, player.LayerCount))
        {
            // A layer without Shooting isn't sent to Empty either, so the flag can't interrupt a
            // transformation there.
            if (player.HasState(layer, Shooting))
                AddDependency(ctx.hasShootingAnimation.Subscribe(isShooting => Play(isShooting ? Shooting : Empty, layer)));
            // A SuperModeState needs an entry in SuperModeAnimations, or the lookup throws. The
            // layer itself may lack the state, since Play checks for it.
            AddDependency(ctx.superModeState.Subscribe(state => Play(SuperModeAnimations[state], layer)));
        }

        void Play(int state, int layer)
        {
            if (player.HasState(layer, state))
                player.Play(state, layer);
        }
    }
}
