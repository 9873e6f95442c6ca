/*
 * Checks the test that decides whether things shown through others need painting at all. Shapes to
 * be shown and shapes that may cover them are gathered with AddShown and AddCover, and MayHide
 * then answers for one view. With the eye's position it can rule out more covers than with the
 * view's matrix alone.
 */
using System.Numerics;

namespace Galewing.Tests;

public sealed class ShownThroughCoverTests
{
    /// <summary>Above and behind a plane at the origin, looking down at it, as the game's camera does.</summary>
    private static readonly Vector3 Eye = new(0f, 20f, -10f);

    /// <summary>
    /// The view comes first in the product, because System.Numerics multiplies row vectors from the
    /// left.
    /// </summary>
    private static readonly Matrix4x4 ViewProjection =
        Matrix4x4.CreateLookAtLeftHanded(Eye, Vector3.Zero, Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3f, 0.6f, 1f, 100f);

    private static readonly Bounds Plane = new(Vector3.Zero, Vector3.One);

    private static readonly Bounds Ground = new(new Vector3(0f, -3f, 0f), new Vector3(40f, 2f, 40f));

    /// <summary>
    /// The eye is at (0, 20, -10) and the plane at the origin, so (0, 10, -5) lies halfway between
    /// them and (0, -20, 10) equally far beyond the plane. The ground appears twice, with only the
    /// eye's position withheld the second time, and then it must count as a possible cover.
    /// </summary>
    public static TheoryData<string, Bounds, bool, bool> Covers => new()
    {
        { "between the eye and it", new Bounds(new Vector3(0f, 10f, -5f), Vector3.One), true, true },
        { "across the eye", new Bounds(Eye, Vector3.One), true, true },
        { "beside it, out of its way", new Bounds(new Vector3(12f, 0f, 0f), Vector3.One), true, false },
        { "behind it, as seen", new Bounds(new Vector3(0f, -20f, 10f), Vector3.One), true, false },
        { "ground beneath it, reaching towards the eye", Ground, true, false },
        { "the same ground, in a view whose rays are not known to start at the eye", Ground, false, true },
        { "a hill higher than it, on the eye's side", new Bounds(new Vector3(0f, 0f, -2f), new Vector3(4f, 4f, 2f)), true, true },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void What_shows_through_is_painted_only_when_something_may_stand_in_front_of_it(
        string _, Bounds cover, bool isSeenFromEye, bool mayHide)
    {
        var check = new ShownThroughCover();
        check.AddShown(Plane);
        // A cover well out of the way goes in first, so a true answer shows that the search goes
        // on past one that hides nothing.
        check.AddCover(new Bounds(new Vector3(-12f, 0f, 0f), Vector3.One));
        check.AddCover(cover);

        Assert.Equal(mayHide, check.MayHide(ViewProjection, isSeenFromEye ? Eye : null));
    }

    [Fact]
    public void Without_anything_shown_through_or_anything_in_front_nothing_is_painted()
    {
        var check = new ShownThroughCover();
        check.AddCover(new Bounds(new Vector3(0f, 10f, -5f), Vector3.One));
        Assert.False(check.MayHide(ViewProjection, Eye));

        // The cover was added before the plane, so the order of the two kinds does not matter.
        check.AddShown(Plane);
        Assert.True(check.MayHide(ViewProjection, Eye));

        // Clear drops the covers as well: the plane alone, added again, has nothing in front of
        // it.
        check.Clear();
        check.AddShown(Plane);
        Assert.False(check.MayHide(ViewProjection, Eye));
    }
}
