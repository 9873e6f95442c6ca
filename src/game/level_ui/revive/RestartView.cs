/*
 * Presents three ways out of the revive offer, gems, an ad or refusal, against a countdown. SetCtx
 * wires the buttons and then starts the countdown, which gets the same trigger as the refuse
 * button. A gem purchase is confirmed from here, while a watched ad is confirmed by RestartPm and
 * this view only adjusts its buttons. Disabling the view disposes it, countdown included.
 */
namespace Galewing.Game.LevelUi;

/// <summary>The revive offer's window, with the countdown that limits it.</summary>
public sealed class RestartView : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required int hardPrice { get; init; }
        public required ProfileState profileState { get; init; }
        public required ReactiveTrigger onHardSpend { get; init; }
        public required ReactiveTrigger onRestartConfirmed { get; init; }
        public required UISettings uiSettings { get; init; }

        /// <summary>The offer ran out or was refused.</summary>
        public required ReactiveTrigger onEffectEnd { get; init; }

        public required IAdsCtx adsCtx { get; init; }
    }

    public required IReadOnlyList<SceneObject> HidedObjects { private get; init; }
    public required StartGameEffect Countdown { private get; init; }
    public required Label HardCounter { private get; init; }
    public required Label Price { private get; init; }
    public required Button HardButton { private get; init; }
    public required Button AdsButton { private get; init; }
    public required Button RefuseButton { private get; init; }

    public void SetCtx(Ctx ctx)
    {
        // Drops the click handlers of an earlier call; if they stayed, one press would take the
        // gems twice.
        Dispose();
        HidedObjects.SetActive(false);
        OfferGems(ctx);
        OfferAd(ctx.adsCtx);
        AddDependency(RefuseButton.Clicked.Subscribe(ctx.onEffectEnd.Notify));
        Countdown.SetCtx(new StartGameEffect.Ctx
        {
            uiSettings = ctx.uiSettings,
            onEffectEnd = ctx.onEffectEnd,
            onAudioPlay = null,
            withDelay = false,
        });
    }

    protected override void OnDisabled() => Dispose();

    protected override void OnDispose() => Countdown.Dispose();

    private void OfferGems(Ctx ctx)
    {
        var gems = ctx.profileState.currency[CurrencyType.Hard].Value;
        Price.ShowNumber(ctx.hardPrice);
        HardCounter.ShowNumber(gems);
        // Decided once, on opening: 30 gems against a price of 30 enable the button, 29 do not,
        // and a later change of the balance is not followed.
        HardButton.IsInteractable = gems >= ctx.hardPrice;
        AddDependency(HardButton.Clicked.Subscribe(() =>
        {
            // The countdown goes first so that it cannot run out on a paid revive. The price is
            // then taken before the confirmation, so whoever handles that sees the reduced
            // balance.
            Countdown.Dispose();
            ctx.onHardSpend.Notify();
            ctx.onRestartConfirmed.Notify();
        }));
    }

    private void OfferAd(IAdsCtx ads)
    {
        // Readiness is read once, so an ad that becomes ready later does not bring the button up.
        AdsButton.Node.SetActive(ads.IsRewardedAdReady.Value);
        AddDependency(AdsButton.Clicked.Subscribe(() =>
        {
            // First, because an ad that cannot be shown may answer at once.
            Countdown.Pause();
            ads.ShowRewardedAd.Notify();
        }));
        AddDependency(ads.OnRewardReceived.SubscribeWithSkip(reward =>
        {
            // Hidden after either answer, which limits an offer to one answered ad.
            AdsButton.Node.SetActive(false);
            // Without a reward the player gets the rest of the countdown back. With one the revive
            // is already granted, so the gem button is locked to keep it from being paid for as
            // well.
            if (reward is null)
                Countdown.Unpause();
            else
                HardButton.IsInteractable = false;
        }));
    }
}
