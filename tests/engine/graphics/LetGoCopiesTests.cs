/*
 * Checks that textures and meshes can drop their copies in memory and still answer for them. Those
 * built from a function call it again when next read, while a mesh built from arrays keeps them,
 * unless it is marked as only drawn. Bounds outlive the corners in both cases.
 */
namespace Galewing.Tests;

public sealed class LetGoCopiesTests
{
    private static readonly Vertex[] Triangle =
    [
        new(Vector3.Zero, Vector3.UnitZ, Color.Red),
        new(Vector3.UnitX, Vector3.UnitZ, Color.Red, Glow: 0.5f),
        new(Vector3.UnitY, Vector3.UnitZ, Color.Red, Uv: Vector2.One),
    ];

    [Fact]
    public void What_can_be_worked_out_again_is_let_go_and_read_back_the_same()
    {
        var (pictures, meshes) = (0, 0);
        var texture = new Texture(2, 1, () =>
        {
            pictures++;
            return [1, 2, 3, 4, 5, 6, 7, 8];
        });
        var mesh = new Mesh(() =>
        {
            meshes++;
            return ([.. Triangle], [0, 1, 2]);
        });

        var pixels = texture.Pixels.ToArray();
        texture.LetGoOfPixels();
        mesh.LetGoOfCorners();

        Assert.Equal(pixels, texture.Pixels.ToArray());
        Assert.Equal(Triangle, mesh.Vertices.ToArray());
        Assert.Equal([0, 1, 2], mesh.Indices.ToArray());
        // Once before letting go and once after: vertices and indices come back from a single
        // remake.
        Assert.Equal((2, 2), (pictures, meshes));
        Assert.Equal(Bounds.Between(Vector3.Zero, new Vector3(1f, 1f, 0f)), mesh.Bounds);
    }

    [Fact]
    public void A_mesh_given_its_corners_keeps_them_unless_it_is_only_drawn()
    {
        var (kept, drawn) = (new Mesh(Triangle, [0, 1, 2]), new Mesh(Triangle, [0, 1, 2]) { IsOnlyDrawn = true });
        kept.LetGoOfCorners();
        drawn.LetGoOfCorners();

        // Compares where the two lie in memory, not what they contain: the mesh must still hold
        // the very array it was given.
        Assert.True(kept.Vertices == Triangle);
        Assert.Equal([0, 1, 2], kept.Indices.ToArray());
        Assert.Throws<InvalidOperationException>(() => drawn.Vertices.Length);
        Assert.Equal(kept.Bounds, drawn.Bounds);
    }
}
