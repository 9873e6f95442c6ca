namespace Galewing.Workbench;

/// <summary>Where the programs of this build lie: the workbench's folder holds a copy of the game's.</summary>
public static class Executable
{
    public static string Suffix => OperatingSystem.IsWindows() ? ".exe" : "";

    /// <summary>The workbench itself, for a job that needs a fresh process.</summary>
    public static string Workbench => Path.Combine(AppContext.BaseDirectory, "Galewing.Workbench" + Suffix);

    /// <summary>The built game, as a player starts it.</summary>
    public static string Game => Path.Combine(AppContext.BaseDirectory, "Galewing" + Suffix);
}
