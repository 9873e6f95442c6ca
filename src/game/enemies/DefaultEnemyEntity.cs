/*
 * Chooses an ordinary enemy's first state from its spawn request and leads it on to the alive
 * state. The base class calls InitBehaviour once the view is set; from there a timer, the end of
 * an animation or the player's approach triggers the next step. Each step replaces the current
 * state through the base class. Braking is a separate watch on destroyed units that only lowers
 * the shared speed.
 */
namespace Galewing.Game.Enemies;

/// <summary>An ordinary enemy: enters play as its request says, and brakes when a part that drives it is destroyed.</summary>
public sealed class DefaultEnemyEntity(EnemyEntityBase.CtxBase ctx) : EnemyEntityBase<EnemyData>(ctx)
{
    /// <summary>
    /// Change of speed per second: an enemy at speed 6 stops in 1.5 seconds.
    /// </summary>
    private const float StoppingAcceleration = -4;

    protected override Content<EnemyData> Content => ctxBase.contentMap.EnemiesContent;

    protected override void InitBehaviour()
    {
        switch (ctxBase.spawnData)
        {
            case TravelingSpawnData traveling:
                InitTravelingAnimatedBehaviour(traveling);
                break;
            // A static request with a null or empty key doesn't match, and falls through to being
            // alive at once.
            case StaticSpawnData { animationKey: { Length: > 0 } key }:
                InitStaticAnimatedBehaviour(key);
                break;
            case TakeOffSpawnData takeOff:
                InitTakeOffBehaviour(takeOff.distanceToPlayer);
                break;
            default:
                CreateAliveState(enemyData);
                break;
        }

        SubscribeToSpeedChanges();
    }

    private void InitTravelingAnimatedBehaviour(TravelingSpawnData traveling)
    {
        CreateAnimatedState(Animator.Hash(traveling.travelingAnimationKey));
        ctxBase.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.DropEnemy));
        AddUnsafe(Timers.After(traveling.travelTime, () => Deploy(traveling.deployAnimationKey)));
    }

    private void Deploy(string? key)
    {
        // Comparing with true also covers a missing view, whose result is null. Without a usable
        // animation the enemy skips deployment and becomes alive.
        if (string.IsNullOrEmpty(key) || view.Value?.HasState(Animator.Hash(key)) != true)
        {
            CreateAliveState(enemyData);
            return;
        }

        ctxBase.onAudioPlay.Notify(AudioContext.Stop(AudioEventsType.DropEnemy));
        ctxBase.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.TurretDeploy));
        CreateAnimatedState(Animator.Hash(key));
        AddUnsafe(onStateExit.SubscribeOnceWithSkip(_ => CreateAliveState(enemyData)));
    }

    private void InitStaticAnimatedBehaviour(string key)
    {
        // Unlike in Deploy, a missing animation is a content fault here and takes the enemy out of
        // play.
        if (view.Value?.HasState(Animator.Hash(key)) != true)
        {
            Abandon($"Its template has no animation \"{key}\" to appear with.");
            return;
        }

        // Holds the enemy still while it appears; OnAppeared sets the speed of the requested path
        // again, or 0 without a path.
        speed.Value = 0;
        AddUnsafe(onStateExit.SubscribeOnceWithSkip(_ => OnAppeared()));
        CreateAnimatedState(Animator.Hash(key));
    }

    private void OnAppeared()
    {
        speed.Value = ctxBase.pathData?.Speed ?? 0;
        CreateAliveState(enemyData);
    }

    private void InitTakeOffBehaviour(float distanceToPlayer)
    {
        // Only the live path is cleared. The request in ctxBase keeps its own reference, which
        // TakeOff puts back.
        pathData.Value = null;

        // With no path, nothing else would notice that the player has flown past.
        var passedBy =
            AddUnsafe(ctxBase.destructionDist.Skip(1).WhenFirst(line => position.Value.Z < line, onDisposeAttempt.Notify));
        AddUnsafe(ctxBase.playerWorldPos.WhenFirst(player => DistanceAsSeen(player) < distanceToPlayer, () =>
        {
            // Ends the fly-past watch, which would otherwise remove the enemy after it had taken
            // off.
            passedBy.Dispose();
            TakeOff();
        }));
    }

    /// <summary>
    /// Projects the player using this enemy's height before measuring, so the trigger distance
    /// isn't taken from the raw world position.
    /// </summary>
    private float DistanceAsSeen(Vector3 player) =>
        Vector3.Distance(ctxBase.positionProjector.Project(player, position.Value.Y), position.Value);

    private void TakeOff()
    {
        // Restarts the clock that the base class set to the spawn time, since the enemy has waited
        // on the ground since then.
        movingWithCameraStartTime.Value = Time.Now;
        CreateAnimatedState(0, newPathData: ctxBase.pathData);
        // The take-off state lasts until the speed has dropped to zero; only then do the units
        // come alive.
        AddUnsafe(speed.WhenFirst(current => current <= 0, () => CreateAliveState(enemyData)));
    }

    private void SubscribeToSpeedChanges()
    {
        // Without a unit that stops the enemy, no subscription is needed.
        if (!enemyData.units.Values.Any(unit => unit.stopOnDestruction))
            return;

        AddUnsafe(onUnitDestroyed.SubscribeWithSkip(destroyed =>
        {
            // An unknown or missing model id finds no unit, and null doesn't match the pattern, so
            // nothing brakes.
            if (enemyData.units.GetValueOrDefault(destroyed.modelId ?? "") is { stopOnDestruction: true })
                AddUnsafe(Frames.Step.TakeWhile(_ => speed.Value > 0).Subscribe(_ => Brake()));
        }));
    }

    /// <summary>
    /// Clamped so that the enemy never reverses: from 0.05, a step of 0.02 seconds would give -0.03
    /// and gives 0 instead. Reaching 0 also ends the TakeWhile that calls this.
    /// </summary>
    private void Brake() => speed.Value = MathF.Max(0, speed.Value + StoppingAcceleration * Time.Delta);
}
