/*
 * Checks that the rating prompt is absent on a fresh start, appears after a restart with level
 * 2_3_easy won, and does not return once answered. The patched StoreLink and the tapped answer
 * together decide whether a link is opened.
 */
namespace Galewing.Tests;

public sealed class RateUsTests
{
    private const string Page = "https://store.example/galewing";

    [Theory]
    [InlineData("Rate us", Page, true)]
    [InlineData("Rate us", "", false)]
    [InlineData("Rate us", "file:///etc/passwd", false)]
    [InlineData("No, thanks", Page, false)]
    [InlineData("Close", Page, false)]
    public void The_prompt_comes_once_and_only_a_yes_opens_an_https_link(string answer, string link, bool opens)
    {
        using var game = new GameSetup().WithoutTutorial()
            .WithPatch("KitSettings/DefaultSettings", $$"""{ "StoreLink": "{{link}}" }""").Start();
        game.RunSeconds(0.5f);
        Assert.False(game.CanTap("Rate us"));
        game.RestartWith(profile => profile.Win("2_3_easy"));
        game.RunSeconds(0.5f);

        game.Tap(answer);
        // The answer is tapped twice so that a quick double tap is shown to open the link at most
        // once.
        game.Tap(answer);
        game.RunSeconds(0.5f);

        Assert.Equal(opens ? [link] : [], game.OpenedLinks);
        Assert.False(game.CanTap("Rate us"));
        game.Restart();
        game.RunSeconds(0.5f);
        Assert.False(game.CanTap("Rate us"));
    }
}
