/*
 * Checks which host a thread reaches through GameHost.Current and the static Stage: the one it
 * chose with ServeThisThread or, once it has left that, the one made last.
 */
namespace Galewing.Tests;

public sealed class ThreadHostTests : HostTest
{
    [Fact]
    public void A_thread_that_a_host_serves_keeps_to_it_after_a_later_host_is_made_and_then_follows_that_one()
    {
        var earlier = Host;
        using var later = new GameHost(new HostOptions());
        var seen = new List<GameHost>();
        var worker = new Thread(() =>
        {
            earlier.ServeThisThread();
            Stage.Add(new SceneObject("sample"));
            seen.Add(GameHost.Current);
            GameHost.LeaveThisThread();
            seen.Add(GameHost.Current);
        });
        worker.Start();
        // After Join the worker is done with the list, so reading it here needs no lock.
        worker.Join();

        Assert.Equal([earlier, later], seen);
        Assert.Same(later, GameHost.Current);
        Assert.DoesNotContain(Stage.Active.Roots, root => root.Name == "sample");
        earlier.ServeThisThread();
        // ToList reads the names while this thread still serves the earlier host.
        var earlierRoots = Stage.Active.Roots.Select(root => root.Name).ToList();
        GameHost.LeaveThisThread();
        Assert.Contains("sample", earlierRoots);
    }
}
