namespace Galewing.Desktop;

/// <summary>
/// Where SDL finds the desktop's message bus. With none named and none in the usual place, the bus library starts a
/// program to look for one on the display, and copies the whole game to start it; where there is no such program, the
/// copy is only time lost before the window opens.
/// </summary>
public static class SessionBus
{
    private const string AddressVariable = "DBUS_SESSION_BUS_ADDRESS";
    private const string Finder = "dbus-launch";
    private const string InstalledFolders = "/usr/bin:/bin";

    /// <summary>
    /// Names the usual place, where the library would have looked first, when nothing else could be found. Called before
    /// any other thread starts, since it changes the process's environment.
    /// </summary>
    public static void SkipHopelessSearch()
    {
        if (HopelessSearchAddress(Environment.GetEnvironmentVariable, File.Exists) is { } address)
            EarlyEnvironment.SetIfUnset(AddressVariable, address);
    }

    /// <returns>The address to name, or null where the search could find a bus, or is not made at all.</returns>
    public static string? HopelessSearchAddress(Func<string, string?> variable, Func<string, bool> exists)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(variable(AddressVariable))
            || variable("XDG_RUNTIME_DIR") is not { Length: > 0 } runtime || !Path.IsPathRooted(runtime))
            return null;

        var usual = Path.Combine(runtime, "bus");
        if (exists(usual))
            return null;

        // The library looks where it was installed itself, and then along the path.
        var folders = ((variable("PATH") ?? "") + Path.PathSeparator + InstalledFolders)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        foreach (var folder in folders)
        {
            if (exists(Path.Combine(folder, Finder)))
                return null;
        }
        return $"unix:path={usual}";
    }
}
