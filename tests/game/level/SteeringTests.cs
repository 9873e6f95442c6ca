/*
 * Steers the plane in a running level with a simulated finger and checks where it ends up, in
 * level coordinates or on screen. Each test calls Play, which builds the range and runs it until
 * the plane is in play, then moves the finger and lets game time pass before it measures. Play has
 * to come first, because Range throws until a range exists.
 */
namespace Galewing.Tests;

public sealed class SteeringTests : RangeTest
{
    [Fact]
    public void The_plane_holds_its_place_under_a_resting_finger_while_the_level_scrolls()
    {
        Play();
        Range.FlyTo(3, -4);

        Game.RunSeconds(5);

        Assert.Equal(3, Range.Position.X, 0.05f);
        Assert.Equal(Channels.playerAreaDist.Value - 4, Range.Plane.Node.Position.Z, 0.05f);
    }

    [Fact]
    public void A_drag_past_the_edge_stops_there_with_the_edge_in_view_and_turns_back_at_once()
    {
        Play();
        Range.MoveFinger(new Vector2(2000, 0));
        Game.RunSeconds(0.2f);
        // After 0.2 s the plane is still on its way, so it travels at a limited speed and does not
        // jump to the finger.
        Assert.InRange(Range.Position.X, 4, 6.01f);

        Game.RunSeconds(1);
        Assert.Equal(10, Range.Position.X, 0.001f);
        Assert.InRange(Range.Level.Camera.WorldToScreen(Range.Plane.Node.Position).X, 950, Screen.Width);

        // If the excess of the 2000 pixel drag were remembered, these 60 pixels back would be
        // swallowed by it and X would stay at 10.
        Range.MoveFinger(new Vector2(-60, 0));
        Game.RunSeconds(0.2f);
        Assert.InRange(Range.Position.X, 8, 9.2f);
    }

    [Fact]
    public void A_finger_that_comes_down_elsewhere_in_the_very_next_frame_does_not_move_the_plane()
    {
        Play();
        var before = Range.Position;

        // No frame runs between lift and press, so the jump to a new place must not be read as a
        // drag.
        Range.LiftFinger();
        Range.PressFinger(new Vector2(800, 1200));
        Game.RunSeconds(0.5f);

        Assert.Equal(0, Vector2.Distance(before, Range.Position), 0.001f);
    }

    [Fact]
    public void A_finger_dragged_above_the_horizon_leaves_the_plane_where_it_is()
    {
        Play();
        Range.FlyTo(3, -8);

        Range.MoveFinger(new Vector2(0, 50_000));
        Game.RunSeconds(0.5f);

        Assert.Equal(0, Vector2.Distance(new Vector2(3, -8), Range.Position), 0.05f);
    }

    [Fact]
    public void A_finger_that_came_down_on_a_button_never_steers()
    {
        Play();
        Game.Host.Input.Press(1, Range.Views.AbilitiesView.BombButton.Require<UiRect>().ScreenCenter);
        Game.RunSeconds(0.1f);

        Game.Host.Input.Move(1, Screen.Rect.Center);
        Game.RunSeconds(0.5f);

        Assert.Equal(0, Range.Position.X, 0.001f);
    }

    [Fact]
    public void In_a_frozen_game_the_target_follows_the_finger_and_the_plane_stays()
    {
        Play();
        TimeScaleManager.OverrideTimeScale(0, 300);

        Range.MoveFinger(new Vector2(200, 0));
        Game.RunSeconds(0.5f);

        Assert.InRange(Channels.playerMovementTargetLocal.Value.X, 3, 4);
        Assert.Equal(0, Range.Position.X, 0.001f);
    }
}
