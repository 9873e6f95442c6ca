using System.Collections.Concurrent;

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
    private int _nextInOrder;

    public IReadOnlyList<SoundEvent> Events => events;

    public SoundEvent Get(string path) =>
        _byPath.GetValueOrDefault(path) ?? throw new ArgumentException($"The sound bank has no event \"{path}\".", nameof(path));

    /// <summary>Has a sound that is not made yet made next, before those that come earlier in the bank's order.</summary>
    public void Want(SoundEvent sound)
    {
        if (sound.Clip is null)
            _wanted.Enqueue(sound);
    }

    /// <summary>
    /// Synthesises every sound that no other caller is making. Takes seconds, so it belongs on a background thread, and
    /// several threads may share the work. A sound that cannot be made stays silent, and the rest are still made.
    /// </summary>
    public void Prepare()
    {
        while (TakeNext() is { } sound)
        {
            try
            {
                sound.Prepare();
            }
            catch (Exception fault)
            {
                Log.Error($"The sound \"{sound.Path}\" cannot be made, so it stays silent: {fault}");
            }
        }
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
            if (events[next].TryClaim())
                return events[next];
        }

        return null;
    }
}
