namespace Galewing.Desktop;

/// <summary>Finds the user's own folders of one kind, where the system says they lie, and the game's folder within.</summary>
internal static class UserFolders
{
    /// <param name="variable">The variable that names the folder on Linux.</param>
    /// <param name="underHome">Where the folder lies when the variable is not set.</param>
    public static string GameFolder(string variable, string underHome, string onMacOS, Environment.SpecialFolder onWindows)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", onMacOS, "Galewing");
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(onWindows, Environment.SpecialFolderOption.DoNotVerify), "Galewing");

        // A relative path is not meant to be used, by the rule that defines the variable.
        return Path.Combine(
            Environment.GetEnvironmentVariable(variable) is { } folder && Path.IsPathRooted(folder) ? folder : Path.Combine(home, underHome),
            "Galewing");
    }
}
