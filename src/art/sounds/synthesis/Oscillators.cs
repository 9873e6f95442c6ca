namespace Galewing.Art.Sounds;

/// <summary>The raw waves. Pitches are in hertz and may be signals themselves.</summary>
public static class Oscillators
{
    public static Signal Sine(Signal pitch) => Cycle(pitch, (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Signal Triangle(Signal pitch) => Cycle(pitch, (phase, _) => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1);

    // Through a lambda: a delegate made from a static method itself costs more to call, and this runs for every sample.
    public static Signal Saw(Signal pitch) => Cycle(pitch, (phase, step) => Ramp(phase, step), start: 0.5f);

    public static Signal Pulse(Signal pitch, float width = 0.5f) =>
        Cycle(pitch, (phase, step) => Ramp(phase, step) - Ramp(phase + width < 1 ? phase + width : phase + width - 1, step));

    /// <summary>Two saws a little apart, which beat and sound wide; one is weaker, so that they never cancel.</summary>
    public static Signal Saws(Signal pitch, float detune = 0.004f) =>
        Saw(pitch * (1 + detune * 0.7f)) * 0.63f + Saw(pitch * (1 - detune * 1.3f)) * 0.32f;

    /// <summary>
    /// A sine bent by another at a ratio of its pitch: whole ratios give keys and reeds, others bells and metal.
    /// </summary>
    public static Signal Fm(Signal pitch, float ratio, Signal depth)
    {
        var bend = Sine(pitch * ratio) * depth;
        var carrier = Cycle(pitch, (phase, _) => phase * MathF.Tau);
        return new(t => MathF.Sin(carrier.At(t) + bend.At(t)));
    }

    public static Signal Noise(uint seed = 1)
    {
        var state = seed * 2654435761;
        return new(_ =>
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (int)state / (float)int.MaxValue;
        });
    }

    /// <summary>Sparse random clicks, about <paramref name="perSecond"/> of them: debris, sparks, fire.</summary>
    public static Signal Crackle(float perSecond)
    {
        var chance = Noise(7);
        var size = Noise(11);
        return new(t => MathF.Abs(chance.At(t)) < perSecond * Signal.SampleTime ? 8 * size.At(t) : 0);
    }

    private static Signal Cycle(Signal pitch, Func<float, float, float> shape, float start = 0)
    {
        var phase = start;
        return new(t =>
        {
            var step = pitch.At(t) * Signal.SampleTime;
            var value = shape(phase, step);
            phase += step;
            phase -= MathF.Floor(phase);
            return value;
        });
    }

    // The jump is rounded over a sample on each side; a sharp one would alias into a whistle on high notes.
    private static float Ramp(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
