using System.Diagnostics;

namespace Galewing.Desktop.Rendering;

/// <summary>
/// Draws the world's warm-up samples on a thread and in a context of their own, while the game loads and its loading
/// screen stands. The driver keeps the code that it compiles for them in its cache on disk, where the window's context finds
/// it when it draws the same.
/// </summary>
internal sealed class WarmUpThread
{
    /// <summary>
    /// What the driver compiles for a draw depends on the kinds of its pictures, not their sizes: the target is small,
    /// since the worker's memory comes on top of the game's.
    /// </summary>
    private const int Side = 64;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Thread _thread;
    private volatile bool _isDone;

    /// <param name="host">Holds the samples, and is the worker's own until it ends, whatever host the game makes after it.</param>
    /// <param name="samples">As the target that the window's context draws the world into has.</param>
    /// <param name="draw">Draws the samples into a target like that, with a renderer of the worker's.</param>
    public WarmUpThread(SpareContext context, GameHost host, int samples, Action<RenderTarget, WorldRenderer> draw)
    {
        (Context, Host) = (context, host);
        _thread = new Thread(() => Run(samples, draw)) { Name = "Warm-up", IsBackground = true };
        _thread.Start();
    }

    public SpareContext Context { get; }

    public GameHost Host { get; }

    public bool IsDone => _isDone;

    /// <summary>Why the samples were not all drawn, if they were not; read once <see cref="IsDone"/>.</summary>
    public string? Fault { get; private set; }

    /// <summary>From the start to the end; read once <see cref="IsDone"/>.</summary>
    public TimeSpan Took { get; private set; }

    public void Join() => _thread.Join();

    private void Run(int samples, Action<RenderTarget, WorldRenderer> draw)
    {
        try
        {
            if (Context.Enter() is not { } gl)
            {
                Fault = "its context could not be made current";
                return;
            }

            Host.ServeThisThread();
            using (var target = new RenderTarget(gl, Side, Side, hasDepth: true, samples))
                draw(target, new WorldRenderer(new Gpu(gl)));
            gl.Finish();
        }
        catch (Exception fault)
        {
            Fault = fault.Message;
        }
        finally
        {
            GameHost.LeaveThisThread();
            Context.Leave();
            Took = _clock.Elapsed;
            _isDone = true;
        }
    }
}
