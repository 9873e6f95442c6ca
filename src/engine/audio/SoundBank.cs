namespace Galewing.Engine.Audio;

/// <summary>Every sound of a game, by path, in the order in which they should be made ready.</summary>
public sealed class SoundBank(IReadOnlyList<SoundEvent> events)
{
    /// <summary>Where in the resource store the mixer looks for its bank.</summary>
    public const string ResourcePath = "Audio/Bank";

    private readonly Dictionary<string, SoundEvent> _byPath = events.ToDictionary(sound => sound.Path);

    public IReadOnlyList<SoundEvent> Events => events;

    public SoundEvent Get(string path) =>
        _byPath.GetValueOrDefault(path) ?? throw new ArgumentException($"The sound bank has no event \"{path}\".", nameof(path));

    /// <summary>
    /// Synthesises every sound. Takes seconds, so it belongs on a background thread. A sound that cannot be made stays
    /// silent, and the rest are still made.
    /// </summary>
    public void Prepare()
    {
        foreach (var sound in events)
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
}
