/*
 * Checks how the refresh time text becomes an interval: hours end at 23, so "24:00:00" is read as
 * 24 days, and unreadable text gives zero.
 */
namespace Galewing.Tests;

public sealed class RefreshTimeTests
{
    [Theory]
    [InlineData("1.00:00:00", 24)]
    [InlineData("24:00:00", 24 * 24)]
    [InlineData("2", 48)]
    [InlineData("06:30", 6.5)]
    [InlineData("a day", 0)]
    [InlineData(null, 0)]
    public void Tasks_are_redrawn_after_a_time_span_or_never_when_it_cannot_be_read(string? text, double hours) =>
        Assert.Equal(TimeSpan.FromHours(hours), new TasksConfiguration { RefreshTime = text }.GetInterval());
}
