/*
 * Checks that SharedCorners.Merge drops repeated corners in place, rewrites the indices to match
 * and returns how many corners remain at the front.
 */
using System.Numerics;

namespace Galewing.Tests;

public sealed class SharedCornersTests
{
    [Fact]
    public void Equal_corners_become_one_and_every_triangle_still_names_the_corners_it_named()
    {
        Vector3[] before = [new(0f, 0f, 0f), new(1f, 0f, 0f), new(1f, 1f, 0f), new(0f, 0f, 0f), new(1f, 1f, 0f), new(0f, 1f, 0f)];
        // Merge writes into the array it is given, so the expected corners are read from the
        // untouched one.
        var corners = before.ToArray();
        int[] indices = [0, 1, 2, 3, 4, 5, 5, 2, 1];

        var count = SharedCorners.Merge<Vector3>(corners, indices);

        Assert.Equal(4, count);
        // Corners 3 and 4 repeat 0 and 2, so corner 5 moves up to place 3.
        Assert.Equal(new[] { 0, 1, 2, 0, 2, 3, 3, 2, 1 }, indices);
        Assert.Equal(new[] { before[0], before[1], before[2], before[5] }, corners.AsSpan(0, count).ToArray());
    }

    [Fact]
    public void Corners_that_differ_in_any_bit_stay_apart()
    {
        // 0 and -0 compare as equal numbers but differ in their sign bit, so only the third corner
        // joins the first.
        Vector3[] corners = [new(0f, 1f, 0f), new(-0f, 1f, 0f), new(0f, 1f, 0f)];
        int[] indices = [2, 1, 0];

        Assert.Equal(2, SharedCorners.Merge<Vector3>(corners, indices));
        Assert.Equal(new[] { 0, 1, 0 }, indices);
    }
}
