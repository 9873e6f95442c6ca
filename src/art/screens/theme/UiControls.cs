/*
 * Builds each control as a tree of the theme's boxes and pictures, then adds the component that
 * runs it to the root's node and hands it the parts it works on. The parts therefore have to exist
 * before the component. Face, Knob and Field make the bodies that several controls share, and
 * Clickable turns a finished body into a button. Sizes and paddings set later in a chain replace
 * earlier ones, which is how the small variants are derived from the large.
 */
namespace Galewing.Art.Screens;

/// <summary>The theme's buttons, switches, sliders, lists and fields.</summary>
public static class UiControls
{
    /// <summary>
    /// Shared by the content's padding and the ends of the thumb's track, so that the two line up.
    /// </summary>
    private const float ScrollInset = 16;

    /// <summary>
    /// Lets these be called on Ui, as Ui.Button, beside the widgets that class declares itself. The
    /// helpers stay outside the block.
    /// </summary>
    extension(Ui)
    {
        /// <summary>A button named after its caption and as wide as it; blue unless another look is given.</summary>
        public static Button Button(string caption, ButtonLook? look = null, Sprite? icon = null, Key? hotkey = null)
        {
            look ??= ButtonLook.Plain;
            var face = icon is null ? Face(look) : Face(look, Ui.Icon(icon, 68));
            return face.Named(caption).Holding(Ui.Text(caption, look.Text)).Clickable(hotkey);
        }

        /// <summary>A button around a row of anything; its texts take <see cref="ButtonLook.Text"/>.</summary>
        public static Button Button(ButtonLook look, params ReadOnlySpan<SceneObject> content) => Face(look, content).Clickable();

        // Sets its caption in the look's SmallText. The overload below leaves the style of its
        // texts to the caller.
        public static Button SmallButton(string caption, ButtonLook? look = null) =>
            Ui.SmallButton(look ?? ButtonLook.Plain, Ui.Text(caption, (look ?? ButtonLook.Plain).SmallText)).Named(caption);

        // Overrides what Face has set. Padding is replaced on all four sides at once, so the lip
        // has to be given again.
        public static Button SmallButton(ButtonLook look, params ReadOnlySpan<SceneObject> content) =>
            Ui.Button(look, content).Padded(30, 0, 30, ButtonLook.Lip).Tall(Theme.SmallButtonHeight);

        /// <summary>A square button named after its icon.</summary>
        public static Button IconButton(
            Sprite icon, ButtonLook? look = null, float side = Theme.IconButtonSide, Key? hotkey = null) =>
            Ui.Picture((look ?? ButtonLook.Quiet).Square).Named(icon.Name).Sized(side)
                .Holding(Ui.Icon(icon, side * 0.62f).Pin(Anchors.Center, 0, ButtonLook.Lip / 2)).Clickable(hotkey);

        /// <summary>Darkens and blocks the whole parent; a view may listen to its clicks.</summary>
        public static Button Backdrop(Color? color = null) =>
            Ui.Wash(color ?? Theme.Dim).Named("Backdrop").Node.Add(new Button { ShowsState = false });

        public static Toggle Toggle()
        {
            // Each state has a knob of its own, so none has to travel. Both end 2 from the track's
            // side: the off knob by its offset, the on knob by an inset of 6 less an offset of 4.
            var on = Ui.Picture(Plates.BarFill).Tinted(Theme.Green).Stretch(6).Holding(Knob().Pin(Anchors.Right, 4));
            var off = Ui.Layer("Off", Knob().Tinted(Theme.Mist).Pin(Anchors.Left, 2));
            return Ui.Picture(Plates.Track).Named("Toggle").Sized(148, 76).Holding(on, off)
                .Node.Add(new Toggle(on, off));
        }

        public static Slider Slider()
        {
            var handle = Knob();
            // The inset gives the handle, 36 to either side of its middle, room at the ends of the
            // track.
            var track = Ui.Bar(out var fill, Theme.Cyan).Across(Anchors.Center, inset: 30).Holding(handle);
            return Ui.Box(track).Named("Slider").FillWidth().Tall(88)
                .Node.Add(new Slider(fill, handle.Rect)).With(new SliderAudioPlayer());
        }

