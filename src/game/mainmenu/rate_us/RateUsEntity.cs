/*
 * Builds the rating prompt from its rules, RateUsPm, and its popup, RateUsView, which know each
 * other only through the members created here. The rules write _isShown and the view animates it,
 * while the three triggers carry the button clicks back from the view to the rules. The rules must
 * be created before the view, since they decide in their constructor whether the prompt is due.
 */
namespace Galewing.Game.MainMenu;

/// <summary>The prompt that asks the player, once, to rate the game.</summary>
public sealed class RateUsEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required RateUsView view { get; init; }
        public required string rateUsShowRules { get; init; }
        public required OpenConditionsSequence openConditionsSequence { get; init; }
        public required RateUsState rateUsState { get; init; }
        public required ILocalizationProvider localization { get; init; }
        public required string storeLink { get; init; }
    }

    /// <summary>
    /// Both texts are looked up once, when the view is bound, and are not read again after that.
    /// </summary>
    public const string TitleKey = "rate_us_title";
    public const string SubtitleKey = "rate_us_subtitle";

    private readonly Ctx _ctx;
    private readonly ObservableValue<bool> _isShown;
    private readonly ReactiveTrigger _onNegativePressed;
    private readonly ReactiveTrigger _onPositivePressed;
    private readonly ReactiveTrigger _onClosePressed;

    public RateUsEntity(Ctx ctx)
    {
        _ctx = ctx;
        _isShown = AddUnsafe(new ObservableValue<bool>(false));
        _onNegativePressed = AddUnsafe(new ReactiveTrigger());
        _onPositivePressed = AddUnsafe(new ReactiveTrigger());
        _onClosePressed = AddUnsafe(new ReactiveTrigger());
        // By the time CreateView runs, _isShown already holds the decision, so the view starts
        // from the final value and not from the false set above.
        CreatePm();
        CreateView();
    }

    private void CreatePm() => AddUnsafe(new RateUsPm(new RateUsPm.Ctx
    {
        rateUsState = _ctx.rateUsState,
        onNegativePressed = _onNegativePressed,
        onPositivePressed = _onPositivePressed,
        onClosePressed = _onClosePressed,
        isShown = _isShown,
        rateUsShowRules = _ctx.rateUsShowRules,
        openConditionsSequence = _ctx.openConditionsSequence,
        storeLink = _ctx.storeLink,
    }));

    /// <summary>
    /// SetCtx returns the view itself as an IDisposable, so it is the view that gets registered
    /// here, and disposing it stops a running animation.
    /// </summary>
    private void CreateView() => AddUnsafe(_ctx.view.SetCtx(new RateUsView.Ctx
    {
        title = _ctx.localization.Get(TitleKey),
        subtitle = _ctx.localization.Get(SubtitleKey),
        isShown = _isShown,
        onPositivePressed = _onPositivePressed,
        onNegativePressed = _onNegativePressed,
        onClosePressed = _onClosePressed,
    }));
}
