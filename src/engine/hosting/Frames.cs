namespace Galewing.Engine.Hosting;

/// <summary>The current host's frame, in the order of its streams.</summary>
public static class Frames
{
    /// <summary>Every fixed step, before physics. Silent while the game is frozen.</summary>
    public static FrameStream Step => GameHost.Current.Step;

    /// <summary>Once a frame, whatever the time scale, from the frame after subscribing.</summary>
    public static FrameStream Update => GameHost.Current.Update;

    /// <summary>Once a frame, after animation.</summary>
    public static FrameStream Late => GameHost.Current.Late;

    /// <summary>Calls once, so many frames from now; 1 is the next.</summary>
    public static IDisposable After(int frames, Action action)
    {
        var subscription = new SingleAssignmentDisposable();
        subscription.Disposable = Update.Subscribe(() =>
        {
            if (--frames > 0)
                return;

            subscription.Dispose();
            action();
        });
        return subscription;
    }
}
