using System.Globalization;

namespace Galewing.Game.Content;

/// <summary>Reads the refresh period out of the task settings.</summary>
public static class TasksConfigurationExtensions
{
    /// <summary>The refresh period, or zero when its text is missing or is no time span.</summary>
    public static TimeSpan GetInterval(this TasksConfiguration configuration) =>
        TimeSpan.TryParse(configuration.RefreshTime, CultureInfo.InvariantCulture, out var interval) ? interval : TimeSpan.Zero;
}
