namespace Galewing.Tests;

/// <summary>Gives each test a fresh, empty host, and fails it on a logged error that it did not take.</summary>
public abstract class HostTest : IDisposable
{
    private readonly List<string> _errors = [];

    protected HostTest(HostOptions? options = null)
    {
        Host = new GameHost((options ?? new HostOptions()) with
        {
            OnLog = message =>
            {
                if (message.Kind == LogKind.Error)
                    _errors.Add(message.Text);
            },
        });
    }

    protected GameHost Host { get; }

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, string.Join('\n', _errors.Distinct().Take(5)));
    }

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.RunFrame();
    }

    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameTime.DefaultStep));

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        var errors = _errors.ToArray();
        _errors.Clear();
        return errors;
    }
}
