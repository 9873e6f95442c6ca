/*
 * Checks the global time scale, tweens and swipe detection by advancing the host's frames. The
 * tests share the static TimeScaleManager, Time and Host.Input, so what they see depends on how
 * many frames have run.
 */
namespace Galewing.Tests;

public sealed class TimeScaleAndTweenTests : HostTest
{
    [Fact]
    public void The_highest_wish_sets_the_time_scale_and_the_base_cannot_be_touched()
    {
        // The second argument is the priority. Priority 0 is the base, so neither setting it to 9
        // nor clearing it has any effect, and 0 at 300 wins over 0.5 at 100 whichever came first.
        TimeScaleManager.OverrideTimeScale(9, 0);
        TimeScaleManager.ClearTimeScaleOverride(0);
        TimeScaleManager.OverrideTimeScale(0, 300);
        TimeScaleManager.OverrideTimeScale(0.5f, 100);
        Assert.Equal(0, Time.Scale);

        TimeScaleManager.ClearTimeScaleOverride(300);
        Assert.Equal(0.5f, Time.Scale);

        TimeScaleManager.ClearTimeScaleOverride(100);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_yoyo_tween_runs_there_and_back_in_a_frozen_game_and_ends_on_its_target()
    {
        TimeScaleManager.OverrideTimeScale(0, 200);
        var (value, completions) = (-1f, 0);
        RxAnimations.Animate(v => value = v, 10, 20, 1, EasingType.Linear, () => completions++, 2, RxAnimations.RepeatType.YoYo);
        Assert.Equal(10, value);

        // The way back began at 1 second, so three quarters of it lead from 20 down to 12.5. The
        // two runs end at 2 seconds, where the value is set to 20 although the way back led to 10.
        RunSeconds(1.75f);
        Assert.Equal(12.5f, value, 0.01f);

        RunSeconds(1);
        Assert.Equal((20, 1), (value, completions));
    }

    /// <summary>
    /// Two fingers must move up together: 300 pixels are too few, -500 go down, and 40 frames take
    /// too long.
    /// </summary>
    [Theory]
    [InlineData(500, 10, 1)]
    [InlineData(300, 10, 0)]
    [InlineData(-500, 10, 0)]
    [InlineData(500, 40, 0)]
    public void Only_a_long_quick_swipe_in_the_right_direction_is_reported(float pixels, int frames, int expected)
    {
        var swipes = 0;
        SwipeDetector.ObserveSwipe(2, SwipeDetector.Direction.Up).Subscribe(_ => swipes++);
        Host.Input.Press(0, new Vector2(100, 900));
        Host.Input.Press(1, new Vector2(200, 900));
        RunFrames(frames);
        Host.Input.Move(0, new Vector2(100, 900 + pixels));
        Host.Input.Move(1, new Vector2(200, 900 + pixels));
        RunFrames();

        Host.Input.Release(0);
        Host.Input.Release(1);
        RunFrames(3);

        Assert.Equal(expected, swipes);
    }
}
