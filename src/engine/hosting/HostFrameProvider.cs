/*
 * Steps each registered work item once per Update delivery, from the frame after it joins, until
 * its MoveNext returns false.
 */
namespace Galewing.Engine.Hosting;

/// <summary>Runs R3's frame operators on the current host's frame stream.</summary>
internal sealed class HostFrameProvider : FrameProvider
{
    public override long GetFrameCount() => Time.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback)
    {
        // Made before subscribing, so that the handler can end its own subscription.
        var subscription = new SingleAssignmentDisposable();
        subscription.Disposable = Frames.Update.Subscribe(() =>
        {
            if (!callback.MoveNext(Time.FrameCount))
                subscription.Dispose();
        });
    }
}
