namespace Galewing.Art.Sounds;

/// <summary>
/// A value that changes with time: a wave, an envelope or a pitch. It is read once a sample, in order. Oscillators and
/// filters keep state between readings, so each of those may appear only once in a recipe.
/// </summary>
public readonly struct Signal(Func<float, float> at)
{
    public const int Rate = AudioMixer.SampleRate;
    public const float SampleTime = 1f / Rate;

    public float At(float seconds) => at(seconds);

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(t => a.At(t) + b.At(t));

    public static Signal operator *(Signal a, Signal b) => new(t => a.At(t) * b.At(t));

    public static Signal operator *(Signal a, float gain) => new(t => a.At(t) * gain);

    /// <summary>The same signal, beginning later.</summary>
    public Signal After(float seconds)
    {
        var source = at;
        return new(t => t < seconds ? 0 : source(t - seconds));
    }
}
