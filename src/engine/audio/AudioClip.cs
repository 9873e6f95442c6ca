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
        Gain = gain;
        Scale = gain / short.MaxValue;
    }

    public int Frames => _samples.Frames;

    /// <summary>What its samples are multiplied by, where the loudest that 16 bits hold is 1.</summary>
    public float Gain { get; }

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

    /// <summary>How many of its first frames are made: all of them, unless it is made while it plays.</summary>
    public int MadeFrames => Math.Min(Frames, _samples.MadeBlocks * PackedSamples.BlockFrames);

    internal PackedSamples Samples => _samples;

    /// <summary>Makes at once whatever is still to be made of a clip made while it plays, and returns it whole.</summary>
    public AudioClip MakeWhole()
    {
        _samples.WaitUntilWhole();
        return this;
    }
}
