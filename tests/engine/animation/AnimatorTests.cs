/*
 * Plays animation states on a small craft with a wing that moves and a flame that is switched on
 * and off. Start puts an animator on the stage with the craft's parts and records the states it
 * reports leaving in _exits. The tests then call Play or set parameters, run frames, and read the
 * pose back from _wing and _flame. A logged error also fails a test, through HostTest.
 */
namespace Galewing.Tests;

public sealed class AnimatorTests : HostTest
{
    /// <summary>
    /// Built at x = 1, not at zero, so that a clip's movement shows as added to the built pose:
    /// half of 4 gives 3, and the whole gives 5.
    /// </summary>
    private readonly SceneObject _wing = new SceneObject("Wing").At(1f, 0f, 0f);
    private readonly SceneObject _flame = new SceneObject("Flame").Inactive();
    private readonly List<int> _exits = [];

    private Clip Unfold => new Clip()
        .Move(_wing, (0f, Vector3.Zero), (1f, new(4f, 0f, 0f)))
        .Show(_flame, (0f, false), (0.75f, true));

    [Fact]
    public void A_state_plays_from_its_start_time_to_its_last_key_and_reports_going_on()
    {
        var animator = Start(new("Empty"), new AnimationState("Deploy", Unfold).Reporting().Then("Empty"));

        // The first frame shows the start time itself without moving on: x is exactly 1 + 4 × 0.5
        // = 3, and the flame's key at 0.75 is not yet reached.
        animator.Play(Animator.Hash("Deploy"), 0, 0.5f);
        RunFrames();
        Assert.Equal((3f, false), (_wing.LocalPosition.X, _flame.IsActive));
        Assert.Empty(_exits);

        // Past the last key the state leaves for Empty, which has no clip, and the wing stays
        // where Deploy left it.
        RunSeconds(1f);
        Assert.Equal((5f, true), (_wing.LocalPosition.X, _flame.IsActive));
        Assert.Equal([Animator.Hash("Deploy")], _exits);
    }

    [Fact]
    public void A_listener_may_choose_the_next_state_and_a_restart_is_no_exit()
    {
        var animator = Start(
            new AnimationState("Open", Unfold).Reporting().Then("Empty"), new("Empty"), new("Shut", Unfold.Reversed()));
        animator.StateExited += (layer, _) => animator.Play(Animator.Hash("Shut"), layer);

        RunSeconds(0.5f);
        // Half a second in, Open begins again. Without the restart, the 0.9 seconds that follow
        // would carry it past its one-second end and report an exit.
        animator.Play(Animator.Hash("Open"), 0);
        RunSeconds(0.9f);
        Assert.Empty(_exits);

        RunSeconds(0.25f);
        // Reversed, the flame is lit for the first quarter second. Shut has run for about 0.15
        // here, and for about 0.4 at the next check.
        Assert.Equal(("Shut", true), (animator.CurrentState(0).Name, _flame.IsActive));
        RunSeconds(0.25f);
        Assert.False(_flame.IsActive);
        RunSeconds(1f);
        Assert.Equal(1f, _wing.LocalPosition.X);
    }

    [Fact]
    public void Deactivation_restores_the_built_pose_and_first_state_and_reports_nothing()
    {
        var animator = Start(new("Empty"), new AnimationState("Deploy", Unfold).Reporting());
        animator.Play(Animator.Hash("Deploy"), 0, 0.9f);
        RunFrames();

        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        RunFrames(2);

        Assert.Equal(("Empty", 1f, false), (animator.CurrentState(0).Name, _wing.LocalPosition.X, _flame.IsActive));
        Assert.Empty(_exits);
    }

    [Theory]
    [InlineData(-3f, 40f)]
    [InlineData(-0.5f, 20f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 355f)]
    public void A_blend_mixes_the_two_clips_around_its_parameter(float roll, float angle)
    {
        // Values outside -1 to 1 take the end clip, so -3 gives 40 degrees. At 0.25 the empty
        // middle clip and the last one mix to -5, which reads as 355.
        var animator = Start(new AnimationState("Bank", "Roll", (-1f, Rolled(40f)), (0f, new Clip()), (1f, Rolled(-20f))));

        animator.SetFloat(Animator.Hash("Roll"), roll);
        RunFrames();

        Assert.Equal(angle, _wing.LocalRotation.ToEuler().Z, 0.01f);

        Clip Rolled(float degrees) => new Clip().Turn(_wing, (0f, new(0f, 0f, degrees)));
    }

    [Fact]
    public void Parameters_switch_states_and_an_unknown_one_reads_zero()
    {
        var glow = 0f;
        var pulse = new Clip().Looped().Drive(value => glow = value, 0f, (0f, 0f), (1f, 10f));
        var animator = Start(new AnimationState("Idle").When("needHelp", true, "Wave"), new AnimationState("Wave", pulse));

        animator.SetFloat(Animator.Hash("Roll"), 3f);
        animator.SetBool(Animator.Hash("needHelp"), true);
        // One frame switches to Wave and shows its start; the other thirty are half a second,
        // halfway from 0 to 10.
        RunFrames(31);

        Assert.Equal(5f, glow, 0.01f);
        Assert.Equal(0f, animator.GetFloat(Animator.Hash("Roll")));
    }

    private Animator Start(params AnimationState[] states)
    {
        var animator = new Animator().Layer(states);
        animator.StateExited += (_, hash) => _exits.Add(hash);
        Stage.Add(new SceneObject("Craft", _wing, _flame).With(animator));
        return animator;
    }
}
