/*
 * Drives two fills: hpIndicator shows the health, and additionalHpIndicator lags behind it as the
 * trail. While _inStartEffect is set, health changes are ignored and both fills rise together; the
 * last step clears the flag and hands over to the current health. After that a gain moves both
 * fills smoothly, while a loss drops the first at once and drains the second after a delay.
 */
namespace Galewing.Game.LevelUi;

/// <summary>The health bar: it fills at the start of each life, heals smoothly, and leaves a trail behind each hit.</summary>
public sealed class HpView(Image hpIndicator, Image additionalHpIndicator) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<RangedFloat> playerHealth { get; init; }
        public required IReadOnlyReactiveTrigger onReviveConfirmed { get; init; }
        public required UISettings uiSettings { get; init; }
    }

    // A dialogue may hold the game before the first flight, and the bar must not sit empty under it.
    private readonly HpLinearInterpolationEffect _startEffect = new(onRealTime: true);
    private readonly HpLinearInterpolationEffect _additionIndicatorEffect = new();
    private readonly HpLinearInterpolationEffect _hpRecoveryEffect = new();
    private Ctx _ctx;
    private bool _inStartEffect;

    public void SetCtx(Ctx ctx)
    {
        _ctx = ctx;
        // Must precede the health subscription: it raises the flag that keeps ShowHealth from
        // moving the bar before it has filled.
        ShowStartEffect();
        AddDependency(ctx.onReviveConfirmed.Subscribe(ShowStartEffect));
        AddDependency(ctx.playerHealth.Subscribe(ShowHealth));
    }

    public void ShowStartEffect()
    {
        StopEffects();
        _inStartEffect = true;
        FillBoth(0);
        _startEffect.StartInterpolate(0, 1, _ctx.uiSettings.HpStartEffectSpeed, Rise, () => _inStartEffect);
    }

    protected override void OnDispose() => StopEffects();

    private void Rise(float fill)
    {
        FillBoth(fill);
        // The flag falls at fill 1, and only then does ShowHealth act. With a health share of 0.6
        // the bar fills to 1, then drops to 0.6 and leaves a trail.
        _inStartEffect = fill < 1;
        ShowHealth(_ctx.playerHealth.Value);
    }

    private void ShowHealth(RangedFloat health)
    {
        if (_inStartEffect)
            return;

        var share = health.Percent;
        if (share > hpIndicator.FillAmount)
        {
            _hpRecoveryEffect.StartInterpolate(hpIndicator.FillAmount, share, _ctx.uiSettings.HpRecoveryEffectSpeed, FillBoth,
                () => true);
            return;
        }

        // A recovery still running would lift the bar again on its next step.
        _hpRecoveryEffect.Dispose();
        hpIndicator.FillAmount = share;
        // Each hit schedules its own drain, and a later drain replaces the earlier: after hits to
        // 0.8 and 0.5, the trail first heads for 0.8, then for 0.5.
        AddDependency(Timers.After(_ctx.uiSettings.HpDamageIndicatorChangeDelay, () => DrainTrail(share)));
    }

    private void DrainTrail(float share) => _additionIndicatorEffect.StartInterpolate(
        additionalHpIndicator.FillAmount,
        share,
        _ctx.uiSettings.HpDamageIndicatorChangeSpeed,
        fill => additionalHpIndicator.FillAmount = fill,
        () => additionalHpIndicator.FillAmount > hpIndicator.FillAmount);

    private void FillBoth(float fill) => hpIndicator.FillAmount = additionalHpIndicator.FillAmount = fill;

    private void StopEffects()
    {
        _startEffect.Dispose();
        _additionIndicatorEffect.Dispose();
        _hpRecoveryEffect.Dispose();
    }
}
