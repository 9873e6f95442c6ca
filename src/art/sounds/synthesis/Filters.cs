/*
 * Wraps a signal in another that alters each sample as it is asked for. All but Drive remember
 * earlier samples and move on by one at each call, whatever time is passed, so their results must
 * be read once per sample, in order.
 */
namespace Galewing.Art.Sounds;

/// <summary>What a wave can be put through.</summary>
public static class Filters
{
    /// <summary>
    /// The cutoff is read only once in this many calls, which spares a tangent per sample.
    /// </summary>
    private const int SamplesPerRetune = 16;

    public static Signal LowPass(this Signal input, Signal cutoff, float resonance = 0.7f) =>
        StateVariable(input, cutoff, resonance, Vector3.UnitX);

    /// <summary>
    /// The centre comes out multiplied by the resonance, so at 1 it keeps its level.
    /// </summary>
    public static Signal BandPass(this Signal input, Signal centre, float resonance = 1) =>
        StateVariable(input, centre, resonance, Vector3.UnitY);

    public static Signal HighPass(this Signal input, Signal cutoff, float resonance = 0.7f) =>
        StateVariable(input, cutoff, resonance, Vector3.UnitZ);

    /// <summary>Soft overdrive, which gives low sounds the overtones that small speakers can play.</summary>
    public static Signal Drive(this Signal input, float amount) => new(t => MathF.Tanh(input.At(t) * amount));

    public static Signal Echo(this Signal input, float seconds, float feedback)
    {
        var line = new DelayLine(seconds);
        // The oldest sample is read before Write replaces it. A feedback of 0.5 gives repeats at
        // 0.5, 0.25 and so on; it must stay below 1 to die away.
        return new(t => line.Write(input.At(t) + line.Oldest * feedback));
    }

    public static Signal Room(this Signal input, float amount, float seconds = 0.8f)
    {
        var reverb = new Reverb(seconds);
        return new(t =>
        {
            var dry = input.At(t);
            return dry + reverb.Process(dry).X * amount;
        });
    }

    // A two-pole filter with trapezoidal integrators, stable however fast its cutoff moves. The blend weighs its low,
    // band and high outputs.
    private static Signal StateVariable(Signal input, Signal cutoff, float resonance, Vector3 blend)
    {
        var damping = 1 / resonance;
        float bandState = 0, lowState = 0, tuning = 0, scale = 0;
        var count = 0;
        return new(t =>
        {
            if (count++ % SamplesPerRetune == 0)
            {
                // The upper limit keeps the tangent finite, as it has no bound at half the sample
                // rate.
                tuning = MathF.Tan(MathF.PI * Math.Clamp(cutoff.At(t) * Signal.SampleTime, 0.0005f, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            // Solves for the high output from the old states, so the feedback needs no sample of
            // delay; both states change only after all three outputs are known.
            var high = (input.At(t) - (damping + tuning) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = tuning * high + band;
            lowState = tuning * band + low;
            return low * blend.X + band * blend.Y + high * blend.Z;
        });
    }
}
