/*
 * Checks two things a MeshRenderer must keep apart: its own material from the shared one, and its
 * own flash from that of a renderer leading it. No picture is drawn, so an empty mesh will do.
 */
namespace Galewing.Tests;

public sealed class MeshRendererTests
{
    private static readonly Mesh Empty = new([], []);

    [Fact]
    public void Changing_a_renderers_own_material_leaves_the_shared_one_alone()
    {
        var renderer = new MeshRenderer(Empty);
        renderer.OwnMaterial().SetTextureOffset(Material.MainTexture, Vector2.UnitY);
        // The second call must return the same copy as the first, or the offset set above would be
        // lost.
        renderer.OwnMaterial().SetTexture("_Other", Textures.Glow);

        Assert.Equal(Vector2.UnitY, renderer.SharedMaterial().TextureOffset);
        Assert.Equal(Vector2.Zero, Material.Lit.TextureOffset);
        Assert.Null(Material.Lit.GetTexture("_Other"));
    }

    [Fact]
    public void A_turret_flashes_with_the_hull_that_leads_it_but_not_the_other_way_round()
    {
        var (hull, turret) = (new MeshRenderer(Empty) { FlashColor = Color.Red }, new MeshRenderer(Empty));
        hull.LeadFlashOf(new SceneObject("Hull", new SceneObject("Turret").With(turret)).With(hull));

        hull.FlashIntensity = 0.5f;
        Assert.Equal(Color.Red.WithAlpha(0.5f), turret.Flash);

        (hull.FlashIntensity, turret.FlashIntensity) = (0f, 1f);
        Assert.Equal((0f, 1f), (hull.Flash.A, turret.Flash.A));
    }
}
