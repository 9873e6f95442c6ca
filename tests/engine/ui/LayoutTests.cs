/*
 * Checks where rectangles end up and how much room texts take, with expected values that can be
 * worked out by hand. Show puts the parts on a canvas and runs frames, after which the tests read
 * screen bounds, sizes or the faults that UiInspector finds. Coordinates have their origin at the
 * bottom left of a screen 1080 wide and 1920 high. Tests of number formats compare widths with a
 * plainly written label, since the text as drawn is not read.
 */
namespace Galewing.Tests;

public sealed class LayoutTests : HostTest
{
    [Fact]
    public void Anchors_scale_and_rotation_decide_where_a_rectangle_is_on_the_screen()
    {
        var child = Ui.Box().Sized(100, 40).Pin(Anchors.BottomLeft, 10, 0);
        var parent = Ui.Box(child).Sized(400, 200).Pin(Anchors.TopLeft, 100, -120);
        Show(parent);
        // The parent's top is at 1920 - 120 = 1800 and its bottom at 1600; the child starts 10 to
        // the right of the parent's left edge at 100.
        Assert.Equal(new Rect(110, 1600, 100, 40), child.ScreenBounds);

        parent.Turned(90).Node.LocalScale = new Vector3(2);
        // From the parent's pivot at (100, 1800) the child's is (10, -200), which turns and doubles to (400, 20).
        Assert.True(Vector2.Distance(new Vector2(500, 1820), child.ScreenPosition) < 0.01f);
        // After the turn the child's width runs upwards and its height to the left, both doubled,
        // so it covers x 420 to 500 and y 1820 to 2020. This point is just inside the far corner.
        Assert.True(child.ContainsScreenPoint(new Vector2(430, 2010)));

        // Setting the position has to undo the parent's turn and scale to find the local one.
        child.ScreenPosition = new Vector2(300, 300);
        Assert.True(Vector2.Distance(new Vector2(300, 300), child.ScreenPosition) < 0.01f);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_follows_children_that_are_hidden_moved_or_destroyed()
    {
        var (first, filler, last) = (Ui.Box().Sized(100), Ui.Spacer(), Ui.Box().Sized(200, 50));
        var row = Ui.Row(10, first, filler, last).Padded(20).Wide(600).Pin(Anchors.BottomLeft);
        Show(row);
        Assert.Equal(140, row.Rect.Size.Y);
        // The spacer gets what is left: 600 - 2 × 20 padding - 2 × 10 gaps - 100 - 200 = 240. The
        // lower box is centred in the row's height, at 20 + (100 - 50) / 2 = 45.
        Assert.Equal(new Rect(130, 20, 240, 100), filler.ScreenBounds);
        Assert.Equal(new Rect(380, 45, 200, 50), last.ScreenBounds);

        last.Node.SiblingIndex = 0;
        RunFrames();
        // The 200 wide box now comes first, so this one starts at 20 + 200 + 10.
        Assert.Equal(230, first.ScreenBounds.X);

        last.Node.SetActive(false);
        filler.Node.Destroy();
        Host.Ui.LayOut();
        // Neither the hidden nor the destroyed child keeps room or a gap, so the remaining one is
        // centred: (600 - 100) / 2.
        Assert.Equal(250, first.ScreenBounds.X);
    }

    [Fact]
    public void A_paragraph_wraps_and_its_column_grows_with_it()
    {
        var text = Ui.Paragraph("one", Theme.Body with { Size = 50, LineHeight = 1 });
        var column = Ui.Column(0, text).Wide(200);
        Show(column);
        Assert.Equal(50, column.Rect.Size.Y);

        text.Text = "squadron <color=#FF0000>squadron</color>\n<sprite name=\"icon_soft\"/>";
        RunFrames();
        // Two words too wide for one line of 200 and the line with the sprite make three lines of
        // 50. Tags and sprite leave no trace in the plain text.
        Assert.Equal(150, column.Rect.Size.Y);
        Assert.Equal("squadron squadron\n", text.PlainText);
    }

    [Theory]
    [InlineData("999/1180", "999/1,180")]
    [InlineData("+1234567 coins", "+1,234,567 coins")]
    [InlineData("3521.4568 1,000 001 234", "3,521.4568 1,000 001 234")]
    public void Grouped_digits_take_the_room_of_their_commas(string text, string drawn)
    {
        // Decimals, digits that already have commas and short runs such as "001" stay as they are.
        var (grouped, plain) = (Ui.Text(text, Theme.Body with { GroupsDigits = true }), Ui.Text(drawn));
        Show(grouped, plain);
        Assert.Equal(plain.Rect.Size.X, grouped.Rect.Size.X);
    }

    [Theory]
    [InlineData("999999999", "999999999")]
    [InlineData("1000000000", "1B")]
    [InlineData("1239999999", "1.23B")]
    [InlineData("Gems: 25000000000 of 999999999999", "Gems: 25B of 999B")]
    [InlineData("9223372036854775807", "9.22Qi")]
    public void A_number_of_a_billion_or_more_is_drawn_short_and_rounded_down(string text, string drawn)
    {
        // Values are cut and not rounded, so 1.239999999 billion becomes 1.23B and 999.999999999
        // billion becomes 999B. Below a billion all digits stay.
        var (shortened, plain) = (Ui.Text(text, Theme.Body with { ShortensLargeNumbers = true }), Ui.Text(drawn));
        Show(shortened, plain);
        Assert.Equal(plain.Rect.Size.X, shortened.Rect.Size.X);
        Assert.Equal(text, shortened.Text);
    }

    [Theory]
    [InlineData("999999999")]
    [InlineData("9223372036854775807")]
    public void Any_balance_fits_its_slot_in_the_resource_bar(string amount)
    {
        var bar = ResourceBar.Create(hasShortcuts: true);
        foreach (var label in bar.Node.GetAllInChildren<Label>())
            label.Text = amount;
        Show(bar.Node);
        Assert.Empty(UiInspector.FindTextFaults());
    }

    [Theory]
    [InlineData("Shrinks to fit", 0, null)]
    [InlineData("Far too long to fit even when it has shrunk", 0, "larger than its rectangle")]
    [InlineData("Half out", 540, "cut off")]
    [InlineData("<sprite name=\"nothing\"/>", 0, "cannot be drawn")]
    [InlineData("Overlap", -420, "runs into")]
    public void The_inspector_names_a_text_that_a_player_could_not_read(string text, float x, string? fault)
    {
        // The box is 200 wide: centred at 540 it lies half beyond the right edge, and at -420 it
        // lies on the neighbour. Assert.Single also demands that one mistake is reported once.
        Show(Ui.Text("Neighbour").Pin(Anchors.Center, -420), Ui.Text(text).Sized(200, 60).Pin(Anchors.Center, x));
        if (fault is null)
            Assert.Empty(UiInspector.FindTextFaults());
        else
            Assert.Contains(fault, Assert.Single(UiInspector.FindTextFaults()));
    }

    private void Show(params ReadOnlySpan<SceneObject> parts)
    {
        Stage.Add(Ui.Canvas("Canvas", 0, parts));
        RunFrames();
    }
}
