/*
 * Plays a level through simulated input and time, and checks that the pause state, the time scale
 * and the fixed step change together and come back together. A test first calls Play or Start with
 * the shared Setup, whose patched delays are the numbers the waits are measured against. It then
 * acts through buttons, keys, the tutorial flag or the finger, and reads the outcome from
 * Channels.pauseState and Time. LetGoFor leaves the finger up, so a test that wants play to go on
 * must call Grab afterwards.
 */
using State = Galewing.Game.LevelUi.PauseEntity.State;

namespace Galewing.Tests;

public sealed class PauseTests : RangeTest
{
    /// <summary>
    /// These delays put the soft pause 1 second after a release and the hard one 3 seconds later, 4
    /// in total. Waits in the tests sit just beside those limits, such as 0.9, 3.5 and 3.9 seconds,
    /// so changing a number here means recounting them.
    /// </summary>
    private static readonly RangeSetup Setup = new()
    {
        Amend = setup => setup.WithPatch("UISettings/DefaultSettings", """
            { "SoftPauseDelay": 1, "SoftPauseFadeTime": 0.5, "SoftPauseTimeScale": 0.2,
              "SoftToHardTime": 3, "StartEffectInterval": 1 }
            """),
    };

    private State Pause => Channels.pauseState.Value;

    [Fact]
    public void The_start_countdown_waits_a_second_and_ends_after_four_with_the_pause_button()
    {
        Start(Setup);
        var shown = new List<string>();
        for (var second = 0; second < 4; second++)
        {
            // Sampling in the middle of a second, at 0.5, 1.5, 2.5 and 3.5, keeps the reading away
            // from the moment a digit changes.
            Game.RunSeconds(0.5f);
            // One-character texts are taken to be the countdown digit; with none on screen the
            // sample is an empty string, as expected for the first second.
            shown.Add(string.Concat(Game.Texts.Where(text => text.Length == 1)));
            Assert.False(Game.CanTap(Hud.PauseButtonName));
            Game.RunSeconds(0.5f);
        }

        Game.RunFrames(2);
        Assert.Equal(["", "3", "2", "1"], shown);
        Assert.True(Game.CanTap(Hud.PauseButtonName));
    }

    [Fact]
    public void Letting_go_slows_the_game_and_then_pauses_it_counting_from_the_latest_release()
    {
        Play(Setup);
        LetGoFor(0.9f);
        Assert.Equal(State.None, Pause);
        Grab();

        // The earlier 0.9 seconds and these 3.5 add up to 4.4, which would be a hard pause if
        // releases accumulated. Finding a soft one shows that Grab restarted the count.
        LetGoFor(3.5f);
        Assert.Equal(State.Soft | State.UI, Pause);
        Assert.Equal(0.2f, Time.Scale, 0.001f);
        // The fixed step shrinks by the same factor as the time scale, from 1/60 to 0.2/60.
        Assert.Equal(0.2f / 60, Time.FixedStep, 0.0001f);
        Grab();
        Assert.Equal(State.None, Pause);

        LetGoFor(3.9f);
        Assert.Equal(State.Soft | State.UI, Pause);
        // 3.9 + 0.2 = 4.1 seconds since the release, just past the limit of 4.
        Game.RunSeconds(0.2f);
        Assert.Equal((State.Hard, 0), (Pause, Time.Scale));
        Assert.True(Game.CanTap("Continue"));
    }

    [Fact]
    public void Play_resumes_only_after_a_whole_countdown_which_another_pause_cancels()
    {
        Play(Setup);
        Game.Hit(Key.Escape);
        Game.Tap("Continue");
        Game.RunSeconds(2.5f);
        Game.Tap(Hud.PauseButtonName);
        // The first countdown would have ended 3 seconds after Continue. By now 4.5 have passed,
        // so a time scale of 0 means the second pause cancelled it.
        Game.RunSeconds(2);
        Assert.Equal(0, Time.Scale);
        Assert.False(Range.Views.EndGameView.Node.IsActive);

        Game.Tap("Continue");
        // 2.8 seconds is short of a whole countdown but far more than the half second left of the
        // cancelled one, so this also proves that the count began anew.
        Game.RunSeconds(2.8f);
        Assert.Equal(0, Time.Scale);
        Game.RunSeconds(1);
        Assert.Equal((State.None, 1), (Pause, Time.Scale));
    }

    [Fact]
    public void Settings_and_the_quit_question_can_be_left_and_a_quit_leaves_the_next_scene_at_full_speed()
    {
        Play(Setup);
        Game.Tap(Hud.PauseButtonName);
        Game.Tap("Settings");
        Game.RunSeconds(0.3f);
        var controls = Range.Views.SettingsView.Node;
        Game.Tap(controls.Require<Slider>());
        Game.Tap(controls.Require<Toggle>());
        Assert.Equal(0.5f, Game.Profile.musicVolume.Value, 0.01f);
        Assert.False(Game.Profile.vibrationState.Value);

        // Close leaves the settings and Stay leaves the question, so the second "Quit mission"
        // shows that the pause menu still works after both.
        foreach (var button in (string[])["Close", "Quit mission", "Stay", "Quit mission", "Quit"])
            Game.Tap(button);
        Assert.Equal(State.Hard | State.Quitting, Pause);
        Assert.Equal(EndOfLevelMode.IntendedQuit, Assert.Single(Range.Results).endOfLevelMode);

        Game.Tap("Menu");
        Game.RunUntil(() => Game.IsInMenu);
        // Time is shared by the scenes, so a quit made at scale 0 has to restore both values or
        // the menu would stand still.
        Assert.Equal((1, (float)FrameTime.DefaultStep), (Time.Scale, Time.FixedStep));
    }

