/*
 * Turns hits into a timed flash by writing a colour and an intensity for others to observe. The
 * constructor builds three bands from the enemy's or the player's settings and subscribes Animate
 * to the frame updates. ApplyFeedback only records a band and a start time in _running, and
 * Animate plays that until the time is up.
 */
namespace Galewing.Game.Levels;

/// <summary>The swell and fade of colour with which an object answers a hit, chosen by the health that it has left.</summary>
public sealed class HitFlash : BaseDisposable
{
    private readonly GameSettings.DamageFeedback _settings;
    private readonly ObservableValue<Color> _color;
    private readonly ObservableValue<float> _intensity;
    private readonly Band _low;
    private readonly Band _mid;
    private readonly Band _high;
    private readonly float _animationTime;
    private readonly EasingFunction _animationEasing;
    private (Band Band, float StartTime)? _running;

    public HitFlash(
        GameSettings.DamageFeedback settings, bool isEnemy, ObservableValue<Color> color, ObservableValue<float> intensity)
    {
        (_settings, _color, _intensity) = (settings, color, intensity);
        _low = BandOf(settings.DamageColorLow, isEnemy ? settings.EnemyIntensityLow : settings.PlayerIntensityLow);
        _mid = BandOf(settings.DamageColorMedium, isEnemy ? settings.EnemyIntensityMedium : settings.PlayerIntensityMedium);
        _high = BandOf(settings.DamageColorHigh, isEnemy ? settings.EnemyIntensityHigh : settings.PlayerIntensityHigh);
        _animationTime = isEnemy ? settings.EnemyAnimationTime : settings.PlayerAnimationTime;
        _animationEasing = Easing.Get(settings.Easing);
        AddUnsafe(Frames.Update.Subscribe(Animate));
    }

    public void ApplyFeedback(DamageResponseInfo response)
    {
        if (response.damageTaken == 0f)
            return;

        var percent = response.healthRemaining.Percent;
        // Health exactly at a limit falls to the band below: with limits of 0.6 and 0.3, 0.6 gives
        // _mid and 0.3 gives _low.
        var band = percent > _settings.HealthMedium ? _high : percent > _settings.HealthLow ? _mid : _low;
        // A new hit restarts the flash from zero strength. A killing one cancels it, and Animate
        // then writes nothing more.
        _running = response.isDead ? null : (band, Time.Now);
    }

    private static Band BandOf(string? color, float intensity) => new(Color.Parse(color), intensity);

    private void Animate()
    {
        if (_running is not var (band, startTime))
            return;

        var progress = (Time.Now - startTime) / _animationTime;
        var strength = 0f;
        // Before easing, progress of 0.25, 0.5 and 0.75 gives 0.5, 1 and 0.5. The clamp holds back
        // an easing that overshoots.
        if (progress < 1f)
            strength = Scalar.Clamp01(_animationEasing(1f - MathF.Abs(2f * progress - 1f)));
        else
            _running = null;

        // The last pass, with _running already cleared, still gets here and writes white and zero.
        _color.Value = Color.Lerp(Color.White, band.Color, strength);
        _intensity.Value = band.Intensity * strength;
    }

    private readonly record struct Band(Color Color, float Intensity);
}
