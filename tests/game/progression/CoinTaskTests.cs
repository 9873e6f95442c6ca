/*
 * Drops a coin patched to be worth 25 and a power-up, then checks that together they gave one
 * coin-task message, of 25, and one coin sound.
 */
namespace Galewing.Tests;

public sealed class CoinTaskTests : RangeTest
{
    [Fact]
    public void A_coin_counts_by_its_worth_and_rings_once_and_a_power_up_does_neither()
    {
        Play(new RangeSetup { Amend = setup => setup.WithPatch("Pickups/coin_big", """{ "amount": 25 }""") });

        Range.Drop("coin_big");
        Range.Drop("powerup_damage");
        Game.RunSeconds(2f);

        Assert.Equal((GoalType.CollectCoin, 25f), Assert.Single(Range.TaskProgress, each => each.Type == GoalType.CollectCoin));
        Assert.Single(Range.Sounds, AudioEventsType.CoinsCollect);
    }
}
