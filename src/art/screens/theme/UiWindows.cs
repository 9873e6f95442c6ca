namespace Galewing.Art.Screens;

/// <summary>The theme's windows and pages. All start active: a screen that opens later adds <c>Inactive()</c>.</summary>
public static class UiWindows
{
    extension(Ui)
    {
        /// <summary>A titled panel that pops up over a backdrop.</summary>
        public static UiRect Window(string title, Button? close, params ReadOnlySpan<SceneObject> content) =>
            Ui.Window(Ui.Text(title, Theme.Title), close, content).Named(title);

        public static UiRect Window(Label title, Button? close, params ReadOnlySpan<SceneObject> content) =>
            Ui.Modal(Ui.Backdrop(), Ui.Panel(title, close, content).With(new PopIn())).With(new AudioOpenWindow());

        /// <summary>Centres a panel over a backdrop, and keeps it within the screen's height.</summary>
        public static UiRect Modal(Button backdrop, SceneObject panel) =>
            Ui.Row(0, backdrop, panel).Named("Window").Padded(0, Plates.HeaderHeight).Stretch().Rect;

        /// <summary>The body of a window: a title band over a column, as tall as its content.</summary>
        public static StackLayout Panel(Label title, Button? close, params ReadOnlySpan<SceneObject> content)
        {
            var inset = close is null ? Theme.Margin : Theme.IconButtonSide + Theme.Margin;
            var panel = Ui.Column(Theme.Gap, title.Across(Anchors.Top, inset: inset).Tall(Plates.HeaderHeight)).Holding(content)
                .Padded(Theme.Margin, Plates.HeaderHeight + Theme.Margin, Theme.Margin, Theme.Margin)
                .Named("Panel").Wide(Theme.WindowWidth).On(Plates.Window).Blocking();
            return close is null ? panel : panel.Holding(close.PinCenter(Anchors.TopRight, -80, -Plates.HeaderHeight / 2));
        }

        /// <summary>A window that fills its parent: a title band with a button at its left, over a column.</summary>
        public static UiRect Page(string title, Button? back, params ReadOnlySpan<SceneObject> content)
        {
            var header = Ui.Picture(Plates.Header).Across(Anchors.Top).Tall(Plates.HeaderHeight)
                .Holding(Ui.Text(title, Theme.Title).Stretch(180, 0, 180, 0));
            if (back is not null)
                header.Holding(back.Pin(Anchors.Left, Theme.Gap));
            var body = Ui.Column(Theme.Gap, content).Aligned(Anchors.Top).Stretch(Theme.Gap, Plates.HeaderHeight, Theme.Gap, 0);
            return Ui.Layer(title, body, header).On(Plates.Page).Blocking().With(new AudioOpenWindow());
        }

        /// <summary>The red cross of a window. Esc clicks it too, when it is the topmost that a finger could reach.</summary>
        public static Button CloseButton() =>
            Ui.IconButton(Icons.Close, ButtonLook.Danger, 96, Ui.DismissKey).Named("Close");

        /// <summary>The arrow at the left of a page's title band, which Esc clicks too.</summary>
        public static Button BackButton() => Ui.IconButton(Icons.Back, hotkey: Ui.DismissKey).Named("Back");

        /// <summary>The desktop's key for the close or back button of the window on top.</summary>
        public static Key DismissKey => Key.Escape;
    }
}
