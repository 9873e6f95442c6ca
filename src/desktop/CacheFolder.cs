using System.Runtime;

namespace Galewing.Desktop;

/// <summary>
/// Where the game keeps what it can make again. That is never the data folder: on a small disk a cache would take the
/// room that the next save needs.
/// </summary>
public static class CacheFolder
{
    private const string Notes = "startup.jit";

    // Windows keeps each user's temporary files under their local application data, and clears them.
    public static string UsualPath => OperatingSystem.IsWindows()
        ? Path.Combine(Path.GetTempPath(), "Galewing")
        : UserFolders.GameFolder("XDG_CACHE_HOME", ".cache", "Caches", Environment.SpecialFolder.LocalApplicationData);

    /// <summary>
    /// Has the runtime note what it compiles at the start, so that the next start compiles it ahead on other cores.
    /// Without a cache folder, the game starts without.
    /// </summary>
    public static void StartCompilerNotes()
    {
        try
        {
            var folder = Directory.CreateDirectory(UsualPath).FullName;

            // The runtime reads its notes before the game has a window, and would wait for a pipe for ever.
            PlainFile.ClearWay(Path.Combine(folder, Notes));
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(Notes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The game starts more slowly, since {UsualPath} cannot be written: {error.Message}");
        }
    }
}
