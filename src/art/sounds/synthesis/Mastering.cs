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
    /// The wave of the effect being recorded, before it is scaled. Effects are recorded one after another, and each one's
    /// own wave would be left as garbage among the large objects, which the collector seldom visits.
    /// </summary>
    [ThreadStatic]
    private static float[]? _wave;

    public static AudioClip Record(Signal signal, float seconds, float decibels)
    {
        var shaped = signal.HighPass(35) * Hold(0.0005f, seconds * 0.8f, seconds * 0.2f);
        using var recording = new Recording((int)(seconds * Signal.Rate));
        var samples = recording.Samples;
        var wave = WaveOf(samples.Length);
        var peak = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = shaped.At(i * Signal.SampleTime);
            if (MathF.Abs(wave[i]) > peak)
                peak = MathF.Abs(wave[i]);
        }

        var scale = short.MaxValue / peak;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(wave[i] * scale);
        return AtLoudness(new AudioClip(samples, 1, 1), decibels);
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

    private static Span<float> WaveOf(int length)
    {
        if (_wave is null || _wave.Length < length)
            _wave = new float[length];
        return _wave.AsSpan(0, length);
    }
}
