namespace Galewing.Desktop;

/// <summary>
/// Whether a Wayland compositor could be reached. SDL tries one first, and loads the libraries for it before it finds
/// none: under X alone, that is time lost before the window opens.
/// </summary>
public static class WaylandDisplay
{
    public const string Driver = "wayland";

    private const string UsualName = "wayland-0";

    /// <summary>Where a client looks for the compositor: a socket that it was given, or one named or by the usual name.</summary>
    public static bool IsThere() => IsThere(Environment.GetEnvironmentVariable, File.Exists);

    public static bool IsThere(Func<string, string?> variable, Func<string, bool> exists)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(variable("WAYLAND_SOCKET")))
            return true;

        var name = variable("WAYLAND_DISPLAY") is { Length: > 0 } named ? named : UsualName;
        if (Path.IsPathRooted(name))
            return exists(name);

        return variable("XDG_RUNTIME_DIR") is { Length: > 0 } folder && exists(Path.Combine(folder, name));
    }
}
