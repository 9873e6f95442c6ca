/*
 * Shoots the plane down and checks the ways back into the flight: gems at rising prices, a single
 * rewarded ad, or none once the offer is refused or runs out. Tests reach the offer through Die,
 * take a button from it, and wait with Range.RunUntilAlive before the next step. The outcome is
 * read from the gem balance, Channels.revivesCount and the recorded level results.
 */
namespace Galewing.Tests;

public sealed class ReviveTests : RangeTest
{
    private ObservableValue<long> Gems => Game.Profile.currency[CurrencyType.Hard];

    [Fact]
    public void Each_revive_costs_the_next_price_until_the_gems_run_out_and_the_offer_with_them()
    {
        Play(new() { Amend = setup => setup.WithPatch("GameSettings/DefaultSettings", """{ "RevivePrices": [10, 20] }""") });
        Gems.Value = 50;
        // The prices are 10, 20 and then 20 again, as the last one repeats: 50 falls to 40, 20 and
        // 0.
        foreach (var left in (long[])[40, 20, 0])
        {
            Die();
            Game.Tap(ReviveScreen.GemsButtonName);
            Assert.Equal(left, Gems.Value);
            Range.RunUntilAlive();
        }

        Die();
        Assert.False(Game.CanTap(ReviveScreen.GemsButtonName));
        Game.Hit(Key.Escape);
        // Esc must not open a pause menu over the offer, or the player could continue without
        // reviving.
        Assert.False(Game.CanTap("Continue"));
        Game.RunUntil(() => Game.Shows("Mission failed"));
        Assert.Equal((EndOfLevelMode.ReviveDenied, 3), Range.Results.Select(result =>
            (result.endOfLevelMode, result.revivesCount)).Single());
    }

    [Fact]
    public void A_watched_ad_revives_once_and_a_later_reward_does_not()
    {
        Play();
        Die();
        Game.Tap(ReviveScreen.AdButtonName);
        Game.RunUntil(() => Channels.revivesCount.Value == 1);
        Range.RunUntilAlive();

        Game.RunUntil(() => Game.Game.AdsCtx.IsRewardedAdReady.Value);
        // This reward arrives during flight, with no offer open, so it must not count as another
        // revive.
        Game.Game.AdsCtx.ShowRewardedAd.Notify();
        Game.RunSeconds(LocalAd.RewardedSeconds + 1);
        Assert.Equal(1, Channels.revivesCount.Value);
    }

    [Fact]
    public void An_ad_closed_early_is_not_offered_again_and_gives_the_full_time_back()
    {
        Play();
        Die();
        Game.RunSeconds(7);
        Game.Tap(ReviveScreen.AdButtonName);
        Game.Tap(AdScreen.CloseButtonName);
        // The offer has been up for 7 + 8 = 15 seconds in total. That no result has come shows
        // that the closed ad restarted its time.
        Game.RunSeconds(8);
        Assert.False(Game.CanTap(ReviveScreen.AdButtonName));
        Assert.Empty(Range.Results);

        Game.Tap("Give up");
        Assert.Single(Range.Results);
    }

    [Fact]
    public void A_pause_while_falling_holds_back_the_offer_and_pausing_works_again_after_the_revive()
    {
        Play();
        Gems.Value = 100;
        Range.Hurt(Range.Health);
        // Half a second into the fall the offer isn't up yet, so the pause comes between the two.
        Game.RunSeconds(0.5f);
        Game.Hit(Key.Escape);
        Game.Tap("Continue");
        Assert.False(Game.Shows("Shot down"));

        Game.RunUntil(() => Game.Shows("Shot down"));
        Game.Tap(ReviveScreen.GemsButtonName);
        Range.RunUntilAlive();
        Game.Hit(Key.Escape);
        Game.Tap("Continue");
        Game.RunSeconds(4);
        Assert.Equal((PauseEntity.State.None, 1, 1), (Channels.pauseState.Value, Time.Scale, Channels.revivesCount.Value));
    }

    private void Die()
    {
        Range.Hurt(Range.Health);
        Game.RunUntil(() => Game.Shows("Shot down"));
    }
}
