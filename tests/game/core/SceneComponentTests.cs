/*
 * Runs small scene components on a test stage for a set number of frames or seconds, then compares
 * the node, material or body with a value worked out by hand.
 */
namespace Galewing.Tests;

public sealed class SceneComponentTests : HostTest
{
    [Fact]
    public void An_object_grows_to_its_full_size_each_time_it_is_enabled()
    {
        var node = Stage.Add(new SceneObject("Bubble").With(new SizeOverLifetime(1, new Vector3(0.2f))));
        RunSeconds(2);
        Assert.Equal(Vector3.One, node.LocalScale);

        node.SetActive(false);
        node.SetActive(true);
        // Half of the one-second growth from 0.2 to 1 gives 0.2 + 0.8 × 0.5 = 0.6, so enabling
        // must have restarted it.
        RunSeconds(0.5f);

        Assert.Equal(0.6f, node.LocalScale.X, 0.01f);
    }

    [Fact]
    public void An_object_that_ignores_its_parents_bank_lies_flat_at_its_offset()
    {
        var shadow = new SceneObject("Shadow").With(new IgnoreParentRotation(new Vector3(0, -2, 0)));
        Stage.Add(new SceneObject("Plane", shadow).At(1, 5, 3).Turned(0, 0, 40));

        RunFrames();

        // The offset is added unturned: 5 - 2 = 3 in height. Had it followed the 40 degree bank, x
        // would be off by about 1.3.
        Assert.True(shadow.Position.IsEqual(new Vector3(1, 3, 3), 1e-4f));
        Assert.True(shadow.Forward.IsEqual(Vectors.Up, 1e-4f));
    }

    [Fact]
    public void Tracks_scroll_on_their_own_material_until_their_view_is_disposed()
    {
        // A copy, so that the last assertion can tell whether the animator wrote to the material
        // it was handed.
        var shared = Material.Lit with { };
        var renderer = new MeshRenderer(Solids.Ball(Color.White, 1), shared);
        var tracks = Stage.Add(new SceneObject("Tank").With(renderer)).Add(new MaterialPropertyAnimator(renderer, scaler: 0.25f));

        tracks.SetCtx(new MaterialPropertyAnimator.Ctx { speed = new ObservableValue<float>(2) });
        RunSeconds(1);
        tracks.Dispose();
        RunSeconds(1);

        // Speed 2 × scaler 0.25 × 1 second = 0.5; the second after the disposal adds nothing.
        Assert.Equal(0.5f, renderer.SharedMaterial().TextureOffset.Y, 0.01f);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
    }

    [Theory]
    [InlineData(PointEffector3D.Mode.Constant, 1)]
    [InlineData(PointEffector3D.Mode.InverseLinear, 10)]
    [InlineData(PointEffector3D.Mode.InverseSqr, 25)]
    public void An_effector_pushes_a_near_body_away_by_its_falloff_up_to_a_cap(PointEffector3D.Mode mode, float force)
    {
        // So heavy that the body hardly moves in a second and the distance stays near 0.1. The
        // falloffs then give 1, 1 / 0.1 = 10, and 1 / 0.01 = 100, which the cap cuts to 25.
        const float mass = 10_000;
        Host.Physics.Layers = Layers.Table;
        var (field, body) = (new SphereCollider(5), new Body { Mass = mass });
        Stage.Add(new SceneObject("Field").OnLayer(Layers.Table.NumberOf(Layers.Player))
            .With(field, new PointEffector3D(field, 1, mode)));
        Stage.Add(new SceneObject("Rock").At(0.1f, 0, 0).OnLayer(Layers.Table.NumberOf(Layers.FlyingEnemy))
            .With(body, new SphereCollider(1)));

        RunSeconds(1);

        // Velocity times mass is the impulse, which over one second equals the force; the lower
        // bound allows for a slightly late start.
        Assert.InRange(body.Velocity.X * mass, force * 0.9f, force);
    }

    [Fact]
    public void A_debug_tool_left_in_a_scene_is_removed()
    {
        var tool = Stage.Add(new SceneObject("Tool"));
        Stage.Add(new SceneObject("Enabler").With(new DebugToolEnabler(tool)));

        RunFrames(2);

        Assert.False(tool.Exists());
    }
}
