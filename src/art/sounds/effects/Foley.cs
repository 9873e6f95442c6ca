using static Galewing.Art.Sounds.Envelopes;
using static Galewing.Art.Sounds.Oscillators;

namespace Galewing.Art.Sounds;

/// <summary>The handful of noises that most effects are put together from.</summary>
public static class Foley
{
    public static Signal Chime(float hertz, float ring) =>
        Fm(hertz, 2, Decay(ring * 0.35f) * 1.3f) * Decay(ring, 0.002f) + Sine(hertz * 3.01f) * Decay(ring * 0.2f) * 0.15f;

    /// <summary>Chimes on the named notes, one after another.</summary>
    public static Signal Chimes(string notes, float gap, float ring) => Run(notes, gap, hertz => Chime(hertz, ring));

    public static Signal Run(string notes, float gap, Func<float, Signal> voice) =>
        notes.Split(' ').Select((note, i) => voice(Pitch.Hertz(note)).After(i * gap)).Aggregate((a, b) => a + b);

    public static Signal Horn(float hertz, float length) =>
        Saws(hertz).LowPass(Glide(5000, 2000, 0.15f)) * Hold(0.008f, length, 0.2f);

    public static Signal Thump(float from, float to, float seconds) => Sine(Glide(from, to, seconds * 0.5f)) * Decay(seconds);

    public static Signal Snap(float hertz, float seconds) => Noise().BandPass(hertz) * Decay(seconds);

    public static Signal Clank(float hertz, float ring) =>
        Fm(hertz, 1.41f, Decay(ring) * 4) * Decay(ring) + Snap(hertz * 5, 0.008f);

    public static Signal Zap(float from, float to, float seconds) =>
        Fm(Glide(from, to, seconds * 0.8f), 0.5f, Decay(seconds) * 2) * Decay(seconds);

    public static Signal Whoosh(float from, float to, float peak, float end) =>
        Noise(2).BandPass(Sweep(from, to, end), 1.4f).LowPass(6000) * Swell(peak, end);

    /// <summary>A gun of the given calibre: 1 is a machine gun, 3 a ship's cannon.</summary>
    public static Signal Gun(float calibre) =>
        (Noise(4).LowPass(Glide(6000, 900 / calibre, 0.012f * calibre)) * Decay(0.022f * calibre) * 1.6f
         + Thump(420 / MathF.Sqrt(calibre), 130 / MathF.Sqrt(calibre), 0.025f * calibre)).Drive(1.6f);

    /// <summary>A crack, a body of fire, a thud and falling debris; <paramref name="size"/> is about its seconds.</summary>
    public static Signal Explosion(float size)
    {
        var fire = Noise(6).LowPass(Glide(5500, 420 / MathF.Sqrt(size), 0.09f * size), 0.9f) * Decay(0.24f * size);
        var thud = Thump(170 / MathF.Pow(size, 0.3f), 44, 0.13f * size);
        var debris = Crackle(90).BandPass(Sweep(3200, 900, size), 2) * Decay(0.3f * size, 0.1f * size);
        return ((fire * Wobble(17, 0.25f) * 3 + thud * 0.9f).Drive(1.5f) + debris * 0.3f).Room(0.25f, size);
    }

    /// <summary>The roar of a rocket or jet, centred on a pitch.</summary>
    public static Signal Burner(Signal centre) =>
        (Noise(8).BandPass(centre, 0.9f) + Crackle(260).BandPass(centre * 2) * 0.3f).LowPass(centre * 4) * Wobble(23, 0.2f);

    /// <summary>The hum of an energy beam.</summary>
    public static Signal Beam(Signal pitch) =>
        (Saws(pitch, 0.012f).BandPass(Wobble(7, 0.3f) * pitch * 5, 2) + Fm(pitch * 2, 1.5f, 1.2f) * 0.35f).LowPass(5000)
        * Wobble(31, 0.2f);

    /// <summary>An electric motor turning gears.</summary>
    public static Signal Servo(Signal pitch) => Pulse(pitch, 0.2f).BandPass(pitch * 4, 1.5f).LowPass(3500) * Wobble(38, 0.35f);
}
