/*
 * Binds a LoadingProgressView that starts inactive to a progress value and a hint, then checks
 * that binding shows it and replaces the stale text.
 */
namespace Galewing.Tests;

public sealed class LoadingViewTests : HostTest
{
    /// <summary>
    /// The fractions are exact in binary, so 12.5 and 37.5 are true halves: they go to 12 and 38.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12")]
    [InlineData(0.375f, "38")]
    [InlineData(1f, "100")]
    public void The_percentage_rounds_halves_to_even_and_the_bar_fills_as_loaded(float progress, string shown)
    {
        var (percent, hint, bar) = (Ui.Text(""), Ui.Text("Stale"), Ui.Picture(null));
        var view = new LoadingProgressView(percent, hint, bar);
        Stage.Add(Ui.Canvas("Loading", SortOrders.Popup, percent, hint, bar).With(view).Inactive());

        view.SetCtx(new ObservableValue<float>(progress), new ObservableValue<string?>("Tip"));
        RunFrames();
        Assert.Equal((true, shown, progress, "Tip"), (view.Node.IsActive, percent.Text, bar.FillAmount, hint.Text));
    }
}
