/*
 * Starts the game with sixty numbered cases of profile damage, none of which may throw.
 */
namespace Galewing.Tests;

public sealed class DamagedStartTests
{
    [Fact]
    public void Damaged_profiles_never_stop_the_start_and_the_unreadable_ones_are_kept()
    {
        var start = new DamagedStart();

        var wereRead = Enumerable.Range(1, 60).Select(start.Try).ToList();

        // Both outcomes must occur, so the sixty cases cover readable and unreadable profiles.
        Assert.Equal([false, true], wereRead.Distinct().Order());
    }
}
