/*
 * Lays out the window in one expression that catches each control through As as it goes, then
 * passes the controls to a SettingsView on the window's node. The window must therefore be built
 * before the view. The cross and the Done button both count as close buttons.
 */
namespace Galewing.Art.Screens;

/// <summary>The settings window of the menu and of the pause screen. It starts closed.</summary>
public static class SettingsScreen
{
    public static SettingsView Create()
    {
        var window = Ui.Window("Settings", Ui.CloseButton().As(out var close),
            Setting(Icons.Music, "Music", Ui.Slider().Named("Music").As(out var music)),
            Setting(Icons.Sound, "Sound", Ui.Slider().Named("Sound").As(out var sound)),
            Setting(Icons.Vibration, "Vibration", Ui.Spacer(), Ui.Toggle().Named("Vibration").As(out var vibration)),
            Ui.Button("Done", ButtonLook.Main).Wide(420).As(out var done),
            Ui.Text("", Theme.Caption).As(out var version));
        return window.Inactive().Node.Add(
            new SettingsView(music, sound, vibration) { CloseButtons = [close, done], Version = version });
    }

    /// <summary>
    /// The name has a fixed width so that the controls of all rows begin at the same place.
    /// </summary>
    private static StackLayout Setting(Sprite icon, string name, params ReadOnlySpan<SceneObject> control) =>
        Ui.Row(Theme.Gap, Ui.Icon(icon, 72), Ui.Text(name, Theme.Heading with { Size = 42 }).Wide(220).Aligned(Anchors.Left))
            .Holding(control).Padded(Theme.Gap + 8, 0).FillWidth().Tall(136).On(Plates.Card);
}
