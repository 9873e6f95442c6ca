/*
 * Builds three slots in a row and gives their texts to one PlayerResourcesView on the bar's node.
 * Slot draws a track with its icon and amount, and Shortcut turns that same track into a button if
 * shortcuts are wanted. Only the energy slot has a progress strip.
 */
namespace Galewing.Art.Screens;

/// <summary>Energy, coins and gems across the top of a screen.</summary>
public static class ResourceBar
{
    public const float Height = 128;

    private const float SlotHeight = 76;

    /// <param name="hasShortcuts">Makes each slot a button with a plus, named "BuyEnergy", "BuySoft" or "BuyHard".</param>
    /// <param name="missionCosts">Labels elsewhere on the screen that show what a mission costs.</param>
    public static PlayerResourcesView Create(bool hasShortcuts, params IReadOnlyList<Label> missionCosts)
    {
        // Inset by 6 so that the rim of the track stays visible around the charge.
        var charge = Ui.Picture(Plates.BarFill).Tinted(Theme.Blue.WithAlpha(0.75f)).Stretch(6);
        var energy = Slot(Icons.Energy, out var energyText, hasShortcuts, charge);
        var coins = Slot(Icons.Coin, out var coinText, hasShortcuts);
        var gems = Slot(Icons.Gem, out var gemText, hasShortcuts);
        var bar = Ui.Row(Theme.WideGap, energy, coins, gems).Named("Resources").Padded(Theme.Margin + 12, 0, Theme.Margin, 0);
        return bar.Across(Anchors.Top).Tall(Height).Node.Add(new PlayerResourcesView
        {
            PlayerEnergyText = [energyText],
            PlayerCoinText = [coinText],
            PlayerDiamondText = [gemText],
            PlayerEnergyProgressBar = [charge],
            EnergySpentText = missionCosts,
            EnergyBuyButton = Shortcut(energy, "BuyEnergy"),
            SoftBuyButton = Shortcut(coins, "BuySoft"),
            HardBuyButton = Shortcut(gems, "BuyHard"),
        });

        // Without shortcuts the list is empty, and the slot is neither named nor clickable.
        Button[] Shortcut(Image slot, string name) => hasShortcuts ? [slot.Named(name).Clickable()] : [];
    }

    private static Image Slot(Sprite icon, out Label amount, bool hasPlus, params ReadOnlySpan<SceneObject> under)
    {
        // What is passed as under is held first, so it lies beneath the amount. The icon is 92
        // wide and centred 20 from the left edge, so it ends at 20 + 46 = 66, where the amount
        // begins. On the right, 72 leaves room for the plus of 68.
        var slot = Ui.Picture(Plates.Track).FillWidth().Tall(SlotHeight).Holding(under).Holding(
            amount = Ui.Text("", Theme.Number with { Size = 42, ShortensLargeNumbers = true }).Stretch(66, 0, hasPlus ? 72 : 24, 0),
            Ui.Icon(icon, 92).PinCenter(Anchors.Left, 20));
        var plus = Ui.Icon(ButtonLook.Gain.Square, 68).Pin(Anchors.Right, 0, -2)
            .Holding(Ui.Icon(Icons.Plus, 42).Pin(Anchors.Center, 0, 5));
        return hasPlus ? slot.Holding(plus) : slot;
    }
}
