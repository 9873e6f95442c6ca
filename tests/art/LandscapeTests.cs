/*
 * Checks the ground of each place against the lanes that units travel along. Points samples the
 * lane areas for depth and height, Corners gathers the mesh vertices of all tiles in strip
 * coordinates, and a last check compares heights one strip length apart.
 */
namespace Galewing.Tests;

public sealed class LandscapeTests : HostTest
{
    /// <summary>Boats and tanks pass under the canyon's bridges, and over kerbs and brash ice.</summary>
    private const float Kerb = 0.3f, Headroom = 3.5f;

    [Theory]
    [InlineData("Islands")]
    [InlineData("Canyon")]
    [InlineData("Arctic")]
    public void A_place_keeps_its_lanes_and_joins_its_own_start(string name)
    {
        var place = LevelScenes.Places.Single(each => each.Name == name);
        var landscape = Landscape.Of(place);
        var (lanes, relief) = (place.Lanes, landscape.Relief);
        // Islands has no lower limit, so the ground below its land lane may drop to any depth;
        // elsewhere it stays within 0.1 of zero.
        var lowestUnderRoad = place is Islands ? float.MinValue : -0.1f;
        var scenery = Enumerable.Range(0, Strip.TileCount).SelectMany(tile => Corners(landscape, tile)).ToArray();

        Assert.All(Points(lanes.WaterArea), point => Assert.True(relief.SpotAt(point).Depth > 0.3f, $"Aground at {point}"));
        Assert.All(lanes.PadAreas.SelectMany(Points), point => Assert.Equal(0f, relief.SpotAt(point).Height, 0.1f));
        Assert.All(Points(lanes.LandArea), point => Assert.InRange(relief.SpotAt(point).Height, lowestUnderRoad, 0.1f));
        // Within 1 of the lane's middle, a vertex must be low enough to drive over or high enough
        // to pass under.
        Assert.DoesNotContain(
            scenery, corner => corner.Y is > Kerb and < Headroom && MathF.Abs(corner.X - lanes.Land.At(0.5f)) < 1f);

        // Just past the end the height must match that just past the start, or repeating the strip
        // would show a step.
        foreach (var x in (float[])[-12f, -4f, 3f, 11f])
            Assert.Equal(place.HeightAt(new Vector2(x, 0.1f)), place.HeightAt(new Vector2(x, Strip.Length + 0.1f)), 0.01f);
    }

    /// <summary>
    /// Three points across for each whole unit of height: an area 10 high gives 11 rows, so 33
    /// points.
    /// </summary>
    private static IEnumerable<Vector2> Points(Rect area) =>
        from row in Enumerable.Range(0, (int)area.Height + 1)
        from share in (float[])[0f, 0.5f, 1f]
        select area.Min + new Vector2(area.Width * share, row);

    /// <summary>
    /// Vertices are local to their tile, so tile 2 is moved along by two tile lengths.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Landscape landscape, int tile) =>
        landscape.CreateTile(tile).Find("Land").Components
        .OfType<MeshRenderer>()
        .SelectMany(renderer => renderer.MeshAt().Vertices.ToArray())
        .Select(vertex => vertex.Position + new Vector3(0f, 0f, tile * Strip.TileLength));
}
