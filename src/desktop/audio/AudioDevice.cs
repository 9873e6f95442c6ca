using SDL;
using static SDL.SDL3;

namespace Galewing.Desktop;

/// <summary>
/// Feeds the mixer to the default sound card, from a thread of its own so that a slow frame is never heard. It opens before
/// the game starts, so that the bank's making begins while the splash is up: a new player's first level comes within
/// seconds, and its music waits for its making.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockFrames = 256;
    private const int BlockBytes = BlockFrames * AudioMixer.Channels * sizeof(float);
    private const int QueuedBlocks = 5;
    private static readonly TimeSpan RefillInterval = TimeSpan.FromMilliseconds(4);

    // Each piece of music takes a thread a few seconds to make. Where the machine has cores to spare, two threads share
    // the work, so that the level's music and every effect are ready a few seconds into the first level rather than well
    // into it, and the pieces made unasked later go side by side. A third thread finished no sooner, and each one's sounds
    // in the making add some 5 MB while the level loads.
    private static readonly int SynthesisThreads = Math.Clamp(Environment.ProcessorCount / 4, 1, 2);

    private readonly SDL_AudioStream* _stream;
    private AudioMixer? _mixer;
    private Thread? _feeder;
    private volatile bool _isClosing;

    private AudioDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>While the window is minimised, everything that plays keeps its place.</summary>
    public bool IsPaused
    {
        set => _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Starts synthesising the bank in the background. Without a sound card it does not.</summary>
    /// <param name="whySilent">Without a sound card, what to log once there is a log.</param>
    public static AudioDevice? TryOpen(SoundBank bank, out string? whySilent)
    {
        whySilent = null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            whySilent = $"No sound device, so the game runs silently: {SDL_GetError()}";
            return null;
        }

        for (var i = 0; i < SynthesisThreads; i++)
            new Thread(bank.Prepare) { Name = "Synthesis", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        return new AudioDevice(stream);
    }

    /// <summary>Starts playing what the mixer plays.</summary>
    public void Play(AudioMixer mixer)
    {
        if (_feeder is not null)
            return;

        _mixer = mixer;
        _feeder = new Thread(Feed) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_isClosing)
            return;

        _isClosing = true;
        _feeder?.Join();
        SDL_DestroyAudioStream(_stream);
    }

    // A callback would have SDL's own thread wait on the garbage collector; a queue plays on through a collection.
    private void Feed()
    {
        var block = stackalloc float[BlockFrames * AudioMixer.Channels];
        try
        {
            while (!_isClosing)
            {
                for (var queued = SDL_GetAudioStreamQueued(_stream); queued < QueuedBlocks * BlockBytes; queued += BlockBytes)
                {
                    _mixer!.Render(new Span<float>(block, BlockFrames * AudioMixer.Channels));
                    SDL_PutAudioStreamData(_stream, (nint)block, BlockBytes);
                }

                Thread.Sleep(RefillInterval);
            }
        }
        catch (Exception fault)
        {
            // A fault in the mix must not end the game unsaved: what is queued plays out, and then there is silence.
            Log.Error($"The sound stops here, and the game goes on silent: {fault}");
        }
    }
}
