using System.Collections.Concurrent;
using System.Diagnostics;

namespace Galewing.Engine.Audio;

/// <summary>Every sound of a game, by path, in the order in which they should be made ready.</summary>
public sealed class SoundBank(IReadOnlyList<SoundEvent> events)
{
    /// <summary>Where in the resource store the mixer looks for its bank.</summary>
    public const string ResourcePath = "Audio/Bank";

    private readonly Dictionary<string, SoundEvent> _byPath = events.ToDictionary(sound => sound.Path);

    // Sounds asked for before they were made, which go before the rest: a newcomer's first level must not wait in silence
    // for the menu's music.
    private readonly ConcurrentQueue<SoundEvent> _wanted = new();
    private readonly SemaphoreSlim _asked = new(0);
    private int _nextInOrder;
    private int _onDemandLeft = events.Count(sound => sound.IsMadeOnDemand);
    private int _makers;

    public IReadOnlyList<SoundEvent> Events => events;

    /// <summary>
    /// How long the makers wait, once the rest is made, for a sound made on demand to be asked for before they make it
    /// unasked: long enough to keep its making away from a first level's start, short enough that it is ready before that
    /// level can end.
    /// </summary>
    public TimeSpan UnaskedAfter { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>
    /// The seconds of making that each second of a sound made unasked is spread over, so that it takes little of each
    /// frame of the level under way; once it is asked for, the rest is made at once.
    /// </summary>
    public double UnaskedPace { get; init; } = 1 / 3.0;

    // What the maker on this thread is making unasked, and since when.
    [ThreadStatic]
    private static (SoundEvent Sound, long Since, double Pace)? _unasked;

    public SoundEvent Get(string path) =>
        _byPath.GetValueOrDefault(path) ?? throw new ArgumentException($"The sound bank has no event \"{path}\".", nameof(path));

    /// <summary>Has a sound that is not made yet made next, before those that come earlier in the bank's order.</summary>
    public void Want(SoundEvent sound)
    {
        sound.IsAskedFor = true;
        if (sound.Clip is not null)
            return;

        _wanted.Enqueue(sound);
        _asked.Release();
    }

    /// <summary>
    /// Synthesises every sound that no other caller is making, and then, until each has been made, those made on demand as
    /// they are asked for, or unasked, at <see cref="UnaskedPace"/>, after <see cref="UnaskedAfter"/>. Takes seconds, so it
    /// belongs on a background thread, and several threads may share the work. A sound that cannot be made stays silent,
    /// and the rest are still made.
    /// </summary>
    public void Prepare()
    {
        Interlocked.Increment(ref _makers);
        while (true)
        {
            while (TakeNext() is { } sound)
                Make(sound);
            if (Volatile.Read(ref _onDemandLeft) == 0)
                return;

            if (!_asked.Wait(UnaskedAfter))
                WantTheUnasked();
        }
    }

    private void WantTheUnasked()
    {
        foreach (var sound in events)
        {
            if (sound.IsMadeOnDemand && sound.Clip is null)
                _wanted.Enqueue(sound);
        }
    }

    /// <summary>
    /// Called by a long recording as it goes: while the sound that this thread makes has not been asked for, waits until
    /// its making is as far on as the pace allows.
    /// </summary>
    /// <param name="seconds">How many seconds of the sound are made.</param>
    public static void KeepPace(double seconds)
    {
        if (_unasked is not var (sound, since, pace) || sound.IsAskedFor)
            return;

        var ahead = TimeSpan.FromSeconds(seconds * pace) - Stopwatch.GetElapsedTime(since);
        if (ahead > TimeSpan.Zero)
            Thread.Sleep(ahead);
    }

    private void Make(SoundEvent sound)
    {
        _unasked = sound.IsMadeOnDemand && !sound.IsAskedFor ? (sound, Stopwatch.GetTimestamp(), UnaskedPace) : null;
        try
        {
            sound.Prepare();
        }
        catch (Exception fault)
        {
            Log.Error($"The sound \"{sound.Path}\" cannot be made, so it stays silent: {fault}");
        }
        finally
        {
            _unasked = null;
        }

        // Once the last is made, nobody is left to wait for.
        if (sound.IsMadeOnDemand && Interlocked.Decrement(ref _onDemandLeft) == 0)
            _asked.Release(Volatile.Read(ref _makers));
    }

    private SoundEvent? TakeNext()
    {
        while (_wanted.TryDequeue(out var wanted))
        {
            if (wanted.TryClaim())
                return wanted;
        }

        for (int next; (next = Interlocked.Increment(ref _nextInOrder) - 1) < events.Count;)
        {
            if (!events[next].IsMadeOnDemand && events[next].TryClaim())
                return events[next];
        }

        return null;
    }
}
