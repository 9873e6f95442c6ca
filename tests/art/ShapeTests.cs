/*
 * Checks the solid-building functions by arithmetic: signed volumes show whether a surface is
 * closed and faces outwards, and areas by colour show what paint covers.
 */
using static Galewing.Art.Models.Solids;

namespace Galewing.Tests;

public sealed class ShapeTests
{
    private static readonly Color Grey = Color.Hex(0x808080);
    private static readonly Shape Cube = Box(Grey, 2f, 2f, 2f);

    /// <summary>
    /// The volumes are worked by hand. The L-shaped outline has area 3 and depth 2, giving 6; a
    /// four-sided cone of radius 1 has a base of 2 and height 3, giving 2. A facet turned inwards
    /// would subtract.
    /// </summary>
    [Fact]
    public void Solids_are_closed_and_face_outwards_however_they_are_drawn_or_mirrored()
    {
        (Shape Shape, float Volume)[] cases =
        [
            (Cube, 8f),
            (Cube.At(3f, 0f, 0f).Mirrored(), 16f),
            (Extrude(Grey, Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 2f), 6f),
            (Body(Grey, Outline.Rectangle(1f, 1f), (3f, 2f, 1f, 0f), (0f, 2f, 1f, 0f)), 6f),
            (Cone(Grey, 1f, 3f, 4), 2f),
            (Lathe(Grey, 4, (1, 0), (1, 1), (2, 1), (2, 0), (1, 0)), 6f),
            (Rod(Grey, Vector3.Zero, new Vector3(0f, 5f, 0f), 1f), 10f),
        ];

        // Away from the origin, a hole in the surface shows in the volume too.
        Assert.All(cases, c => Assert.Equal(c.Volume, c.Shape.At(1f, 2f, 3f).Facets.Sum(facet => facet.SignedVolume), 0.001f));
    }

    /// <summary>
    /// BandX paints both ends: each has a face of 4 and a rim 8 round by 0.5 wide, so 16 in all.
    /// The cube moved to 5 lies outside its decal and gets none.
    /// </summary>
    [Fact]
    public void Bands_and_decals_paint_exactly_their_region_and_lose_no_surface()
    {
        (Shape Shape, float RedArea)[] cases =
        [
            (Cube.BandZ(Color.Red, 0f, 0.5f), 4f),
            (Cube.BandX(Color.Red, 0.5f, 2f), 16f),
            (Cube.Decal(Color.Red, Outline.Rectangle(1f, 0.5f)), 0.5f),
            (Cube.At(5f, 0f, 0f).Decal(Color.Red, Outline.Rectangle(1f, 1f)), 0f),
        ];

        Assert.All(cases, c =>
        {
            Assert.Equal(c.RedArea, c.Shape.Facets.Where(facet => facet.Color == Color.Red).Sum(facet => facet.Area), 0.001f);
            // Six faces of 4, whatever the paint has cut them into.
            Assert.Equal(24f, c.Shape.Facets.Sum(facet => facet.Area), 0.001f);
        });
    }
}
