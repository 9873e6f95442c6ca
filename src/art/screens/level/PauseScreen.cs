/*
 * Builds the two pause interfaces: a light hint with a sign, words and abilities, and a blocking
 * screen with a menu and a question before quitting. Each method puts together a tree, adds its
 * view and returns it, with the buttons and panels handed to the view. Opening and closing the
 * settings is the exception, wired here by switching between the menu and a settings view that the
 * caller makes first.
 */
namespace Galewing.Art.Screens;

/// <summary>The hint of a soft pause, and the screen of a hard one.</summary>
public static class PauseScreen
{
    private const float Width = 800;

    public static SoftPauseView Hint(AbilitiesView abilities)
    {
        var sign = Ui.Icon(Icons.Mouse, 150).Pin(Anchors.Center, 0, 130).With(new Sway(40, 0, 1.6f)).With(new PopIn(0.6f))
            .Inactive();
        var words = Ui.Text("Hold and drag to fly", Theme.Title with { Size = 64 }).Pin(Anchors.Center, 0, -20).With(new PopIn())
            .Inactive();
        // The layer stays active while the sign and the words in it start inactive, so the view's
        // own node is active before the hint is seen.
        return Ui.Layer("SoftPause", sign, words, abilities.Node).Node.Add(new SoftPauseView(sign, words, abilities.Node, []));
    }

    public static PauseView Create(SettingsView settings, SceneObject[] hiddenWhilePaused)
    {
        var backdrop = Ui.Wash(Theme.Dim).Blocking();
        // Takes Escape as well as a click, so the key that the legend below gives for pausing also
        // continues the flight.
        var resume = Ui.Row(Theme.SmallGap, Ui.Icon(Icons.Play, 68), Ui.Text("Continue", ButtonLook.Main.Text))
            .Named("Continue").Padded(0, 0, 0, ButtonLook.Lip).FillWidth().Tall(148).On(ButtonLook.Main.Slanted)
            .Clickable(Key.Escape);
        var menu = Panel("Paused", null,
            resume,
            Ui.Button("Settings", icon: Icons.Gear).FillWidth().As(out var openSettings),
            Ui.Button("Quit mission", ButtonLook.Quiet, Icons.Exit).FillWidth().As(out var tryExit),
            Ui.Row(Theme.WideGap, Legend("1", "Bomb"), Legend("2", "Super"), Legend("Esc", "Pause"))
                .Padded(0, Theme.SmallGap, 0, 0));
        var confirmation = Panel("Quit mission?", Ui.CloseButton().As(out var close),
            Ui.Paragraph("You keep the coins you have collected, but the mission stays unfinished."),
            Ui.Row(Theme.SmallGap,
                Ui.Button("Quit", ButtonLook.Danger).FillWidth().As(out var exit),
                Ui.Button("Stay", ButtonLook.Main).FillWidth().As(out var deny)).Padded(0, Theme.SmallGap, 0, 0).FillWidth());

        // Runs once while building and subscribes to the close buttons that the settings view has
        // by now. A button added to it later would not bring the menu back.
        WireSettings(openSettings, settings, menu);
        return Ui.Layer("PauseScreen", backdrop, menu, confirmation.Inactive()).Inactive().Node.Add(new PauseView
        {
            FadeImage = backdrop,
            PausePanel = menu,
            ConfirmationView = confirmation,
            ContinueButton = resume,
            TryExitButton = tryExit,
            ExitButton = exit,
            DenyButton = deny,
            CloseButton = close,
            HideObjects = hiddenWhilePaused,
            SoftPauseElements = [],
        });
    }

    // The rules give this settings window no way to open or close, so the screen does both.
    private static void WireSettings(Button open, SettingsView settings, SceneObject menu)
    {
        open.Clicked.Subscribe(() => ShowSettings(true));
        foreach (var close in settings.CloseButtons)
            close.Clicked.Subscribe(() => ShowSettings(false));

        void ShowSettings(bool isShown)
        {
            // The menu and the settings take opposite states, so one stands in for the other.
            // Opening turns the menu off, the settings node on and then calls Activate; closing
            // turns the menu on, the node off and then calls Deactivate.
            menu.SetActive(!isShown);
            settings.Node.SetActive(isShown);
            if (isShown)
                settings.Activate();
            else
                settings.Deactivate();
        }
    }

    /// <summary>
    /// A null close leaves the panel without a close button, as in the pause menu, which is left
    /// through its own buttons.
    /// </summary>
    private static StackLayout Panel(string title, Button? close, params ReadOnlySpan<SceneObject> content) =>
        Ui.Panel(Ui.Text(title, Theme.Title), close, content).Wide(Width).With(new PopIn()).With(new AudioOpenWindow());

    private static StackLayout Legend(string key, string action) =>
        Ui.Row(Theme.SmallGap, Ui.KeyCap(key), Ui.Text(action, Theme.Small));
}
