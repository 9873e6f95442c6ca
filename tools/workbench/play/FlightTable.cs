/*
 * Lays out a flight as one line of text whose column widths repeat those of the header, so a
 * change to either must be made in both; a location id longer than 11 characters pushes its row to
 * the right.
 */
namespace Galewing.Workbench;

/// <summary>Flights as the rows of a table.</summary>
public static class FlightTable
{
    public const string Header = "location    level  result   time  kills  escapes  health  coins  rescues    score  longest lull";

    public static string Row(Flight flight, int aircraftLevel)
    {
        var (lull, trigger) = flight.LongestLull;
        return FormattableString.Invariant($"{flight.LocationId,-11} {aircraftLevel,5}  {(flight.IsWon ? "won" : "LOST"),-6} ")
            + FormattableString.Invariant($"{flight.Seconds,4:0} s {flight.Kills,6} {flight.Escapes,8} ")
            + FormattableString.Invariant($"{flight.LowestHealth,7:0%} {flight.Coins,6} {flight.Rescues,8} {flight.Score,8}  ")
            + FormattableString.Invariant($"{lull:0.0} s from {trigger:0}");
    }
}
