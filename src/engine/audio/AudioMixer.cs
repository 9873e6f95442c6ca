using System.Runtime.InteropServices;

namespace Galewing.Engine.Audio;

/// <summary>
/// Plays the sounds of a bank. The game's thread starts and stops them; whoever wants to hear them pulls samples with
/// <see cref="Render"/> from any thread. While nobody does, the mixer does no work.
/// </summary>
public sealed class AudioMixer(Func<SoundBank?> findBank)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;
    public const int MaxVoices = 32;
    public const string MusicControlPath = "vca:/Music VCA";
    public const string SoundControlPath = "vca:/Sound VCA";

    private const int BlockFrames = 256;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, MaxVoices).Select(_ => new Voice())];
    private readonly VolumeControl _musicControl = new();
    private readonly VolumeControl _soundControl = new();
    private readonly Limiter _limiter = new();

    // Not the host's random source: hearing a run must not change it.
    private readonly Random _detune = new(1);

    public SoundBank? Bank => field ??= findBank();

    /// <summary>Whether sounds can be asked for. It does not depend on there being a device to play them.</summary>
    public bool IsReady => Bank is not null;

    public VolumeControl GetVolumeControl(string path) => path switch
    {
        MusicControlPath => _musicControl,
        SoundControlPath => _soundControl,
        _ => throw new ArgumentException($"The mixer has no volume control \"{path}\".", nameof(path)),
    };

    public SoundInstance CreateInstance(string path) =>
        new(this, Bank?.Get(path) ?? throw new InvalidOperationException($"No sound bank is at \"{SoundBank.ResourcePath}\"."));

    /// <summary>Plays a sound to its end, over any earlier playing of it. With no bank there is nothing to play.</summary>
    public void PlayOneShot(string path)
    {
        if (Bank is { } bank)
            Start(bank.Get(path), null);
    }

    /// <summary>Whether the sound has been started, and has neither been stopped nor been rendered to its end.</summary>
    public bool IsPlaying(string path)
    {
        lock (_lock)
            return _voices.Any(voice => voice.Sound?.Path == path && !voice.IsStopping);
    }

    /// <summary>Fills the buffer with the next stretch of the mix, left and right interleaved.</summary>
    public void Render(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var start = 0; start < frames.Length; start += BlockFrames)
            RenderBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
    }

    internal void Start(SoundEvent sound, SoundInstance? owner)
    {
        Bank?.Want(sound);
        lock (_lock)
        {
            if (owner is not null)
                Stop(owner, Voice.Cut);
            if (sound.Group == SoundGroup.Music)
                EndPiecesOfMusic();
            ClaimVoice().Start(sound, owner, 1 + sound.PitchSpread * (2 * _detune.NextSingle() - 1));
        }
    }

    /// <summary>
    /// Music plays one piece at a time: a new one fades out a piece that plays once and still rings, such as the music
    /// of a level's end when the next level begins. Looping pieces are left to whoever started them.
    /// </summary>
    private void EndPiecesOfMusic()
    {
        foreach (var voice in _voices)
        {
            if (voice.Sound is { Group: SoundGroup.Music, Loops: false } piece && !voice.IsStopping)
                voice.Stop(piece.FadeOut);
        }
    }

    internal void Stop(SoundInstance owner, float seconds)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Owner == owner)
                    voice.Stop(seconds);
            }
        }
    }

    private Voice ClaimVoice()
    {
        var choice = _voices[0];
        foreach (var voice in _voices)
        {
            if (voice.Sound is null)
                return voice;
            if (voice.Expendability > choice.Expendability)
                choice = voice;
        }

        return choice;
    }

    private void RenderBlock(Span<Vector2> frames)
    {
        Span<Vector2> music = stackalloc Vector2[frames.Length];
        frames.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(voice.Sound?.Group == SoundGroup.Music ? music : frames);
        }

        for (var i = 0; i < frames.Length; i++)
            frames[i] = _limiter.Process(frames[i] * _soundControl.NextGain() + music[i] * _musicControl.NextGain());
    }
}
