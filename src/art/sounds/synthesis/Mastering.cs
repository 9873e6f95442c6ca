using static Galewing.Art.Sounds.Envelopes;

namespace Galewing.Art.Sounds;

/// <summary>Turns signals into clips at a stated loudness, so that recipes are balanced by one number each.</summary>
public static class Mastering
{
    private const int Window = Signal.Rate / 10;
    private const float LoudestPeak = 0.8f;

    // The ear makes little of what lies under 150 Hz, so that counts for less.
    private const float BassCutoff = MathF.Tau * 150 / Signal.Rate;

    /// <summary>
    /// Records an effect, which is played through twice: once for its peak, and once to write it scaled to that peak a
    /// block at a time, so that neither its wave nor its samples are ever held whole and unpacked.
    /// </summary>
    /// <param name="build">Gives the same signal at each call.</param>
    public static AudioClip Record(Func<Signal> build, float seconds, float decibels)
    {
        using var samples = new ClipRecorder((int)(seconds * Signal.Rate), 1, reopenedFrames: 0);
        var shaped = Shaped(build(), seconds);
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = MathF.Abs(shaped.At(i * Signal.SampleTime));
            if (sample > peak)
                peak = sample;
        }

        var scale = short.MaxValue / peak;
        shaped = Shaped(build(), seconds);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(shaped.At(i * Signal.SampleTime) * scale);
        return AtLoudness(samples.Finish(), decibels);
    }

    /// <summary>A clip whose loudest tenth of a second has the given level, as far as its peaks allow.</summary>
    /// <param name="clip">At a gain of one.</param>
    public static AudioClip AtLoudness(AudioClip clip, float decibels)
    {
        float bass = 0, energy = 0, loudest = 0, peak = 0;
        for (var frame = 0; frame < clip.Frames; frame++)
        {
            var stereo = clip[frame];
            var sample = Vector2.Sum(stereo) / 2;
            bass += (sample - bass) * BassCutoff;
            sample -= bass;
            energy += (sample * sample - energy) / Window;
            loudest = MathF.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(stereo.X), MathF.Abs(stereo.Y)));
        }

        var wanted = MathF.Pow(10, decibels / 20) / MathF.Sqrt(loudest);
        return clip.WithGain(MathF.Min(wanted, LoudestPeak / peak));
    }

    private static Signal Shaped(Signal signal, float seconds) =>
        signal.HighPass(35) * Hold(0.0005f, seconds * 0.8f, seconds * 0.2f);
}
