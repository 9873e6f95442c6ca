namespace Galewing.Engine.Audio;

/// <summary>One sound in the act of playing. Every change of its level is a ramp, because a step would click.</summary>
internal sealed class Voice
{
    /// <summary>The seconds of a fade that is heard as immediate.</summary>
    public const float Cut = 0.008f;

    private const float CutStep = 1 / (Cut * AudioMixer.SampleRate);

    private readonly ClipReader _reader = new();
    private double _position;
    private float _pitch;
    private float _level;
    private float _fadeStep;

    /// <summary>What is playing; null while the voice is free.</summary>
    public SoundEvent? Sound { get; private set; }

    /// <summary>The instance that started it; null for a one-shot.</summary>
    public SoundInstance? Owner { get; private set; }

    public bool IsStopping { get; private set; }

    public bool HasBegun => _position > 0;

    /// <summary>
    /// How little would be lost by ending this voice now: music is never given up, also a piece that plays once, and a
    /// fading sound goes first.
    /// </summary>
    public double Expendability =>
        IsStopping ? double.MaxValue : Sound is { Loops: true } or { Group: SoundGroup.Music } ? -1 : _position;

    private bool IsPaused => Owner is { IsPaused: true };

    public void Start(SoundEvent sound, SoundInstance? owner, float pitch)
    {
        Sound = sound;
        Owner = owner;
        IsStopping = false;
        _pitch = pitch;
        _position = 0;
        _level = IsPaused || sound.Loops ? 0 : 1;
        _fadeStep = CutStep;
    }

    public void Stop(float seconds)
    {
        var step = 1 / (MathF.Max(seconds, Cut) * AudioMixer.SampleRate);
        _fadeStep = IsStopping ? MathF.Max(_fadeStep, step) : step;
        IsStopping = true;
        if (!HasBegun)
            Free();
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (Sound?.Clip is not { } clip)
        {
            // Music waits for its synthesis; an effect that came late would no longer belong to its cause.
            if (Sound is { Loops: false, Group: not SoundGroup.Music })
                Free();
            return;
        }

        var loops = Sound.Loops;
        var change = IsPaused ? -CutStep : IsStopping ? -_fadeStep : CutStep;
        foreach (ref var frame in frames)
        {
            _level = Math.Clamp(_level + change, 0, 1);
            if (_level == 0)
            {
                if (IsStopping)
                    Free();
                return;
            }

            var index = (int)_position;
            var here = _reader[clip, index];
            var next = index + 1 < clip.Frames ? _reader[clip, index + 1] : loops ? _reader[clip, 0] : Vector2.Zero;
            frame += Vector2.Lerp(here, next, (float)(_position - index)) * (_level * _level);

            _position += _pitch;
            if (_position < clip.Frames)
                continue;
            if (!loops)
            {
                Free();
                return;
            }

            _position -= clip.Frames;
        }
    }

    private void Free()
    {
        Sound = null;
        Owner = null;
    }
}
