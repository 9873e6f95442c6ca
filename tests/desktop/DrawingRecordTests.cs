/*
 * Checks the record that tells whether a drawing can be skipped because nothing it is made from
 * has changed. Each round runs Begin, the Adds and End, and End answers by comparison with the
 * round just before.
 */
namespace Galewing.Tests;

public sealed class DrawingRecordTests
{
    private readonly DrawingRecord _record = new();

    [Fact]
    public void A_drawing_repeats_only_when_all_that_it_is_made_from_equals_what_the_last_was_made_from()
    {
        var (mesh, other) = (new object(), new object());

        Assert.False(Draws(mesh, 1f, [1, 2]));
        Assert.True(Draws(mesh, 1f, [1, 2]));
        // From here each false answer follows a change in one thing alone: the object, the number,
        // the length of the list, one item of it, and an object giving way to null.
        Assert.False(Draws(other, 1f, [1, 2]));
        Assert.False(Draws(other, 2f, [1, 2]));
        Assert.False(Draws(other, 2f, [1, 2, 3]));
        Assert.False(Draws(other, 2f, [1, 2, 4]));
        Assert.True(Draws(other, 2f, [1, 2, 4]));
        Assert.False(Draws(null, 2f, [1, 2, 4]));
        Assert.True(Draws(null, 2f, [1, 2, 4]));
    }

    [Fact]
    public void A_drawing_is_made_again_once_its_target_has_been_drawn_over()
    {
        var mesh = new object();
        Draws(mesh, 1f, [1]);
        _record.Forget();

        Assert.False(Draws(mesh, 1f, [1]));
        Assert.True(Draws(mesh, 1f, [1]));
    }

    private bool Draws(object? thing, float value, int[] values)
    {
        _record.Begin();
        _record.Add(thing);
        _record.Add(value);
        // The type is named so that the numbers count and not the array, which is a new one in
        // each call.
        _record.Add<int>(values);
        return _record.End();
    }
}
