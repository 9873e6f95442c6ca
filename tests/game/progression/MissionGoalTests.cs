/*
 * Checks how mission goals in a level pay hard currency, by sending goal events to a running level
 * and measuring the balance around each one. Every test starts from the Rescue setup, or a changed
 * copy of it, before it calls GemsFor. The counts add up within a level, so the order of the calls
 * matters.
 */
namespace Galewing.Tests;

public sealed class MissionGoalTests : RangeTest
{
    private static readonly RangeSetup Rescue = new()
    {
        LocationJson = """
            "goals": [{ "id": "rescue", "completeCount": 2, "rewards": [{ "type": "Currency", "id": "Hard", "count": 1 }],
              "rewardsFirst": [{ "type": "Currency", "id": "Hard", "count": 100 }],
              "rewardsSecond": [{ "type": "Currency", "id": "Hard", "count": 10 }] }]
            """,
    };

    [Fact]
    public void A_goal_pays_once_in_a_level_and_its_first_rewards_once_ever()
    {
        Start(Rescue);
        // The count goes 1, 2, 3 against a goal of 2, so the second call pays 1 + 100. After the
        // restart the goal pays 1 + 10.
        Assert.Equal([0, 101, 0], [GemsFor(1), GemsFor(1), GemsFor(1)]);
        Game.Restart();
        Assert.Equal(11, GemsFor(2));
    }

    [Fact]
    public void A_count_that_steps_over_the_goal_does_not_reach_it()
    {
        Start(Rescue);
        Assert.Equal(0, GemsFor(3));
    }

    [Fact]
    public void A_second_goal_of_the_same_kind_is_logged_and_only_the_first_is_counted()
    {
        const string Second = """
            { "id": "rescue_more", "completeCount": 1, "rewards": [{ "type": "Currency", "id": "Hard", "count": 7 }] }
            """;
        // The replaced text closes the goal list, so Second joins it. If it were counted, the
        // first call would pay 7.
        Start(Rescue with
        {
            LocationJson = Rescue.LocationJson.Replace("}] }]", $"}}] }}, {Second}]"),
            Amend = setup => setup.ExpectingError("several mission goals with type SavingPeople"),
        });

        Assert.Equal([0, 101], [GemsFor(1), GemsFor(1)]);
        Assert.Contains(Game.Logged, message => message.Kind == LogKind.Error);
    }

    private long GemsFor(int rescued)
    {
        var gems = Game.Profile.currency[CurrencyType.Hard];
        var before = gems.Value;
        Channels.onMissionGoalEvent.Notify(new MissionGoalContext(MissionGoalType.SavingPeople, rescued));
        return gems.Value - before;
    }
}
