namespace Galewing.Engine.Hosting;

/// <summary>What a host takes from the world. The defaults give one that touches nothing outside and always runs alike.</summary>
public sealed record HostOptions
{
    public ResourceStore Resources { get; init; } = new();
    public IPreferenceFile PreferenceFile { get; init; } = new MemoryPreferenceFile();
    public TimeProvider WallClock { get; init; } = new SimulatedWallClock();
    /// <summary>None for a host that uses no outside service.</summary>
    public KitSet? Kits { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Whether jobs and saves run on other threads. If not, they are settled at a fixed point of the frame.</summary>
    public bool UsesWorkers { get; init; }

    /// <summary>Hears every message, from any thread, one at a time.</summary>
    public Action<LogMessage>? OnLog { get; init; }
}
