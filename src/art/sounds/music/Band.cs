/*
 * Defines each pitched instrument as a function from a note's hertz and seconds to a signal, with
 * its place in the mix. The instances are shared, and a theme that wants another level takes a
 * copy with a with expression, which leaves the others' sound alone.
 */
using static Galewing.Art.Sounds.Envelopes;
using static Galewing.Art.Sounds.Oscillators;

namespace Galewing.Art.Sounds;

/// <summary>The pitched instruments.</summary>
public static class Band
{
    /// <summary>
    /// The release starts 0.02 s before the written end and lasts 0.14, so it is over 0.12 s after
    /// it, which is the Ring; change these together.
    /// </summary>
    public static readonly Instrument Lead = new((hz, length) =>
        (Saws(Wobble(5.6f, 0.007f, 0.45f) * hz, 0.003f) + Pulse(hz / 2, 0.35f) * 0.3f).LowPass(Glide(6000, 3000, 0.15f), 0.9f)
        * Glide(1, 0.75f, 0.12f) * Hold(0.006f, length - 0.02f, 0.14f))
    { Level = 0.4f, Ring = 0.12f, Reverb = 0.22f, Echo = 0.2f };

    /// <summary>
    /// Each note starts 2% flat and slides up. The filter never closes below 2.5 times the pitch,
    /// 1100 Hz for A4, so high notes keep their overtones.
    /// </summary>
    public static readonly Instrument Brass = new((hz, length) =>
        Saws(Glide(0.98f, 1, 0.02f) * Wobble(5, 0.004f, 0.5f) * hz).LowPass(Decay(0.5f, 0.05f) * 2400 + hz * 2.5f)
        * Hold(0.02f, length - 0.02f, 0.22f))
    { Level = 0.38f, Ring = 0.2f, Pan = -0.15f, Reverb = 0.35f, Echo = 0.08f };

    public static readonly Instrument Flute = new((hz, length) =>
        (Fm(Wobble(5, 0.006f, 0.6f) * hz, 1, Glide(1.5f, 0.8f, 0.1f)) + Noise().BandPass(hz * 2, 3) * Decay(0.1f) * 0.12f)
        * Glide(1, 0.7f, 0.4f) * Hold(0.035f, length - 0.03f, 0.2f))
    { Level = 0.27f, Ring = 0.17f, Reverb = 0.35f, Echo = 0.2f };

    /// <summary>
    /// The written length is ignored: a struck bell rings out, so Ring has to cover its tail.
    /// </summary>
    public static readonly Instrument Bell = new((hz, _) => Foley.Chime(hz, 0.3f))
    { Level = 0.17f, Ring = 1.1f, Width = 0.35f, Reverb = 0.45f, Echo = 0.28f };

    /// <summary>
    /// The decay fades a held key, and the hold cuts it short when the note ends.
    /// </summary>
    public static readonly Instrument Keys = new((hz, length) =>
        Fm(hz, 1, Glide(2, 0.5f, 0.2f)) * Decay(0.8f, 0.003f) * Hold(0.001f, length, 0.15f))
    { Level = 0.13f, Ring = 0.15f, Width = 0.4f, Reverb = 0.25f };

    public static readonly Instrument Pluck = new((hz, _) =>
        Pulse(hz, 0.3f).LowPass(Glide(5000, 700, 0.05f), 1.3f) * Decay(0.085f))
    { Level = 0.14f, Ring = 0.2f, Width = 0.6f, Reverb = 0.2f, Echo = 0.35f };

    public static readonly Instrument Pad = new((hz, length) => Saws(hz, 0.005f).LowPass(1500) * Hold(0.25f, length, 0.5f))
    { Level = 0.11f, Ring = 0.5f, Width = 0.8f, Reverb = 0.5f };

    public static readonly Instrument Strings = new((hz, length) => Saws(hz, 0.006f).LowPass(3000) * Hold(0.04f, length, 0.2f))
    { Level = 0.17f, Ring = 0.2f, Width = 0.8f, Reverb = 0.3f, Pump = 0.65f };

    /// <summary>
    /// The release is over 0.015 s after the note, so fast repeated notes stay apart.
    /// </summary>
    public static readonly Instrument DrivingBass = new((hz, length) =>
        (Saw(hz).LowPass(Glide(2200, 450, 0.06f), 1.3f) + Sine(hz) * 0.4f).Drive(1.4f).HighPass(30)
        * Hold(0.003f, length - 0.025f, 0.04f))
    { Level = 0.3f, Ring = 0.02f, Pump = 0.45f };

    public static readonly Instrument RoundBass = new((hz, length) =>
        (Sine(hz) + Saw(hz).LowPass(Glide(1000, 320, 0.1f)) * 0.7f) * Glide(1, 0.6f, 0.3f) * Hold(0.006f, length - 0.03f, 0.08f))
    { Level = 0.21f, Ring = 0.05f };
}
