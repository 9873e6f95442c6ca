/*
 * Shows the shield from its observables as they change, but redraws the boosts and the super mode
 * on each frame from stored start and end times on the game clock. A boost's start comes from its
 * pickup and its end from a separate observable, so its span is put together from two sources.
 * Show turns a span into visibility and fill.
 */
namespace Galewing.Game.LevelUi;

/// <summary>One power-up on the screen, with the image that drains as it runs out.</summary>
public sealed record PowerupIcon(SceneObject Root, Image Fill);

/// <summary>The icons of the shield, the two boosts and the super mode, each shown while it lasts.</summary>
public sealed class LevelPowerupsView(PowerupIcon shield, PowerupIcon lootBoost, PowerupIcon damageBoost, PowerupIcon supermode)
    : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<RangedFloat> shieldTimeout { get; init; }
        public required ReadOnlyObservableValue<RangedFloat> shieldHp { get; init; }
        public required ReadOnlyObservableValue<float> resetDamageBoostTime { get; init; }
        public required ReadOnlyObservableValue<float> resetLootBoostTime { get; init; }
        public required ReadOnlyObservableValue<float> supermodeStart { get; init; }
        public required ReadOnlyObservableValue<float> supermodeDuration { get; init; }
        public required Observable<PickupDataBase> onInstantPickup { get; init; }
    }

    private (float Start, float End) _lootBoost;
    private (float Start, float End) _damageBoost;
    private (float Start, float End) _supermode;

    public void SetCtx(Ctx ctx)
    {
        // The duration is read only when the start is reported: a start of 10 with a duration of 5
        // stores (10, 15), and a later change of duration alone leaves that span as it is.
        AddDependency(ctx.supermodeStart.Subscribe(start => _supermode = (start, start + ctx.supermodeDuration.Value)));
        AddDependency(ctx.onInstantPickup.Subscribe(OnPickup));
        AddDependency(ctx.resetDamageBoostTime.Subscribe(end => _damageBoost.End = end));
        AddDependency(ctx.resetLootBoostTime.Subscribe(end => _lootBoost.End = end));
        AddDependency(ctx.shieldTimeout.Subscribe(ShowShield));
        AddDependency(ctx.shieldHp.Subscribe(ShowShield));
        AddDependency(Frames.Update.Subscribe(ShowTimed));
        // Draws once at binding, so the icons do not wait for the next frame to take their right
        // state.
        ShowTimed();
    }

    private void OnPickup(PickupDataBase pickup)
    {
        // The start affects only how fast the image drains; whether the icon is visible depends on
        // the end alone.
        if (pickup is LootMagnetPickupData)
            _lootBoost.Start = Time.Now;
        else if (pickup is DamagePickupData)
            _damageBoost.Start = Time.Now;
    }

    private void ShowShield(RangedFloat left)
    {
        shield.Root.SetActive(left.Value > 0);
        shield.Fill.FillAmount = left.Percent;
    }

    private void ShowTimed()
    {
        Show(lootBoost, _lootBoost);
        Show(damageBoost, _damageBoost);
        Show(supermode, _supermode);
    }

    private static void Show(PowerupIcon icon, (float Start, float End) span)
    {
        // For the span (10, 15) at time 12 the icon is shown with a fill of 1 - 0.4 = 0.6, and at
        // 15 it is hidden. A span never set is (0, 0) and stays hidden from time 0 on.
        icon.Root.SetActive(Time.Now < span.End);
        icon.Fill.FillAmount = 1 - Scalar.InverseLerp(span.Start, span.End, Time.Now);
    }
}