        /// <summary>
        /// A window onto a column, which it makes as wide as itself. It takes the room that its parent has left.
        /// </summary>
        public static ScrollView Scroll(LayoutGroup content)
        {
            var thumb = Ui.Picture(Plates.Pill).Tinted(Theme.Mist.WithAlpha(0.5f)).Wide(8).Inactive();
            // Stretched over the window at first. Moving its lower anchor to the right leaves a
            // strip along the right edge, 8 wide and 6 in from it.
            var track = Ui.Box(thumb).Stretch(0, ScrollInset, 0, ScrollInset).Wide(8);
            (track.AnchorMin, track.AnchoredPosition) = (Anchors.BottomRight, new Vector2(-6, 0));
            // Padding that the caller has set is kept. Setting it to zero counts as not setting
            // it.
            if (content.Padding == default)
                content.Padded(ScrollInset + 4, ScrollInset);
            return Ui.Box(content.Across(Anchors.Top), track).Named("Scroll").FillWidth().FillHeight().Clipping()
                .Node.Add(new ScrollView(content.Rect, Axis.Vertical, thumb.Rect));
        }

        /// <summary>A window onto a row, as tall as that row.</summary>
        public static ScrollView SideScroll(LayoutGroup content) =>
            Ui.Box(content.Pin(Anchors.Left)).Named("Scroll").FillWidth().FitHeight().Clipping()
                .Node.Add(new ScrollView(content.Rect, Axis.Horizontal));

        public static Dropdown Dropdown()
        {
            var caption = Ui.Text("").FillWidth().Aligned(Anchors.Left);
            var items = Ui.Column(Theme.SmallGap);
            // The list hangs from the field, not from the screen, so the negative inset grows this
            // unseen button by a screen's height on every side. It then covers the screen wherever
            // the field stands.
            var outside = Ui.Backdrop(Color.Clear).Stretch(-Screen.Height);
            // Hangs 104 below the field's top, which is 12 below its foot, as a field is 92 tall.
            // Options that don't fit into the 640 scroll.
            var panel = Ui.Column(0, Ui.Scroll(items)).Padded(8).On(Plates.Panel).Blocking().Across(Anchors.Top, -104).Tall(640);
            // A canvas of its own, so that the list sorts above the screen that holds the field.
            var list = Ui.Canvas("List", SortOrders.Popup, outside, panel).Inactive();
            return Field(caption, Ui.Icon(Icons.Down, 48), list).Named("Dropdown").Node
                .Add(new Dropdown(caption, list, items, outside, option => Ui.SmallButton(option, ButtonLook.Quiet).FillWidth()))
                .With(new AudioOnClickPlayer());
        }

        public static TextField TextField()
        {
            // The text is as wide as its letters and the caret comes next in the row, so the
            // layout keeps the caret at the text's end.
            var text = Ui.Text("");
            var caret = Ui.Picture(null).Tinted(Theme.Cyan).Sized(4, 48);
            return Field(text, caret).Named("TextField").Node.Add(new TextField(text, caret));
        }
    }

    /// <summary>Makes any widget a button, with the theme's sounds and states.</summary>
    public static Button Clickable(this UiComponent part, Key? hotkey = null)
    {
        // Shares the part's node, so a caller can still pad or size the result. The sound
        // component needs the button and so comes second.
        var button = part.Node.Add(new Button { Hotkey = hotkey });
        return button.With(new AudioOnClickWithDisable(button));
    }

    /// <summary>
    /// The padding at the foot keeps the content centred on the face above the plate's lip.
    /// </summary>
    private static StackLayout Face(ButtonLook look, params ReadOnlySpan<SceneObject> content) =>
        Ui.Row(Theme.SmallGap, content).Named("Button").Padded(44, 0, 44, ButtonLook.Lip).Tall(Theme.ButtonHeight)
            .On(look.Slanted);

    private static Image Knob() => Ui.Icon(Plates.Knob, 72);

    private static StackLayout Field(params ReadOnlySpan<SceneObject> content) =>
        Ui.Row(2, content).Padded(Theme.Gap, 0).Aligned(Anchors.Left).FillWidth().Tall(Theme.SmallButtonHeight).On(Plates.Well);
}
