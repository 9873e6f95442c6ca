namespace Galewing.Art.Sounds;

/// <summary>
/// A value that changes with time: a wave, an envelope or a pitch. It is read once a sample, in order. Oscillators and
/// filters keep state between readings, so each of those may appear only once in a recipe.
/// </summary>
public readonly struct Signal
{
    public const int Rate = AudioMixer.SampleRate;
    public const float SampleTime = 1f / Rate;

    // A constant, such as most pitches and gains, is kept as its value: reading it is then no call, and sums and products
    // of constants are worked out once.
    private readonly Func<float, float>? _at;
    private readonly float _constant;

    public Signal(Func<float, float> at) => _at = at;

    private Signal(float constant) => _constant = constant;

    public float At(float seconds) => _at is null ? _constant : _at(seconds);

    public static implicit operator Signal(float constant) => new(constant);

    public static Signal operator +(Signal a, Signal b) => (a._at, b._at) switch
    {
        (null, null) => a._constant + b._constant,
        (null, { } right) => Plus(a._constant, right),
        ({ } left, null) => new(t => left(t) + b._constant),
        ({ } left, { } right) => new(t => left(t) + right(t)),
    };

    public static Signal operator *(Signal a, Signal b) => (a._at, b._at) switch
    {
        (null, null) => a._constant * b._constant,
        (null, { } right) => Times(a._constant, right),
        ({ } left, null) => Times(b._constant, left),
        ({ } left, { } right) => new(t => left(t) * right(t)),
    };

    public static Signal operator *(Signal a, float gain) => a._at is { } at ? Times(gain, at) : a._constant * gain;

    /// <summary>The same signal, beginning later.</summary>
    public Signal After(float seconds)
    {
        var source = this;
        return new(t => t < seconds ? 0 : source.At(t - seconds));
    }

    private static Signal Plus(float constant, Func<float, float> at) => new(t => constant + at(t));

    private static Signal Times(float constant, Func<float, float> at) => new(t => at(t) * constant);
}
