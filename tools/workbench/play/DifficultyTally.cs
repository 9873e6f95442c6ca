using System.Globalization;

namespace Galewing.Workbench;

/// <summary>Wins and rescues, added up for each difficulty: a second view of how the campaign grows harder.</summary>
public sealed class DifficultyTally
{
    private static readonly string[] Difficulties = ["easy", "normal", "hard"];

    private readonly Dictionary<string, (int Won, int Flown, int Saved, int Met)> _sums = [];

    public bool HasFlights => _sums.Count > 0;

    /// <summary>Such as "easy 18/18, normal 17/18, hard 12/18".</summary>
    public string Wins => Describe(sum => (sum.Won, sum.Flown));

    /// <summary>Castaways saved out of castaways that came on the screen.</summary>
    public string Rescues => Describe(sum => (sum.Saved, sum.Met));

    /// <summary>What a flight in another process sends back for the tally: its difficulty, then four counts.</summary>
    public static IReadOnlyList<string> NotesOf(Flight flight)
    {
        var difficulty = flight.LocationId[(flight.LocationId.LastIndexOf('_') + 1)..];
        int[] counts = [flight.IsWon ? 1 : 0, 1, flight.Rescues, flight.CastawaysMet];
        return [difficulty, .. counts.Select(count => count.ToString(CultureInfo.InvariantCulture))];
    }

    /// <summary>Notes that are not a flight's, such as those of a job that failed, are passed over.</summary>
    public void Add(IReadOnlyList<string> notes)
    {
        if (notes is not [var difficulty, var won, var flown, var saved, var met])
            return;

        var sum = _sums.GetValueOrDefault(difficulty);
        _sums[difficulty] = (sum.Won + Count(won), sum.Flown + Count(flown), sum.Saved + Count(saved), sum.Met + Count(met));
    }

    private static int Count(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private string Describe(Func<(int Won, int Flown, int Saved, int Met), (int Part, int Whole)> pick)
    {
        var known = Difficulties.Where(_sums.ContainsKey).Concat(_sums.Keys.Except(Difficulties).Order(StringComparer.Ordinal));
        return string.Join(", ", known.Select(difficulty =>
        {
            var (part, whole) = pick(_sums[difficulty]);
            return $"{difficulty} {part}/{whole}";
        }));
    }
}
