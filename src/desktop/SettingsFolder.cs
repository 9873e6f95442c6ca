namespace Galewing.Desktop;

/// <summary>
/// Where the game keeps how this computer shows it, such as the window's size. That is apart from the player's progress,
/// and from the data folder, whose room is kept for saves.
/// </summary>
public static class SettingsFolder
{
    public static string WindowPath => Path.Combine(
        UserFolders.GameFolder("XDG_CONFIG_HOME", ".config", "Preferences", Environment.SpecialFolder.ApplicationData), "window.json");
}
