namespace Galewing.Workbench;

/// <summary>Writes into a profile what a player would have earned.</summary>
public static class Careers
{
    /// <summary>First wins, with their stars.</summary>
    public static void Win(this ProfileState profile, params IEnumerable<string> locationIds)
    {
        foreach (var id in locationIds)
        {
            profile.locationStates[id] = new LocationState { isCompleted = new(true) };
            profile.currencyHidden[HiddenCurrencyType.Star].Value++;
        }
    }

    /// <summary>The first Easy levels of the campaign, six to a chapter.</summary>
    public static IEnumerable<string> EasyLevels(int count) =>
        Enumerable.Range(0, count).Select(i => $"{i / 6 + 1}_{i % 6 + 1}_easy");
}
