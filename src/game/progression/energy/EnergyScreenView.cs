/*
 * Binds the energy window to live values. SetCtx writes the refill speed once, then subscribes the
 * amount and the visibility to their observables and forwards both buttons to the triggers in Ctx.
 * It decides nothing itself: whoever owns the triggers reacts to them.
 */
using static System.FormattableString;

namespace Galewing.Game.Progression;

/// <summary>A window with the player's energy and how fast it comes back.</summary>
public sealed class EnergyScreenView(
    Label amountText, Label refillText, Button buyButton, Button closeButton) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<bool> isShown { get; init; }
        public required ReadOnlyObservableValue<long> energy { get; init; }
        public required GameSettings.Energy energySettings { get; init; }
        public required ReactiveTrigger onBuyButtonPressed { get; init; }
        public required ReactiveTrigger onCloseButtonPressed { get; init; }
    }

    private const float SecondsPerHour = 3600;

    public void SetCtx(Ctx ctx)
    {
        // The rate is the number of seconds that one unit takes, so the hour is divided by it: 600
        // gives "+6.00 per hour". The float constant keeps the fraction, as in 5.14 for 700.
        refillText.Text = Invariant($"+{SecondsPerHour / ctx.energySettings.EnergyRefillRate:f2} per hour");
        AddDependency(ctx.energy.Subscribe(energy => amountText.Text = Invariant($"{energy} / {ctx.energySettings.MaxEnergy}")));
        AddDependency(ctx.isShown.Subscribe(Node.SetActive));
        AddDependency(buyButton.Clicked.Subscribe(ctx.onBuyButtonPressed.Notify));
        AddDependency(closeButton.Clicked.Subscribe(ctx.onCloseButtonPressed.Notify));
    }
}
