namespace Galewing.Engine.Audio;

/// <summary>A sound that can be played by its path: how it is made, and how it behaves in the mix.</summary>
public sealed class SoundEvent(string path, Func<AudioClip> synthesise)
{
    private readonly Lazy<AudioClip> _clip = new(synthesise);
    private int _isClaimed;
    private bool _isAskedFor;

    public string Path => path;

    public SoundGroup Group { get; init; }

    public bool Loops { get; init; }

    /// <summary>
    /// Made only once somebody asks to hear it, not in the bank's order: a long piece that a start may not need for minutes,
    /// and whose making would weigh on the first level's.
    /// </summary>
    public bool IsMadeOnDemand { get; init; }

    /// <summary>The seconds it takes to fade out when stopped.</summary>
    public float FadeOut { get; init; } = 0.15f;

    /// <summary>How far each start may stray from the true pitch, as a fraction, so that repeats do not drone.</summary>
    public float PitchSpread { get; init; }

    /// <summary>The clip, or null while it has not been synthesised.</summary>
    public AudioClip? Clip => _clip.IsValueCreated ? _clip.Value : null;

    /// <summary>Synthesises the clip unless that is done. Slow: never call it from a frame.</summary>
    public AudioClip Prepare() => _clip.Value;

    /// <summary>Whether somebody has wanted to hear it: then it is made without resting.</summary>
    internal bool IsAskedFor
    {
        get => Volatile.Read(ref _isAskedFor);
        set => Volatile.Write(ref _isAskedFor, value);
    }

    /// <summary>Whether the caller is the first to take on making it, of those that share the bank's work.</summary>
    internal bool TryClaim() => Interlocked.Exchange(ref _isClaimed, 1) == 0;
}

/// <summary>The volume control that a sound answers to.</summary>
public enum SoundGroup
{
    Sound,
    Music,
}
