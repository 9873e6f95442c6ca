/*
 * Plays fingers, keys and the wheel against buttons, lists, sliders and dropdowns, and checks
 * which of them react. A test builds its controls, Show puts them on a canvas and runs frames so
 * that they have a place on the screen, and then Drag or direct calls on Host.Input act on them.
 * Input takes effect when frames run, so the order of input calls and RunFrames is part of what is
 * tested. Buttons wrapped by Counted share the _clicks counter, which starts at zero in each test
 * because xUnit creates a new instance for each.
 */
namespace Galewing.Tests;

public sealed class ControlTests() : HostTest(new HostOptions { Resources = WithSounds() })
{
    private static readonly Vector2 Middle = Screen.Rect.Center;

    private int _clicks;

    [Fact]
    public void A_button_is_clicked_only_by_a_finger_that_comes_down_and_lifts_on_it()
    {
        var button = Counted(Ui.Button("Go"));
        Show(button);
        // The finger may wander as long as it stays on the button: 40 units to the side still make
        // a click.
        Drag(Middle, Middle + new Vector2(40, 0));
        Assert.Equal(1, _clicks);

        // Four attempts that must not count: lifting outside, coming down outside, a press that is
        // cancelled, and a whole tap on a disabled button. The total therefore stays at 1.
        Drag(Middle, Vector2.Zero);
        Drag(Vector2.Zero, Middle);
        Host.Input.Press(0, Middle);
        Host.Input.CancelAll();
        RunFrames(2);
        button.IsInteractable = false;
        Drag(Middle, Middle);
        Assert.Equal(1, _clicks);
        // Although disabled, the button still counts as interface under the finger.
        Assert.True(Host.Ui.IsOverInterface(Middle));
    }

