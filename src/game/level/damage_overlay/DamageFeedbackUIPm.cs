/*
 * Turns changes of the player's health into the overlay's colour. Each change picks a band and
 * stops a pulse that still runs, then either starts a new pulse on the frame updates or writes the
 * resting tint at once. Two pulses must not run together, because both would write the same
 * colour.
 */
namespace Galewing.Game.Levels;

/// <summary>Pulses in the colour of the health's band on every loss, and keeps a faint tint while health is low.</summary>
public sealed class DamageFeedbackUIPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required UISettings.DamageFeedback uiSettings { get; init; }
        public required GameSettings.DamageFeedback gameSettings { get; init; }
        public required ReadOnlyObservableValue<RangedFloat> playerHealth { get; init; }
        public required ObservableValue<Color> color { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly Color _colorLow;
    private readonly Color _colorMedium;
    private readonly Color _colorHigh;
    private IDisposable? _timer;

    public DamageFeedbackUIPm(Ctx ctx)
    {
        _ctx = ctx;
        _colorLow = Color.Parse(ctx.uiSettings.ColorLow);
        _colorMedium = Color.Parse(ctx.uiSettings.ColorMedium);
        _colorHigh = Color.Parse(ctx.uiSettings.ColorHigh);
        // Pairwise needs two values, so the first health reading alone writes no tint.
        AddUnsafe(ctx.playerHealth.Pairwise().Subscribe(health => OnHealthChanged(health.Previous, health.Current)));
    }

    /// <summary>
    /// The pulse's subscription is kept outside AddUnsafe, so it has to be ended here.
    /// </summary>
    protected override void OnDispose() => _timer?.Dispose();

    private void OnHealthChanged(RangedFloat previous, RangedFloat current)
    {
        var isLow = current.Percent <= _ctx.gameSettings.HealthLow;
        var peak = current.Percent > _ctx.gameSettings.HealthMedium ? _colorHigh : isLow ? _colorLow : _colorMedium;
        // Floor and peak differ only in alpha, so a pulse fades without changing its hue.
        var floor = peak.WithAlpha(isLow ? _ctx.uiSettings.ColorLowPermanentAlpha : 0);

        _timer?.Dispose();
        if (current.Value < previous.Value)
            Pulse(floor, peak);
        else
            _ctx.color.Value = floor;
    }

    private void Pulse(Color floor, Color peak)
    {
        var (start, duration) = (Time.Now, _ctx.uiSettings.AnimationTime);
        _timer = Frames.Update.Subscribe(() =>
        {
            var elapsed = Time.Now - start;
            if (elapsed < duration)
            {
                // The weight runs from 1 to 0 and back: with a duration of 0.4, elapsed 0 gives
                // the floor, 0.2 the peak, and 0.3 halfway back. A duration of zero does not get
                // as far as this division.
                _ctx.color.Value = Color.Lerp(peak, floor, MathF.Abs(2 * elapsed / duration - 1));
                return;
            }

            _timer?.Dispose();
            _ctx.color.Value = floor;
        });
    }
}
