namespace Galewing.Desktop;

/// <summary>
/// Where the game keeps how this computer shows it, such as the window's size. That is apart from the player's progress,
/// and from the data folder, whose room is kept for saves.
/// </summary>
public static class SettingsFolder
{
    public static string UsualPath => Path.Combine(UserSettings, "Galewing");

    public static string WindowPath => Path.Combine(UsualPath, "window.json");

    private static string UserSettings
    {
        get
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
            if (OperatingSystem.IsMacOS())
                return Path.Combine(home, "Library", "Preferences");
            if (OperatingSystem.IsWindows())
                return Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

            // A relative path is not meant to be used, by the rule that defines the variable.
            return Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { } settings && Path.IsPathRooted(settings)
                ? settings
                : Path.Combine(home, ".config");
        }
    }
}
