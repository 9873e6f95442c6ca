/*
 * Checks how the game asks for ads, answers each request, pauses the sound around them and retries
 * failed loads. StartAndListen starts a game, waits for a rewarded ad and then writes rewards and
 * sound actions into _heard, so one list shows their order. ShowsInterstitial makes a single
 * request and reports whether an ad appeared. Tests of success use the kit that GameSetup
 * provides, while BrokenAds takes its place where loading or showing has to fail.
 */
namespace Galewing.Tests;

public sealed class AdsTests
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(true, "reward")]
    [InlineData(false, "nothing")]
    public void A_rewarded_ad_answers_once_after_the_sound_is_back_also_in_a_frozen_game(bool isWatched, string answer)
    {
        using var game = StartAndListen(new GameSetup());
        // A time scale of 0 freezes the game, so the ad, its countdown and its answer have to run
        // on real time.
        TimeScaleManager.OverrideTimeScale(0, 200);

        game.Game.AdsCtx.ShowRewardedAd.Notify();
        game.RunSeconds(1);
        Assert.False(game.Game.AdsCtx.IsRewardedAdReady.Value);
        Assert.Empty(UiInspector.FindTextFaults());
        // After one second the ad has not run its full time, so closing it now earns nothing.
        if (!isWatched)
            game.Tap(AdScreen.CloseButtonName);
        game.RunSeconds(LocalAd.RewardedSeconds);

        // The order matters: the sound returns before the reward is announced, and the answer
        // comes once.
        Assert.Equal(["PauseAll", "UnpauseAll", answer], _heard);
        Assert.False(game.Shows("Placeholder ad"));
        Assert.True(game.Game.AdsCtx.IsRewardedAdReady.Value);
    }

    [Fact]
    public void An_ad_that_fails_to_show_is_answered_and_the_sound_comes_back()
    {
        using var game = StartAndListen(
            WithOpenGate(new GameSetup { Kits = kits => kits with { Ads = new BrokenAds { CanLoad = true } } }));

        game.Game.AdsCtx.ShowRewardedAd.Notify();
        game.RunFrames(3);
        game.Game.AdsCtx.TryToShowInterstitialAd.Notify(InterstitialAdContext.Default, () => _heard.Add("done"));
        game.RunFrames(3);

        // The two kinds differ in order: a rewarded ad restores the sound before its answer, an
        // interstitial answers first.
        Assert.Equal(["PauseAll", "UnpauseAll", "nothing", "PauseAll", "done", "UnpauseAll"], _heard);
    }

    [Fact]
    public void Failed_loads_are_tried_again_after_ever_longer_waits()
    {
        var kit = new BrokenAds();
        using var game = new GameSetup { Kits = kits => kits with { Ads = kit } }.WithoutTutorial().Start();

        game.RunSeconds(192);

        // The waits double from 2 to 64 seconds and then stay there: 2, 4, 8, 16, 32, 64, 64.
        // Rewarded loads wait 64 seconds from the start.
        Assert.Equal([0, 2, 6, 14, 30, 62, 126, 190], kit.InterstitialLoads);
        Assert.Equal([0, 64, 128], kit.RewardedLoads);
    }

    [Fact]
    public void An_interstitial_asked_for_before_the_kit_is_ready_is_answered_at_once()
    {
        using var game = WithOpenGate(new GameSetup()).WithoutTutorial().Start();

        // The gate is open and no frames are awaited after the start, so only the unready kit can
        // be the reason for the refusal.
        Assert.False(ShowsInterstitial(game, InterstitialAdContext.Default));
    }

    [Fact]
    public void Interstitials_wait_for_their_condition_the_free_fails_and_the_cooldown_even_when_frozen_and_end_with_a_purchase()
    {
        using var game = StartAndListen(new GameSetup().WithPatch("UISettings/DefaultSettings",
            """{ "InterstitialSettings": { "Condition": "HaveStars(1)", "Cooldown": 10, "FreeFailCount": 2 } }"""));
        TimeScaleManager.OverrideTimeScale(0, 200);
        var stars = game.Profile.currencyHidden[HiddenCurrencyType.Star];
        // With no star the condition is unmet.
        Assert.False(ShowsInterstitial(game, InterstitialAdContext.LevelFail));

        stars.Value = 1;
        Assert.True(ShowsInterstitial(game, InterstitialAdContext.Default));
        // The ad just shown started the cooldown of 10 seconds.
        Assert.False(ShowsInterstitial(game, InterstitialAdContext.LevelFail));

        stars.Value = 0;
        game.RunSeconds(10);
        // Two free fails pass without an ad and the third shows one. Stars are back at 0, so a
        // condition that was met once stays met.
        Assert.Equal(
            [false, false, true], Enumerable.Range(0, 3).Select(_ => ShowsInterstitial(game, InterstitialAdContext.LevelFail)));

        // The cooldown is waited out again, so that the refusal below can only come from the
        // purchase.
        game.RunSeconds(10);
        Assert.True(game.Game.AdsCtx.IsInterstitialsEnabled.Value);
        game.Profile.purchasingState.Purchases.Add(new PurchaseInfo { id = "gems_small" });
        Assert.False(game.Game.AdsCtx.IsInterstitialsEnabled.Value);
        Assert.False(ShowsInterstitial(game, InterstitialAdContext.Default));
    }

    /// <summary>
    /// A condition of "true" lets interstitials through without any progress in the game.
    /// </summary>
    private static GameSetup WithOpenGate(GameSetup setup) =>
        setup.WithPatch("UISettings/DefaultSettings", """{ "InterstitialSettings": { "Condition": "true" } }""");

    /// <summary>Asks for one, closes it if it shows, and insists on exactly one answer.</summary>
    private static bool ShowsInterstitial(GameDriver game, InterstitialAdContext context)
    {
        var answers = 0;
        game.Game.AdsCtx.TryToShowInterstitialAd.Notify(context, () => answers++);
        // A refusal calls back inside Notify, so no answer yet means that an ad is on the screen
        // and has to be closed.
        var isShown = answers == 0;
        if (isShown)
            game.Tap(AdScreen.CloseButtonName);
        // Further frames give a second, mistaken answer the time to show up.
        game.RunFrames(3);
        Assert.Equal(1, answers);
        return isShown;
    }

    private GameDriver StartAndListen(GameSetup setup)
    {
        var game = setup.WithoutTutorial().Start();
        // A kit that cannot load would never get past this wait, so pass one whose CanLoad is
        // true.
        game.RunUntil(() => game.Game.AdsCtx.IsRewardedAdReady.Value);
        // The skips drop the value that a subscription would otherwise hear at once. An ad closed
        // without a reward arrives as null.
        game.Game.AdsCtx.OnRewardReceived.SubscribeWithSkip(reward => _heard.Add(reward?.id ?? "nothing"));
        game.Bus.onAudioStateChange.Skip(1).Where(sound => sound.Type == AudioEventsType.Default)
            .Subscribe(sound => _heard.Add(sound.ActionType.ToString()));
        return game;
    }

    /// <summary>A kit whose ads never show, and which notes the whole second of each load.</summary>
    private sealed class BrokenAds : IAdsKit
    {
        public bool CanLoad { get; init; }
        public List<int> RewardedLoads { get; } = [];
        public List<int> InterstitialLoads { get; } = [];

        public void Initialize(Action onReady) => onReady();

        public void InitializeMediation(string key) { }

        /// <summary>
        /// Each ad writes to its kit's list, so the loads of replaced ads stay together.
        /// </summary>
        public IAd CreateRewardedAd(string adUnitId) => new BrokenAd(CanLoad, RewardedLoads);

        public IAd CreateInterstitialAd(string adUnitId) => new BrokenAd(CanLoad, InterstitialLoads);
    }

    private sealed class BrokenAd(bool canLoad, List<int> loads) : IAd
    {
        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action<string>? FailedToShow;
        /// <summary>
        /// These events are never raised, so their handlers are not kept.
        /// </summary>
        public event Action? Opening { add { } remove { } }
        public event Action<string, double>? RewardEarned { add { } remove { } }
        public event Action? Closed { add { } remove { } }

        public bool IsLoaded => canLoad;

        public void Load()
        {
            // Noted before the outcome is raised, which happens inside this very call.
            loads.Add((int)Time.Real);
            if (canLoad)
                Loaded?.Invoke();
            else
                FailedToLoad?.Invoke("no fill");
        }

        public void Show() => FailedToShow?.Invoke("expired");

        public void Dispose() { }
    }
}