    [Fact]
    public void The_tutorial_freezes_the_game_without_a_fade()
    {
        Play(Setup);
        Channels.isPausedByTutorial.Value = true;
        // Five seconds without a finger would bring the faded hard pause on its own; under the
        // tutorial flag the fade has to stay at 0.
        LetGoFor(5);
        Assert.Equal((0, 0), (Time.Scale, Range.Views.FadeView.Alpha));

        Grab();
        Channels.isPausedByTutorial.Value = false;
        Assert.Equal(State.None, Pause);
    }

    [Theory]
    [InlineData("soft pause")]
    [InlineData("pause")]
    [InlineData("settings")]
    [InlineData("Esc, through settings and the quit question")]
    [InlineData("long soft pause")]
    [InlineData("revive for gems")]
    [InlineData("revive for an ad")]
    [InlineData("lesson")]
    public void Every_way_out_of_a_pause_resumes_play_at_full_speed(string way)
    {
        Play(Setup);
        Game.Profile.currency[CurrencyType.Hard].Value = 100;
        switch (way)
        {
            case "soft pause":
                LetGoFor(1.5f);
                Grab();
                break;
            case "pause":
                Game.Tap(Hud.PauseButtonName);
                Game.Tap("Continue");
                break;
            case "settings":
                Game.Hit(Key.Escape);
                Array.ForEach(["Settings", "Done", "Continue"], button => Game.Tap(button));
                break;
            case "Esc, through settings and the quit question":
                Game.Hit(Key.Escape);
                Game.Tap("Settings");
                // Esc goes back one step at a time: out of the settings, then out of the quit
                // question, and the last press leaves the pause itself.
                Game.Hit(Key.Escape);
                Game.Tap("Quit mission");
                Game.Hit(Key.Escape);
                Assert.True(Game.CanTap("Continue"));
                Game.Hit(Key.Escape);
                break;
            case "long soft pause":
                LetGoFor(4.5f);
                Assert.Equal(State.Hard, Pause);
                Game.Tap("Continue");
                // Continue starts the countdown with the finger still up. Without this the game
                // would slow down again as soon as play resumed.
                Grab();
                break;
            case "lesson":
                Channels.isPausedByTutorial.Value = true;
                Game.RunSeconds(1);
                Channels.isPausedByTutorial.Value = false;
                break;
            // Both revive cases come here and differ in the button alone; waiting for the length
            // of an ad does the gems case no harm.
            default:
                Range.Hurt(Range.Health);
                Game.RunUntil(() => Game.Shows("Shot down"));
                Assert.Equal(0, Time.Scale);
                Game.Tap(way == "revive for gems" ? ReviveScreen.GemsButtonName : ReviveScreen.AdButtonName);
                Game.RunSeconds(LocalAd.RewardedSeconds);
                break;
        }

        // Four seconds outlast the three-second countdown that follows a Continue.
        Game.RunSeconds(4);
        Assert.Equal((State.None, 1, (float)FrameTime.DefaultStep), (Pause, Time.Scale, Time.FixedStep));
        Assert.True(Channels.isPlayerUnderControl.Value);
    }

    [Fact]
    public void A_game_resumed_or_released_by_a_lesson_with_nobody_at_the_controls_slows_at_once()
    {
        Play(Setup);
        LetGoFor(0.1f);
        Game.Hit(Key.Escape);
        Game.Tap("Continue");
        // The countdown takes 3 seconds, so play has run for about 0.1, well under the soft delay
        // of 1. The slowdown therefore can't come from a count begun at the resume.
        Game.RunSeconds(3.1f);
        Assert.Equal(State.Soft | State.UI, Pause);

        Grab();
        Channels.isPausedByTutorial.Value = true;
        LetGoFor(1.5f);
        Channels.isPausedByTutorial.Value = false;
        // No frame runs between clearing the flag and this check, so the state has to be
        // recomputed by the change itself.
        Assert.Equal(State.Soft | State.UI, Pause);
    }

    [Fact]
    public void A_pause_in_the_middle_of_a_lesson_gives_the_game_back_to_the_lesson()
    {
        Play(Setup);
        Channels.isPausedByTutorial.Value = true;
        Game.Hit(Key.Escape);
        Game.Tap("Continue");
        Game.RunSeconds(4);
        // Hard with NonFaded is the lesson's own freeze. It must outlive the countdown, which
        // would have ended a second ago.
        Assert.Equal((State.Hard | State.NonFaded, 0), (Pause, Time.Scale));

        Channels.isPausedByTutorial.Value = false;
        Assert.Equal(State.None, Pause);
    }

    private void LetGoFor(float seconds)
    {
        Range.LiftFinger();
        Game.RunSeconds(seconds);
    }

    private void Grab()
    {
        Range.PressFinger(Screen.Rect.Center);
        // The press has to be processed by the running game before callers read the pause state,
        // hence the few frames.
        Game.RunFrames(3);
    }
}
