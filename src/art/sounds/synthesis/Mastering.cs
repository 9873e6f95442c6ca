using static Galewing.Art.Sounds.Envelopes;

namespace Galewing.Art.Sounds;

/// <summary>Turns signals into clips at a stated loudness, so that recipes are balanced by one number each.</summary>
public static class Mastering
{
    private const int Window = Signal.Rate / 10;
    private const float LoudestPeak = 0.8f;

    // The ear makes little of what lies under 150 Hz, so that counts for less.
    private const float BassCutoff = MathF.Tau * 150 / Signal.Rate;

    public static AudioClip Record(Signal signal, float seconds, float decibels)
    {
        var shaped = signal.HighPass(35) * Hold(0.0005f, seconds * 0.8f, seconds * 0.2f);
        var wave = new float[(int)(seconds * Signal.Rate)];
        for (var i = 0; i < wave.Length; i++)
            wave[i] = shaped.At(i * Signal.SampleTime);

        var scale = short.MaxValue / wave.Max(MathF.Abs);
        return AtLoudness(Array.ConvertAll(wave, sample => (short)(sample * scale)), 1, decibels);
    }

    /// <summary>A clip whose loudest tenth of a second has the given level, as far as its peaks allow.</summary>
    public static AudioClip AtLoudness(short[] samples, int channels, float decibels)
    {
        var clip = new AudioClip(samples, channels, 1);
        float bass = 0, energy = 0, loudest = 0, peak = 0;
        for (var frame = 0; frame < clip.Frames; frame++)
        {
            var sample = Vector2.Sum(clip[frame]) / 2;
            bass += (sample - bass) * BassCutoff;
            sample -= bass;
            energy += (sample * sample - energy) / Window;
            loudest = MathF.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(clip[frame].X), MathF.Abs(clip[frame].Y)));
        }

        var wanted = MathF.Pow(10, decibels / 20) / MathF.Sqrt(loudest);
        return new AudioClip(samples, channels, MathF.Min(wanted, LoudestPeak / peak));
    }
}
