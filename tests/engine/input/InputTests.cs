/*
 * Checks how input given between frames is told out as touch phases. Watch runs one frame at a
 * time and notes what Touches.All shows in it, with an empty text for a frame without touches.
 */
namespace Galewing.Tests;

public sealed class InputTests : HostTest
{
    [Fact]
    public void Clicks_inside_one_frame_are_each_seen_going_down_and_coming_up()
    {
        for (var x = 1f; x <= 2f; x++)
        {
            Host.Input.Press(0, new Vector2(x, 0f));
            Host.Input.Release(0);
        }

        // Four events queued before the first frame take a frame each, so none is lost.
        Assert.Equal(["Began 1", "Ended 1", "Began 2", "Ended 2", ""], Watch(5));
    }

    [Fact]
    public void A_resting_finger_stays_down_until_it_is_taken_away()
    {
        Host.Input.Press(0, Vector2.Zero);
        Host.Input.Move(0, new Vector2(5f, 0f));
        Assert.Equal(["Began 0", "Held 5", "Held 5"], Watch(3));

        Host.Input.CancelAll();
        // The finger is already cancelled, so its release must not add an "Ended".
        Host.Input.Release(0);
        Assert.Equal(["Cancelled 5", ""], Watch(2));
    }

    private string[] Watch(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        RunFrames();
        return string.Concat(Touches.All.ToArray().Select(touch => $"{touch.Phase} {touch.Position.X}"));
    })];
}
