namespace Galewing.Tests;

/// <summary>Plays a small level of the real game.</summary>
public abstract class RangeTest : IDisposable
{
    private FiringRange? _range;

    protected FiringRange Range => _range ?? throw new InvalidOperationException("Call Start or Play first.");
    protected GameDriver Game => Range.Game;
    protected LevelChannels Channels => Range.Channels;
    protected GameSettings Settings => Game.Content.GameSettings;

    public void Dispose()
    {
        _range?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Builds the level; the plane is about to fly in.</summary>
    protected void Start(RangeSetup? setup = null) => _range = new FiringRange(setup ?? new RangeSetup());

    /// <summary>Builds the level and runs until the plane is in play.</summary>
    protected void Play(RangeSetup? setup = null)
    {
        Start(setup);
        Range.RunUntilAlive();
    }
}
