/*
 * Plays the same minute of the game under two cultures and compares the saved preferences as text.
 * A number written or read with the current culture's decimal comma would make them differ.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Galewing.Tests;

public sealed class CultureTests
{
    [Fact]
    public void A_culture_with_decimal_commas_changes_nothing_that_is_stored()
    {
        var invariant = PlayUnder(CultureInfo.InvariantCulture);
        var german = PlayUnder(CultureInfo.GetCultureInfo("de-DE"));

        Assert.Equal(invariant, german);
    }

    /// <summary>Each start draws new ones.</summary>
    private static readonly Regex Ids = new("[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}");

    /// <returns>The saved preferences after a minute of play, with no ids.</returns>
    private static string PlayUnder(CultureInfo culture)
    {
        // The culture belongs to the running thread, so it is put back even if the play fails, or
        // later tests would inherit it.
        var (was, wasUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            // Start and seeds are the same in both runs, which leaves the culture as the only
            // difference.
            using var game = HeadStart.All.Single(start => start.Name == "riches").Launch(seed: 3);
            new Monkey(game, seed: 3).Play(TimeSpan.FromMinutes(1));
            return Ids.Replace(game.SavedPreferences, "id");
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (was, wasUi);
        }
    }
}
