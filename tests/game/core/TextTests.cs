/*
 * Covers three text helpers with fixed examples: file masks, identifier styles, and the lookup of
 * localized texts with its fallbacks.
 */
namespace Galewing.Tests;

public sealed class TextTests
{
    /// <summary>
    /// A star stands for any run of characters and a question mark for one, while a dot is literal
    /// and case counts. An empty mask fits everything.
    /// </summary>
    [Theory]
    [InlineData("coin", "coin*", true)]
    [InlineData("big_coin", "coin*", false)]
    [InlineData("a.b", "a?b", true)]
    [InlineData("axb", "a.b", false)]
    [InlineData("Coin", "coin", false)]
    [InlineData("anything", "", true)]
    public void A_mask_must_fit_the_whole_name(string name, string mask, bool fits) =>
        Assert.Equal(fits, FileUtils.FitsMask(name, mask));

    [Fact]
    public void Identifiers_change_their_style()
    {
        Assert.Equal("Max Fly Height", "maxFlyHeight".SplitCamelCase());
        // A run of capitals counts as one word, so HUD is not split into letters.
        Assert.Equal("main-hud-view", "MainHUDView".PascalToKebabCase());
    }

    [Fact]
    public void A_text_comes_from_the_language_then_from_the_default_and_else_is_its_id()
    {
        var texts = new LocalizationProvider(new() { ["a"] = "{0} and {0}" }, new() { ["a"] = "lost", ["b"] = "default" });

        Assert.Equal(["1 and 1", "default", "c"], [texts.Get("a", "1"), texts.Get("b"), texts.Get("c")]);
    }
}
