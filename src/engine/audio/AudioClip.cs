namespace Galewing.Engine.Audio;

/// <summary>
/// A finished sound: 16-bit frames, mono or stereo, at the mixer's rate, and the gain that restores its level. Its frames
/// are kept packed, and read through a <see cref="ClipReader"/>, which unpacks them a block at a time.
/// </summary>
public sealed class AudioClip
{
    private readonly PackedSamples _samples;
    private ClipReader? _reader;

    public AudioClip(ReadOnlySpan<short> samples, int channels, float gain)
        : this(PackedSamples.Of(samples, channels), gain)
    {
    }

    internal AudioClip(PackedSamples samples, float gain)
    {
        _samples = samples;
        Scale = gain / short.MaxValue;
    }

    public int Frames => _samples.Frames;

    public float Seconds => (float)Frames / AudioMixer.SampleRate;

    public int SizeInBytes => _samples.SizeInBytes;

    /// <summary>
    /// One frame, with the left channel in X and the right in Y. For one thread at a time: each of the mixer's voices reads
    /// through a reader of its own.
    /// </summary>
    public Vector2 this[int frame] => (_reader ??= new ClipReader())[this, frame];

    internal float Scale { get; }

    /// <summary>The same frames at another gain, which share their room with these.</summary>
    public AudioClip WithGain(float gain) => new(_samples, gain);

    internal PackedSamples Samples => _samples;
}
