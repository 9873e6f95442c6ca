/*
 * Checks that packing sound into an AudioClip loses nothing: frames read back must equal the
 * samples put in, times the gain. Record makes the test sounds by name, and FrameOf works out from
 * the plain array what the clip should return. The same comparison serves clips made from an array
 * and clips built up through a ClipRecorder.
 */
namespace Galewing.Tests;

public sealed class AudioClipTests
{
    public static TheoryData<string, int> Recordings => new()
    {
        { "silence", 1 },
        { "the loudest leaps", 2 },
        { "noise", 2 },
        { "a swept tone", 1 },
        { "a swept tone", 2 },
    };

    [Theory]
    [MemberData(nameof(Recordings))]
    public void A_clip_gives_back_every_frame_that_it_was_made_of_forwards_and_from_anywhere(string recording, int channels)
    {
        // Two blocks and a ragged end, for a block is some two thousand frames.
        var samples = Record(recording, 5000 * channels + channels);
        var clip = new AudioClip(samples, channels, 0.7f);

        Assert.Equal(5001, clip.Frames);
        for (var frame = 0; frame < clip.Frames; frame++)
            Assert.Equal(FrameOf(samples, channels, frame, 0.7f), clip[frame]);
        // Jumps back and forth, to the last frame and over the border between 2047 and 2048, so
        // that a frame cannot depend on the one before it having been read first.
        foreach (var frame in (int[])[4999, 7, 5000, 2048, 2047, 0])
            Assert.Equal(FrameOf(samples, channels, frame, 0.7f), clip[frame]);
    }

    [Fact]
    public void A_recording_whose_end_rings_over_its_start_packs_what_a_plain_array_would_hold()
    {
        // A loop of two blocks and more, whose last three thousand frames are laid over its first once more.
        const int frames = 5000;
        var expected = new short[frames * 2];
        using var recorder = new ClipRecorder(frames, 2, reopenedFrames: 3000);
        var sounds = Record("noise", (frames + 3000) * 2);
        for (var i = 0; i < sounds.Length; i++)
        {
            // The 16,000 samples wrap at 10,000, so the first 6,000 places are added to twice. A
            // quarter of full scale each time keeps the sum within a short.
            expected[i % expected.Length] += (short)(sounds[i] / 4);
            recorder[i % recorder.Length] += (short)(sounds[i] / 4);
        }

        var clip = recorder.Finish();
        for (var frame = 0; frame < frames; frame++)
            Assert.Equal(FrameOf(expected, 2, frame, 1), clip[frame]);
    }

    [Fact]
    public void A_smooth_sound_is_kept_in_less_room_than_its_samples_take()
    {
        var samples = Record("a low hum", 64_000);

        Assert.InRange(new AudioClip(samples, 2, 1).SizeInBytes, 0, samples.Length * sizeof(short) / 2);
    }

    /// <summary>
    /// In mono both indices meet on the same sample, so it sounds on both sides; in stereo, frame 3
    /// takes samples 6 and 7.
    /// </summary>
    private static Vector2 FrameOf(short[] samples, int channels, int frame, float gain) =>
        new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]) * (gain / short.MaxValue);

    private static short[] Record(string recording, int length)
    {
        var random = new Random(7);
        var samples = new short[length];
        for (var i = 0; i < length; i++)
        {
            // The fixed seed makes the noise the same in each run. A name not listed here gets the
            // swept tone, whose i * i would overflow an int past 46,340; the longest sweep asked
            // for has 10,002 samples.
            samples[i] = recording switch
            {
                "silence" => 0,
                "the loudest leaps" => i % 3 == 0 ? short.MinValue : short.MaxValue,
                "noise" => (short)random.Next(short.MinValue, short.MaxValue + 1),
                "a low hum" => (short)(20_000 * MathF.Sin(i * 0.01f)),
                _ => (short)(20_000 * MathF.Sin(i * i * 1e-6f)),
            };
        }
        return samples;
    }
}
