/*
 * Defines the kit in the same form as the pitched instruments, but no drum uses the pitch it is
 * given. Only Hat and Riser use the written length; the others always ring for their own time.
 */
using static Galewing.Art.Sounds.Envelopes;
using static Galewing.Art.Sounds.Oscillators;

namespace Galewing.Art.Sounds;

/// <summary>The drum kit.</summary>
public static class Drums
{
    /// <summary>
    /// The fast drop from 190 to 50 Hz makes the punch, and the burst of noise adds a click that
    /// small speakers can carry.
    /// </summary>
    public static readonly Instrument Kick = new((_, _) =>
        (Sine(Glide(190, 50, 0.025f)) * Decay(0.085f)).Drive(1.8f) + Noise().BandPass(3000) * Decay(0.004f) * 0.4f)
    { Level = 0.6f, Ring = 0.25f };

    public static readonly Instrument Snare = new((_, _) =>
        Noise().BandPass(3200, 0.6f) * Decay(0.065f) * 1.7f + Triangle(Glide(280, 185, 0.015f)) * Decay(0.045f))
    { Level = 0.52f, Ring = 0.22f, Reverb = 0.22f };

    public static readonly Instrument Rim = new((_, _) =>
        Noise().BandPass(2000, 1.5f) * Decay(0.025f) + Triangle(Glide(620, 440, 0.005f)) * Decay(0.018f))
    { Level = 0.4f, Ring = 0.05f, Pan = -0.1f, Reverb = 0.4f };

    /// <summary>
    /// The decay is 22% of the written length, so a longer step sounds like a more open hat.
    /// </summary>
    public static readonly Instrument Hat = new((_, length) => Noise(3).HighPass(7500) * Decay(length * 0.22f))
    { Level = 0.27f, Ring = 0.08f, Pan = 0.3f };

    public static readonly Instrument Shaker = new((_, _) => Noise(5).BandPass(7000, 1.2f) * Decay(0.025f, 0.012f))
    { Level = 0.28f, Ring = 0.02f, Pan = 0.35f, Reverb = 0.1f };

    public static readonly Instrument Tom = new((_, _) =>
        Sine(Glide(200, 110, 0.06f)) * Decay(0.11f) + Noise().LowPass(1800) * Decay(0.02f) * 0.5f)
    { Level = 0.34f, Ring = 0.4f, Width = 0.4f, Reverb = 0.25f };

    public static readonly Instrument Crash = new((_, _) => (Noise(9) + Fm(3100, 1.41f, 9) * 0.25f).HighPass(4200) * Decay(0.45f))
    { Level = 0.17f, Ring = 2.2f, Pan = -0.3f, Reverb = 0.3f };

    /// <summary>
    /// The swell peaks at the note's written end and is gone 0.1 s later, its Ring, so the peak
    /// falls on the start of whatever follows.
    /// </summary>
    public static readonly Instrument Riser = new((_, length) =>
        Noise(13).BandPass(Sweep(500, 7000, length), 2) * Swell(length, length + 0.1f))
    { Level = 0.1f, Ring = 0.1f, Reverb = 0.5f };
}
