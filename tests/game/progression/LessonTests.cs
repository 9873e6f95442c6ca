/*
 * Plays the first level's lessons on steering, the power-up and the bomb, each of which stops time
 * until the player does what is asked. Begin starts the level and records the tutorial steps
 * tracked, Kill reports a destroyed enemy to bring the next lesson closer, and Steer moves the
 * finger and checks that play goes on. The other tests enter the lessons with the finger lifted,
 * through the pause screen or by clicking the bomb.
 */
namespace Galewing.Tests;

public sealed class LessonTests : RangeTest
{
    private readonly List<string> _steps = [];

    private bool IsTeaching => Channels.isPausedByTutorial.Value;

    [Fact]
    public void The_first_level_teaches_steering_the_power_up_and_the_bomb_and_does_so_once()
    {
        Begin();
        Game.RunUntil(() => IsTeaching);
        // A movement made the moment the lesson appears does not end it: ten seconds later it
        // still waits, and only the next one counts.
        Range.MoveFinger(new Vector2(200, 0));
        Game.RunSeconds(10);
        Assert.Equal((0, true), (Time.Scale, Game.Shows("mouse")));
        Steer(-200);

        // One kill is not enough. Even after the drop delay no lesson begins, and the power-up
        // comes with the second.
        Kill();
        Game.RunSeconds(Settings.TutorialSettings.PowerupDropDelay);
        Assert.False(IsTeaching || Game.CanTap(AbilityPanel.BombButtonName));
        Kill();
        Game.RunSeconds(2);
        Assert.Equal((0, true), (Time.Scale, Game.Shows("power-up")));
        Steer(200);
        var pickup = Stage.Find<TutorialPickupView>()!.Node.Position;
        Range.FlyTo(pickup.X, pickup.Z - Channels.playerAreaDist.Value);

        Game.RunUntil(() => IsTeaching, seconds: 60);
        Game.RunSeconds(1);
        Assert.Equal((0, true), (Time.Scale, Game.Shows("Press 1")));
        Game.Hit(Key.Digit1);
        Game.RunSeconds(2);
        Assert.Equal((1, false), (Time.Scale, Game.Shows("Press 1")));
        Assert.Contains((GoalType.UseAbility, 1), Range.TaskProgress);
        Assert.Equal(["Step03", "Step04", "Step05", "Step06", "Step07"], _steps);

        // Passed lessons are remembered, so the same level now runs without stopping and offers
        // the bomb from the start.
        Game.Restart();
        Range.PressFinger(Screen.Rect.Center);
        Range.RunUntilAlive();
        Assert.True(!IsTeaching && Game.CanTap(AbilityPanel.BombButtonName));
    }

    [Fact]
    public void A_player_who_has_not_touched_the_mouse_yet_and_opens_the_pause_screen_can_still_finish_the_lesson()
    {
        Begin();
        // With no finger down the lesson cannot be finished. Pausing and continuing must neither
        // end it nor leave it deaf to the first touch.
        Range.LiftFinger();
        Game.RunSeconds(15);
        Game.Hit(Key.Escape);
        Game.Tap("Continue");
        Game.RunSeconds(15);

        Range.PressFinger(Screen.Rect.Center);
        Game.RunSeconds(0.1f);
        Steer(200);
    }

    [Fact]
    public void The_bomb_can_be_clicked_with_the_mouse_that_was_steering()
    {
        // Marks the steering lesson as passed beforehand, so the first stop is a later one.
        Begin(setup => setup.WithPreference(TutorialKeys.TutorialMovementStepKey, 1));
        Game.RunUntil(() => IsTeaching, seconds: 60);
        Range.LiftFinger();
        Game.RunSeconds(15);
        Game.Tap(AbilityPanel.BombButtonName);
        Range.PressFinger(Screen.Rect.Center);
        Game.RunSeconds(1);
        Assert.Equal((1, true), (Time.Scale, TutorialKeys.CheckIfPassed(TutorialKeys.TutorialAbilityStepKey)));
    }

    private void Begin(Action<GameSetup>? amend = null)
    {
        // The level has to be started first, because the tracker is taken from its state.
        Start(new RangeSetup { IsFirstLevel = true, Amend = amend });
        ((GameState)Game.Game.CurrentState!).ctx.track.SubscribeWithSkip((name, data, _) =>
        {
            if (name == TutorialKeys.TutorialTrackKey)
                _steps.Add((string)data![TutorialKeys.TutorialStepKey]);
        });
    }

    private void Steer(float pixels)
    {
        Range.MoveFinger(new Vector2(pixels, 0));
        Game.RunSeconds(0.5f);
        Assert.Equal((false, 1), (IsTeaching, Time.Scale));
    }

    /// <summary>
    /// Only the message is sent, with no enemy involved. Its position is 14 units ahead of the
    /// player.
    /// </summary>
    private void Kill() =>
        Channels.onEnemyUnitDestroyed.Notify(
            new() { enemyId = "dart", pos = Channels.playerPosWorld.Value + new Vector3(0, 0, 14) });
}
