/*
 * Builds the two halves of a damageable object and the observables that join them.
 * DamageReceiverPm holds the rules and DamageReceiverView is the side in the scene; touch events,
 * feedback colour, intensity and the enabled flag are created here and given to both, so they live
 * as long as this entity. Health stays with the owner: it is only read here, and changes when the
 * owner answers onDamageTaken.
 */
namespace Galewing.Game.Levels;

/// <summary>Makes a scene object damageable for as long as it lives.</summary>
public sealed class DamageReceiverEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IDamageReceiverMessageSender damageReceiverMessageSender { get; init; }
        public required DamageReceiverView damageReceiverView { get; init; }

        /// <summary>The owner takes each amount off its health inside the notification.</summary>
        public required ReactiveEvent<float> onDamageTaken { get; init; }

        /// <summary>
        /// Seconds of contact that make up one tick of collisionDamage. The contact time is divided
        /// by it, so it must be above zero.
        /// </summary>
        public required float bodyCollisionTickLength { get; init; }
        /// <summary>
        /// What this body deals to others that it touches, not what it suffers.
        /// </summary>
        public required float collisionDamage { get; init; }
        public required ReadOnlyObservableValue<RangedFloat> health { get; init; }
        /// <summary>
        /// Left at 0, hits never make the receiver briefly immune.
        /// </summary>
        public float iFrameLength { get; init; }
        public float spawnInvulnerabilityTime { get; init; }
        /// <summary>
        /// Null means that the object has no shield, and hits go on to the other checks.
        /// </summary>
        public ReadOnlyObservableValue<ShieldState>? shieldState { get; init; }
        /// <summary>
        /// May be null only while feedbackEnabled stays false, as DamageReceiverPm throws when
        /// feedback is enabled without settings.
        /// </summary>
        public GameSettings.DamageFeedback? feedbackSettings { get; init; }
        public bool isEnemyFeedback { get; init; }
        /// <summary>
        /// The default has no bits set and so grants immunity to nothing.
        /// </summary>
        public DamageType damageImmunityMask { get; init; }
    }

    public DamageReceiverEntity(Ctx ctx)
    {
        var onBodyTouchStart = AddUnsafe(new ReactiveEvent<DamageReceiverPm>());
        var onBodyTouchEnd = AddUnsafe(new ReactiveEvent<DamageReceiverPm>());
        var isInvulnerable = AddUnsafe(new ObservableValue<bool>());
        var feedbackColor = AddUnsafe(new ObservableValue<Color>(Color.White));
        var feedbackIntensity = AddUnsafe(new ObservableValue<float>());
        var feedbackEnabled = AddUnsafe(new ObservableValue<bool>());

        // Built before the view is set up, because the view takes it as an argument, and so that
        // it is already subscribed to the touch events when the view receives them.
        var damageReceiverPm = AddUnsafe(new DamageReceiverPm(new DamageReceiverPm.Ctx
        {
            damageImmunityMask = ctx.damageImmunityMask,
            damageReceiverMessageSender = ctx.damageReceiverMessageSender,
            isEnemyFeedback = ctx.isEnemyFeedback,
            iFrameLength = ctx.iFrameLength,
            spawnInvulnerabilityTime = ctx.spawnInvulnerabilityTime,
            bodyCollisionTickLength = ctx.bodyCollisionTickLength,
            collisionDamage = ctx.collisionDamage,
            health = ctx.health,
            onDamageTaken = ctx.onDamageTaken,
            onBodyTouchStart = onBodyTouchStart,
            onBodyTouchEnd = onBodyTouchEnd,
            isInvulnerable = isInvulnerable,
            shieldState = ctx.shieldState,
            feedbackColor = feedbackColor,
            feedbackIntensity = feedbackIntensity,
            feedbackSettings = ctx.feedbackSettings,
            feedbackEnabled = feedbackEnabled,
        }));

        ctx.damageReceiverView.SetCtx(new DamageReceiverView.Ctx
        {
            damageReceiverPm = damageReceiverPm,
            onBodyTouchStart = onBodyTouchStart,
            onBodyTouchEnd = onBodyTouchEnd,
            feedbackColor = feedbackColor,
            feedbackIntensity = feedbackIntensity,
            feedbackEnabled = feedbackEnabled,
            damageFeedbackSettings = ctx.feedbackSettings,
            health = ctx.health,
        });
    }
}
