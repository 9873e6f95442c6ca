/*
 * Turns a playing time and a blend position into channel writes. The constructor sorts the clips,
 * merges channels that drive the same thing and tabulates their tracks; Apply samples the clips
 * around the position and writes the mix. Channels and _tracks share one index, so their order has
 * to agree.
 */
namespace Galewing.Engine.Animation;

/// <summary>What a state plays: clips set along a line, of which the two around a position are mixed.</summary>
internal sealed class Motion
{
    private readonly (float Position, Clip Clip)[] _clips;

    // For each channel, its track in each clip.
    private readonly Track?[][] _tracks;

    public Motion((float Position, Clip Clip)[] clips)
    {
        _clips = [.. clips.OrderBy(entry => entry.Position)];
        foreach (var track in _clips.SelectMany(entry => entry.Clip.Tracks))
        {
            // The first channel for a target stands for its equals; the animator captures and
            // restores just these, and Apply writes through them.
            if (!Channels.Exists(track.Channel.DrivesSameAs))
                Channels.Add(track.Channel);
        }

        _tracks = [.. Channels.Select(TracksOf)];
        Duration = _clips.Max(entry => entry.Clip.Duration);
        Loops = _clips.Any(entry => entry.Clip.Loops);
    }

    public List<Channel> Channels { get; } = [];
    public float Duration { get; }
    public bool Loops { get; }

    public void Apply(float elapsed, float position)
    {
        // With clips at -1, 0 and 1, position 0.25 gives upper 2, lower 1 and weight 0.25. At or
        // below the first position both are clip 0.
        var upper = 0;
        while (upper < _clips.Length - 1 && _clips[upper].Position < position)
            upper++;
        var lower = Math.Max(upper - 1, 0);
        var weight = Scalar.InverseLerp(_clips[lower].Position, _clips[upper].Position, position);

        for (var channel = 0; channel < Channels.Count; channel++)
        {
            var value = Sample(channel, lower, elapsed);
            Channels[channel].Write(weight > 0f ? Vector3.Lerp(value, Sample(channel, upper, elapsed), weight) : value);
        }
    }

    /// <summary>
    /// A clip without this channel counts as neutral. Looping clips wrap by their own durations, so
    /// unequal lengths drift out of step.
    /// </summary>
    private Vector3 Sample(int channel, int clip, float elapsed) =>
        _tracks[channel][clip]?.Evaluate(_clips[clip].Clip.TimeAfter(elapsed)) ?? Channels[channel].Neutral;

    /// <summary>
    /// If a clip drives one thing twice, its later track wins.
    /// </summary>
    private Track?[] TracksOf(Channel channel) =>
        [.. _clips.Select(entry => entry.Clip.Tracks.LastOrDefault(track => track.Channel.DrivesSameAs(channel)))];
}
