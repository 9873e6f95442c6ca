namespace Galewing.Engine.Audio;

/// <summary>A finished sound: 16-bit frames, mono or stereo, at the mixer's rate, and the gain that restores its level.</summary>
public sealed class AudioClip(short[] samples, int channels, float gain)
{
    private readonly float _scale = gain / short.MaxValue;

    public int Frames { get; } = samples.Length / channels;

    public float Seconds => (float)Frames / AudioMixer.SampleRate;

    public int SizeInBytes => samples.Length * sizeof(short);

    /// <summary>One frame, with the left channel in X and the right in Y.</summary>
    public Vector2 this[int frame] => new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]) * _scale;
}
