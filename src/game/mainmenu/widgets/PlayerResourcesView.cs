/*
 * Binds a screen's labels, energy bars and buy buttons to the player's balances. SetCtx drops the
 * earlier binding and then subscribes to the balances, whose changes reach the labels through
 * Show. An empty list is simply passed over, so a screen fills in just the places it has. The
 * mission cost is written once, at binding.
 */
using System.Globalization;

namespace Galewing.Game.MainMenu;

/// <summary>The player's energy, coins and gems. A screen may show each of them in several places.</summary>
public sealed class PlayerResourcesView : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required GameSettings.Energy energySettings { get; init; }
        public required ReadOnlyObservableValue<long> energyCount { get; init; }
        public required ReadOnlyObservableValue<long> coins { get; init; }
        public required ReadOnlyObservableValue<long> diamonds { get; init; }
        /// <summary>
        /// Null leaves the buy buttons without effect.
        /// </summary>
        public required Action<CurrencyType>? onCurrencyClick { get; init; }
    }

    public required IReadOnlyList<Label> PlayerEnergyText { private get; init; }
    public required IReadOnlyList<Label> PlayerCoinText { private get; init; }
    public required IReadOnlyList<Label> PlayerDiamondText { private get; init; }
    public required IReadOnlyList<Image> PlayerEnergyProgressBar { private get; init; }

    /// <summary>These show what a mission costs.</summary>
    public IReadOnlyList<Label> EnergySpentText { private get; init; } = [];

    public IReadOnlyList<Button> HardBuyButton { private get; init; } = [];
    public IReadOnlyList<Button> SoftBuyButton { private get; init; } = [];
    public IReadOnlyList<Button> EnergyBuyButton { private get; init; } = [];

    public void SetCtx(Ctx ctx)
    {
        // Without this, a second binding would keep the old click handlers, and one press would be
        // reported twice.
        Dispose();
        BindShortcuts(HardBuyButton, CurrencyType.Hard, ctx.onCurrencyClick);
        BindShortcuts(SoftBuyButton, CurrencyType.Soft, ctx.onCurrencyClick);
        BindShortcuts(EnergyBuyButton, CurrencyType.Energy, ctx.onCurrencyClick);
        Show(EnergySpentText, $"{ctx.energySettings.MissionCost}");
        AddDependency(ctx.energyCount.Subscribe(energy => ShowEnergy(energy, ctx.energySettings.MaxEnergy)));
        AddDependency(ctx.coins.Subscribe(coins => Show(PlayerCoinText, $"{coins}")));
        AddDependency(ctx.diamonds.Subscribe(gems => Show(PlayerDiamondText, $"{gems}")));
    }

    private void BindShortcuts(IReadOnlyList<Button> buttons, CurrencyType currency, Action<CurrencyType>? onClick)
    {
        foreach (var button in buttons)
            AddDependency(button.Clicked.Subscribe(() => onClick?.Invoke(currency)));
    }

    private void ShowEnergy(long energy, int max)
    {
        Show(PlayerEnergyText, $"{energy}/{max}");
        // The cast comes before the division, which would otherwise be between whole numbers: 30
        // of 60 fills 0.5, not 0. The share is not capped here, so 90 of 60 passes on 1.5.
        foreach (var bar in PlayerEnergyProgressBar)
            bar.FillAmount = (float)energy / max;
    }

    /// <summary>
    /// Taking a FormattableString rather than a string leaves the numbers unformatted until the
    /// invariant culture is applied, so they do not vary with the device's language.
    /// </summary>
    private static void Show(IReadOnlyList<Label> labels, FormattableString text)
    {
        foreach (var label in labels)
            label.Text = text.ToString(CultureInfo.InvariantCulture);
    }
}
