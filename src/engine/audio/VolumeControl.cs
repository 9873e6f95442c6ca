namespace Galewing.Engine.Audio;

/// <summary>The volume of one group of sounds.</summary>
public sealed class VolumeControl
{
    private const float Step = 1 / (0.02f * AudioMixer.SampleRate);

    private float? _heard;

    /// <summary>From 0 to 1; anything else is brought into that range.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>The gain for the next frame, which glides after <see cref="Volume"/> so that a slider does not crackle.</summary>
    internal float NextGain()
    {
        var heard = Scalar.MoveTowards(_heard ?? Volume, Volume, Step);
        _heard = heard;
        return heard;
    }
}
