/*
 * Runs particle systems by frames and finds their particles from the quads they would draw.
 * Emitter puts a system on the stage, and Centres stands in for a picture: it asks for the quads
 * and reduces each to its middle. Asking also matters to the system, since it lays its trail
 * between one picture and the next.
 */
namespace Galewing.Tests;

public sealed class ParticleSystemTests : HostTest
{
    [Fact]
    public void A_burst_waits_for_its_delay_flies_out_and_ends_with_its_duration()
    {
        var system = Emitter(new() { Burst = 5, Delay = 0.5f, Life = 1f, Speed = 4f, Cone = 0f });
        Assert.Equal(1.5f, system.Duration);

        RunSeconds(0.4f);
        Assert.Empty(Centres(system));

        RunSeconds(0.6f);
        Assert.Equal(5, Centres(system).Length);
        // Half a second after the delay, at a speed of 4, makes 2.
        Assert.All(Centres(system), centre => Assert.Equal(2f, centre.Z, 0.01f));

        RunSeconds(0.6f);
        Assert.Empty(Centres(system));
    }

    [Fact]
    public void Stopping_reaches_children_and_lets_live_particles_finish_while_deactivating_clears_them()
    {
        var parent = Emitter(new() { PlaysOnEnable = false });
        var child = Emitter(new() { PlaysOnEnable = false, Loops = true, Rate = 10f, Life = 1f });
        child.Node.SetParent(parent.Node);

        parent.Play();
        // Ten a second, living one second each, leave ten alive. The extra 0.05 puts the count
        // between two births.
        RunSeconds(60.05f);
        parent.Stop();
        Assert.Equal(10, Centres(child).Length);

        RunSeconds(0.5f);
        Assert.Equal(5, Centres(child).Length);

        parent.Node.SetActive(false);
        parent.Node.SetActive(true);
        Assert.Empty(Centres(child));
    }

    [Fact]
    public void A_trail_is_laid_evenly_between_two_pictures()
    {
        var system = Emitter(new() { Loops = true, Rate = 4f, Life = 5f });
        Centres(system);
        RunSeconds(0.9f);
        system.Node.At(9f, 0f, 0f);

        // Births at 0, 0.25, 0.5 and 0.75 seconds, on a path of 9 units in 0.9 seconds, lie 2.5
        // apart although the node moved in one leap.
        Assert.Equal([0f, 2.5f, 5f, 7.5f], Centres(system).Select(centre => MathF.Round(centre.X, 1)));
    }

    private static ParticleSystem Emitter(ParticleStyle style) =>
        Stage.Add(new SceneObject("Emitter")).Add(new ParticleSystem(style));

    private static Vector3[] Centres(ParticleSystem system)
    {
        var quads = new QuadList();
        quads.Begin(new Vector3(0f, 0f, -10f), Quaternion.Identity);
        system.AddQuads(quads);
        return [.. quads.Corners.ToArray().Chunk(QuadList.CornersPerQuad)
            .Select(quad => (quad[0].Position + quad[2].Position) / 2f)];
    }
}
