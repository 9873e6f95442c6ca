/*
 * Checks the developer overlay, which a test must build itself because the game does not. Options
 * registered through the static DevSettingsScreenConfig read and write locals of the test, so
 * tapping and typing in the panel shows up directly in those variables. The overlay opens by key
 * or by a long press.
 */
namespace Galewing.Tests;

public sealed class DevOverlayTests : RangeTest
{
    [Fact]
    public void The_game_builds_no_overlay_of_its_own_but_one_built_freezes_it_and_edits_what_was_registered()
    {
        Play();
        Assert.Null(Stage.Find<DevSettingsView>(includeInactive: true));
        var (speed, lives, isGodly, commands) = (1f, 0f, false, 0);
        using var overlay = new DevSettingsEntity();
        DevSettingsScreenConfig.AddButton("Run", () => commands++);
        DevSettingsScreenConfig.AddSlider("Lives", true, 0, 10, () => lives, value => lives = value);
        DevSettingsScreenConfig.AddToggle("Godly", () => isGodly, value => isGodly = value);
        DevSettingsScreenConfig.AddFloatField("Speed", () => speed, value => speed = value);
        DevSettingsScreenConfig.AddToggle("Gone", () => false, _ => { });
        // Removed before the panel opens, so its label must be missing from the texts below.
        DevSettingsScreenConfig.RemoveToggle("Gone");
        Game.Hit(Key.Q);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(["Developer", "Speed", "1", "Godly", "Lives", "0", "Run"], Game.Texts);

        var panel = Stage.Find<DevSettingsView>()!.Node;
        Game.Tap(panel.Require<Toggle>());
        // A tap in the middle of a slider from 0 to 10 gives 5.
        Game.Tap(panel.Require<Slider>());
        Game.Tap("Run");
        var field = panel.Require<TextField>();
        Game.Tap(field);
        // The field holds "1", so ",5" makes it "1,5", read as 1.5 with a comma for the decimal
        // point. The "z" then makes it unreadable: speed keeps 1.5 and the caret turns red. A
        // frame after each lets the field react.
        foreach (var typed in (string[])[",5", "z"])
        {
            Game.Host.Input.Type(typed);
            Game.RunFrames();
        }

        Assert.Equal((1.5f, 5, true, 1, Color.Red), (speed, lives, isGodly, commands, field.CaretColor));
        // A tap outside the panel closes it and lets time run again.
        Game.Tap(new Vector2(20, 20));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The limit lies between 0.9 and 1.1 seconds. Dragging from a point to itself is a press held
    /// still.
    /// </summary>
    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(1.1f, true)]
    public void A_long_press_on_the_settings_button_opens_it(float seconds, bool opens)
    {
        Play();
        Stage.Add(Ui.Canvas("Menu", SortOrders.Popup, Ui.IconButton(Icons.Gear).Named(DevSettingsEntity.SettingsButtonName)));
        using var overlay = new DevSettingsEntity();
        Game.Drag(Screen.Rect.Center, Screen.Rect.Center, seconds);
        Game.RunSeconds(1);
        Assert.Equal(opens, Game.Shows("Developer"));
    }
}
