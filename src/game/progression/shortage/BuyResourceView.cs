/*
 * Shows one shortage at a time, as an offer to buy, a way to the shop, or a countdown when the
 * energy deals are used up. SetCtx drops the earlier bindings, works out which of these cases
 * holds, and sets texts, icons, price and buttons from it. The buttons run the actions handed in
 * through Ctx, except OkButton, which just hides the window. Disabling the window ends its
 * bindings, so SetCtx has to run again before each showing.
 */
using System.Globalization;

namespace Galewing.Game.Progression;

/// <summary>
/// The window that offers what is missing. Each binding sets every part of it, so nothing is left of an earlier offer.
/// </summary>
public sealed class BuyResourceView : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required string? priceText { get; init; }
        public required float countNeeded { get; init; }
        public required Action buyAction { get; init; }
        public required Action? videoAction { get; init; }
        public required CurrencyType neededType { get; init; }
        public required ReadOnlyObservableValue<uint> energyDealsCurrentIteration { get; init; }
        public required ReadOnlyObservableValue<uint> energyDayLimit { get; init; }
        public required ReadOnlyObservableValue<DateTime> resetEnergyBuyLimitDate { get; init; }

        /// <summary>The player cannot pay for the offer either.</summary>
        public required bool isResourcesEnd { get; init; }
        public required RequiredItemGameState state { get; init; }
    }

    private const string Color = "<color=#F8E287>";
    private const string NotEnough = "NOT ENOUGH ";
    private const string EnergyNotAvailable = "BANK OUT OF ENERGY";
    private const string EnergyLimitInfo = "Come back in {0}";
    private const string BuyResourceInfo = "Buy {0} missing {1} and play right now!";
    private const string BuyEnergyInfo = "Buy {0} missing energy right now and keep playing!";
    private const string OutOfResourcesInfo = "You are out of {0}. Visit the shop to buy some more";

    /// <summary>
    /// The minutes now on the label, so that the text is rebuilt only when they change and not in
    /// every frame.
    /// </summary>
    private int _shownMinutes;

    public required Label Header { get; init; }
    public required IReadOnlyList<SceneObject> HardIcons { get; init; }
    public required IReadOnlyList<SceneObject> SoftIcons { get; init; }
    public required IReadOnlyList<SceneObject> EnergyIcons { get; init; }

    /// <summary>The message while the energy deals left are shown below it.</summary>
    public required Label UpText { get; init; }

    /// <summary>The message at any other time.</summary>
    public required Label DownText { get; init; }
    public required SceneObject EnergyInfoObj { get; init; }
    public required Label EnergyDealsLeft { get; init; }

    public required SceneObject ItemPriceContainer { get; init; }
    public required Label PriceText { get; init; }
    public required IReadOnlyList<SceneObject> PriceHardIcons { get; init; }
    public required Label RealMoneyPrice { get; init; }

    public required Button BuyButton { get; init; }

    /// <summary>Stands in for <see cref="BuyButton"/> when the offer cannot be paid for.</summary>
    public required Button ShopButton { get; init; }
    public required Button VideoButton { get; init; }
    public required Button OkButton { get; init; }

    public void SetCtx(Ctx ctx)
    {
        // Must come before anything is bound: with the earlier subscriptions still alive, one
        // click would run the earlier offer's action as well.
        Dispose();
        var isEnergy = ctx.neededType == CurrencyType.Energy;
        // Widened to long because both values are unsigned: with a limit of 3 and 5 deals used,
        // the difference is -2 and becomes 0, where uint would wrap to a huge number. It is read
        // once, so the count shown is that of the moment of binding.
        var dealsLeft = Math.Max(0, (long)ctx.energyDayLimit.Value - ctx.energyDealsCurrentIteration.Value);
        var hasDeal = isEnergy && dealsLeft > 0;
        var isSoldOut = isEnergy && !hasDeal;

        Header.Text = isSoldOut ? EnergyNotAvailable : HeaderOf(ctx.neededType);
        HardIcons.SetActive(ctx.neededType == CurrencyType.Hard);
        SoftIcons.SetActive(ctx.neededType == CurrencyType.Soft);
        EnergyIcons.SetActive(isEnergy);
        EnergyInfoObj.SetActive(hasDeal);
        UpText.Node.SetActive(hasDeal);
        DownText.Node.SetActive(!hasDeal);
        EnergyDealsLeft.Text = dealsLeft.ToString(CultureInfo.InvariantCulture);
        ShowPrice(ctx.priceText, isRealMoney: ctx.neededType == CurrencyType.Hard);

        // Just one of the buy, shop and OK buttons is offered. Energy gets the buy button while
        // deals are left, even if the player cannot pay, and the OK button after that. Other
        // currencies get the buy button, or the shop button when isResourcesEnd is set; both run
        // the same buyAction.
        Offer(BuyButton, hasDeal || (!isEnergy && !ctx.isResourcesEnd), ctx.buyAction);
        Offer(ShopButton, !isEnergy && ctx.isResourcesEnd, ctx.buyAction);
        Offer(VideoButton, hasDeal && ctx.state != RequiredItemGameState.ResourcePanel, ctx.videoAction);
        Offer(OkButton, isSoldOut, () => Node.SetActive(false));

        // Only the sold-out text changes with time, so only that case needs a subscription to the
        // frames.
        if (isSoldOut)
            CountDownTo(ctx.resetEnergyBuyLimitDate);
        else
            Say(MessageOf(ctx));
    }

    /// <summary>
    /// However the window gets hidden, its button subscriptions and the countdown in every frame
    /// end with it.
    /// </summary>
    protected override void OnDisabled() => Dispose();

    private static string HeaderOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Soft => NotEnough + "COINS",
        CurrencyType.Hard => NotEnough + "GEMS",
        CurrencyType.Energy => NotEnough + "ENERGY",
        _ => "",
    };

    private static string MessageOf(Ctx ctx)
    {
        var count = Highlight($"{ctx.countNeeded}");
        // The arm for isResourcesEnd has to stand before the plain ones, which would otherwise
        // match first. It names gems for a coin shortage too.
        return ctx.neededType switch
        {
            CurrencyType.Energy => Format(BuyEnergyInfo, count),
            CurrencyType.Soft or CurrencyType.Hard when ctx.isResourcesEnd => Format(OutOfResourcesInfo, "gems"),
            CurrencyType.Soft => Format(BuyResourceInfo, count, "coins"),
            CurrencyType.Hard => Format(BuyResourceInfo, count, "gems"),
            _ => "",
        };
    }

    private static string Format(string mask, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, mask, values);

    /// <summary>
    /// Takes a FormattableString so that the numbers are formatted here, without the player's
    /// culture: 2.5 stays "2.5" where the culture would write a comma.
    /// </summary>
    private static string Highlight(FormattableString text) => Color + FormattableString.Invariant(text) + "</color>";

    /// <summary>
    /// Writes both labels, so the caller need not know which of them is active.
    /// </summary>
    private void Say(string message) => UpText.Text = DownText.Text = message;

    /// <summary>
    /// Real money has a label of its own, and the item price with its gem icons gives way to it. An
    /// empty or null price reads "Buy" in PriceText only.
    /// </summary>
    private void ShowPrice(string? price, bool isRealMoney)
    {
        ItemPriceContainer.SetActive(!isRealMoney);
        PriceHardIcons.SetActive(!isRealMoney);
        RealMoneyPrice.Node.SetActive(isRealMoney);
        RealMoneyPrice.Text = price;
        PriceText.Text = string.IsNullOrEmpty(price) ? "Buy" : price;
    }

    /// <summary>
    /// A null action hides the button whatever isOffered says; this is how a missing video ad
    /// removes VideoButton.
    /// </summary>
    private void Offer(Button button, bool isOffered, Action? action)
    {
        button.Node.SetActive(isOffered && action is not null);
        if (action is not null)
            AddDependency(button.Clicked.Subscribe(action));
    }

    /// <summary>Follows the boundary, which moves with a clock that is set back or forward.</summary>
    private void CountDownTo(ReadOnlyObservableValue<DateTime> reset)
    {
        // No real count is negative, so the first call always writes the text, even at 0 minutes.
        _shownMinutes = -1;
        ShowTimeLeft(reset.Value);
        AddDependency(Frames.Update.Subscribe(() => ShowTimeLeft(reset.Value)));
    }

    private void ShowTimeLeft(DateTime reset)
    {
        // Whole minutes, rounded down: 125.9 minutes left give 125 and read "2h5m". A boundary
        // already passed gives 0 rather than a negative time.
        var minutes = Math.Max(0, (int)(reset - WallClock.Now).TotalMinutes);
        if (minutes == _shownMinutes)
            return;

        _shownMinutes = minutes;
        Say(Format(EnergyLimitInfo, Highlight($"{minutes / TimeSpan.MinutesPerHour}h{minutes % TimeSpan.MinutesPerHour}m")));
    }
}
