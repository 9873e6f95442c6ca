using System.Runtime;

namespace Galewing.Desktop;

/// <summary>
/// Where the game keeps what it can make again. That is never the data folder: on a small disk a cache would take the
/// room that the next save needs.
/// </summary>
public static class CacheFolder
{
    public static string UsualPath => Path.Combine(UserCaches, "Galewing");

    private static string UserCaches
    {
        get
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
            if (OperatingSystem.IsMacOS())
                return Path.Combine(home, "Library", "Caches");

            // Windows keeps each user's temporary files under their local application data, and clears them.
            if (OperatingSystem.IsWindows())
                return Path.GetTempPath();

            // A relative path is not meant to be used, by the rule that defines the variable.
            return Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } caches && Path.IsPathRooted(caches)
                ? caches
                : Path.Combine(home, ".cache");
        }
    }

    /// <summary>
    /// Has the runtime note what it compiles at the start, so that the next start compiles it ahead on other cores.
    /// Without a cache folder, the game starts without.
    /// </summary>
    public static void StartCompilerNotes()
    {
        try
        {
            ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(UsualPath).FullName);
            ProfileOptimization.StartProfile("startup.jit");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The game starts more slowly, since {UsualPath} cannot be written: {error.Message}");
        }
    }
}
