/*
 * Checks clips that are recorded while they are being played. ClipRecorder.Stream takes a callback
 * that fills in the samples, and holds it back once it is a few seconds ahead of the reader.
 * Reading frames lets it go on, while MakeWhole has it run to the end with no reader at all.
 * MadeFrames tells how far it has come, and a frame must not be read before that.
 */
namespace Galewing.Tests;

public sealed class StreamedClipTests : HostTest
{
    private const int Frames = 12 * AudioMixer.SampleRate;
    private const int AheadFrames = (int)(ClipRecorder.StreamedSecondsAhead * AudioMixer.SampleRate);

    [Fact]
    public void A_clip_made_while_it_plays_keeps_a_few_seconds_ahead_of_its_reader_and_gives_back_every_frame_recorded()
    {
        var clip = ClipRecorder.Stream("sweep", Frames, 2, 0.5f, recorder =>
        {
            for (var i = 0; i < recorder.Length; i++)
                recorder[i] = Sample(i);
        });

        // Nobody has read it yet, so its maker waits with the first seconds made, and a block more at most.
        Assert.InRange(clip.MadeFrames, AheadFrames, AheadFrames + 2048);
        Thread.Sleep(50);
        Assert.InRange(clip.MadeFrames, AheadFrames, AheadFrames + 2048);

        for (var frame = 0; frame < Frames; frame++)
        {
            while (frame >= clip.MadeFrames)
                Thread.Sleep(1);
            Assert.InRange(clip.MadeFrames, frame + 1, frame + AheadFrames + 2 * 2048);
            // Sample gives the odd indices a shift of one radian, so channels that were swapped or
            // doubled would show up here.
            if (clip[frame] != new Vector2(Sample(2 * frame), Sample(2 * frame + 1)) * (0.5f / short.MaxValue))
                Assert.Fail($"Frame {frame} is {clip[frame]}.");
        }
    }

    [Fact]
    public void A_clip_wanted_whole_is_made_to_its_end_without_being_read_and_what_its_maker_leaves_out_is_silent()
    {
        var clip = ClipRecorder.Stream("half", Frames, 1, 1, recorder =>
        {
            for (var i = 0; i < recorder.Length / 2; i++)
                recorder[i] = short.MaxValue;
            throw new InvalidOperationException("out of notes");
        }).MakeWhole();

        Assert.Equal(Frames, clip.MadeFrames);
        // Full scale at a gain of 1 is exactly 1, and mono sounds on both sides. The maker throws
        // straight after this frame.
        Assert.Equal(new Vector2(1), clip[Frames / 2 - 1]);
        Assert.Equal(Vector2.Zero, clip[Frames / 2]);
        Assert.Contains(TakeErrors(), error => error.Contains("\"half\" cannot be made", StringComparison.Ordinal));
    }

    private static short Sample(int index) => (short)(20_000 * MathF.Sin(index * 1e-3f + index % 2));
}