    [Fact]
    public void A_hotkey_clicks_only_while_a_finger_could()
    {
        var button = Counted(Ui.IconButton(Icons.Pause, hotkey: Key.Escape));
        // Only 60 wide, the cover hides a strip of the button, so the hotkey still has a free
        // point to hit. The wash between them does not block.
        var cover = Ui.Box().Sized(60, 400).Blocking();
        Show(button, Ui.Wash(Theme.Dim), cover);
        Assert.True(Host.Ui.PressHotkey(Key.Escape));
        Assert.False(cover.ContainsScreenPoint(button.FindHitPoint()!.Value));

        // Stretched over the canvas, the cover leaves no reachable point, so the key press is
        // refused and the count stays at 1.
        cover.Stretch();
        Assert.False(Host.Ui.PressHotkey(Key.Escape));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_hotkey_clicks_the_topmost_of_the_buttons_that_a_finger_could_reach()
    {
        var clicked = new List<string>();
        Show(Marked("first", -300, 0), Marked("later sibling", 300, 0));
        Host.Ui.PressHotkey(Key.Escape);

        // Added later but sorted at -1, this canvas lies below the one at 0, so "later sibling"
        // wins a second time. Sort order outranks the order of adding.
        Stage.Add(Ui.Canvas("Low", -1, Marked("lower canvas", 0, -400)));
        RunFrames();
        Host.Ui.PressHotkey(Key.Escape);

        Stage.Add(Ui.Canvas("High", 5, Marked("higher canvas", 0, 400)));
        RunFrames();
        Host.Ui.PressHotkey(Key.Escape);
        Assert.Equal(["later sibling", "later sibling", "higher canvas"], clicked);

        Button Marked(string name, float x, float y)
        {
            var button = Ui.IconButton(Icons.Close, hotkey: Key.Escape).Named(name).Pin(Anchors.Center, x, y);
            button.Clicked.Subscribe(() => clicked.Add(name));
            return button;
        }
    }

    [Fact]
    public void A_click_inside_one_frame_passes_through_a_group_that_takes_no_finger_and_not_through_a_blocker()
    {
        var button = Counted(Ui.Button("Go"));
        var cover = Ui.Box().Stretch().Blocking();
        // The group sits on the blocker's own node. While TakesPointer is false it overrules
        // Blocking and the click reaches the button below; when true the cover stops it, so two
        // taps give one click.
        var group = cover.Node.Add(new UiGroup { TakesPointer = false });
        Show(button, cover);

        foreach (var takesPointer in new[] { false, true })
        {
            group.TakesPointer = takesPointer;
            // Press and release arrive with no frame between them, and the click must still not be
            // lost.
            Host.Input.Press(0, Middle);
            Host.Input.Release(0);
            RunFrames(2);
        }

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_double_click_counts_twice_on_one_button_and_never_on_the_button_that_its_first_click_brought()
    {
        var purchase = Counted(Ui.Button("Buy"));
        // Both buttons lie in the same place, so the second tap of a double click lands on
        // whatever the first one revealed.
        purchase.Node.SetActive(false);
        var opener = Ui.Button("Open");
        opener.Clicked.Subscribe(() =>
        {
            opener.Node.SetActive(false);
            purchase.Node.SetActive(true);
        });
        Show(opener, purchase);

        DoubleClick();
        // The second tap is marked as a repeat and finds a button that did not get the first, so
        // it is dropped. In the next double click both taps meet the same button and count 2.
        Assert.Equal((0, true), (_clicks, purchase.Node.IsActiveSelf));

        DoubleClick();
        Assert.Equal(2, _clicks);

        void DoubleClick()
        {
            foreach (var isRepeat in new[] { false, true })
            {
                Host.Input.Press(0, Middle, isRepeat);
                Host.Input.Release(0);
                RunFrames(2);
            }
        }
    }

    [Fact]
    public void What_a_click_asks_for_comes_in_the_next_frame()
    {
        Host.Resources.AddScene("Next", () => [new SceneObject("new")]);
        Host.Resources.AddText("note", "loaded");
        var heard = new List<string?>();
        var button = Ui.Button("Go");
        button.Clicked.Subscribe(() =>
        {
            Jobs.Post(() => heard.Add("posted"));
            Resources.LoadAsync<TextResource>("note").Subscribe(text => heard.Add(text?.Text));
            Jobs.Run(() => "worked", heard.Add);
            Stage.Load("Next");
        });
        Show(button);

        Host.Input.Press(0, Middle);
        RunFrames();
        Host.Input.Release(0);
        RunFrames();
        // The click has been handled in this frame, yet nothing it asked for has arrived and the
        // old canvas is still the root.
        Assert.Equal((0, "Canvas"), (heard.Count, Stage.Active.Roots[0].Name));

        RunFrames();
        Assert.Equal(["posted", "loaded", "worked"], heard);
        Assert.Equal("new", Assert.Single(Stage.Active.Roots).Name);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_in_place_of_a_click_and_stops_at_its_ends()
    {
        // Ten rows of 100 in a view of 400 leave 1000 - 400 = 600 to scroll.
        Button[] rows = [.. Enumerable.Range(0, 10).Select(_ => Counted(Ui.Box().FillWidth().Tall(100).Clickable()))];
        var scroll = Ui.Scroll(Ui.Column(0, [.. rows]).Padded(10, 0)).Sized(400, 400);
        Show(scroll);
        Assert.Null(rows[^1].FindHitPoint());

        Drag(Middle, Middle + new Vector2(0, 30));
        Assert.Equal(0, _clicks);
        // The finger moved 30, so the list must move at least that far; the upper bound leaves
        // room for some further travel.
        Assert.InRange(scroll.Offset, 30, 60);

        Host.Input.Hover = Middle;
        // A turn far past the end is held at 600, where the normalized position is 0.
        Host.Input.TurnWheel(-50);
        RunFrames();
        Assert.Equal((600, 0), (scroll.Offset, scroll.NormalizedPosition));
        Assert.NotNull(rows[^1].FindHitPoint());

        rows[0].Node.SetActive(false);
        RunFrames();
        // With one row hidden the range is 900 - 400 = 500, and the offset is pulled back to fit.
        Assert.Equal(500, scroll.Offset);
    }

    [Fact]
    public void A_slider_follows_a_finger_beyond_its_end_in_whole_steps()
    {
        var slider = Ui.Slider().Wide(460);
        (slider.Max, slider.WholeNumbers) = (10, true);
        var values = new List<float>();
        slider.Changed.Subscribe(values.Add);
        Show(slider);
        // Taking the width as the track, the press is at (230 - 90) / 460 = 0.30 of 10, which
        // rounds to 3. The move ends far outside and is held at 10; lifting reports nothing more.
        Drag(Middle + new Vector2(-90, 0), Middle + new Vector2(500, 300));
        Assert.Equal([3, 10], values);
    }

    [Fact]
    public void A_dropdown_opens_over_later_siblings_and_reports_the_choice()
    {
        var dropdown = Ui.Dropdown().Wide(400);
        dropdown.SetOptions(["One", "Two"]);
        var choices = new List<int>();
        dropdown.Changed.Subscribe(choices.Add);
        // As a later sibling this blocker would cover the lower half of the screen, so the option
        // has a hit point only if the open list lies above it.
        Show(dropdown, Ui.Box().Sized(1080, 800).Pin(Anchors.Bottom).Blocking());
        Drag(Middle, Middle);

        var second = UiInspector.FindButton("Two")!.FindHitPoint()!.Value;
        Drag(second, second);
        Assert.Equal([1], choices);
        Assert.Equal(["Two"], UiInspector.VisibleTexts());
    }

    // Static because it supplies an argument of the base constructor, which runs before the
    // instance can be used.
    private static ResourceStore WithSounds()
    {
        var store = new ResourceStore();
        GameSounds.Register(store);
        return store;
    }

    private Button Counted(Button button)
    {
        button.Clicked.Subscribe(() => _clicks++);
        return button;
    }

    private void Show(params ReadOnlySpan<SceneObject> parts)
    {
        Stage.Add(Ui.Canvas("Canvas", 0, parts));
        RunFrames();
    }

    // A frame runs after each step, so press, move and release are seen separately.
    private void Drag(Vector2 from, Vector2 to)
    {
        Host.Input.Press(0, from);
        RunFrames();
        Host.Input.Move(0, to);
        RunFrames();
        Host.Input.Release(0);
        RunFrames();
    }
}
