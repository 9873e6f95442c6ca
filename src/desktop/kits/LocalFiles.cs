using System.ComponentModel;
using System.Diagnostics;

namespace Galewing.Desktop.Kits;

/// <summary>Files on this computer. A desktop has no share sheet, so sharing a file shows the folder that holds it.</summary>
public sealed class LocalFiles : IFileKit
{
    // A folder of its own with a name that nobody can guess, since the temporary folder is shared by all users.
    public string CacheFolder => field ??= Directory.CreateTempSubdirectory("Galewing").FullName;

    public void Write(string path, string text) => File.WriteAllText(path, text);

    public void Append(string path, string text) => File.AppendAllText(path, text);

    public void Open(string path)
    {
        try
        {
            Process.Start(new ProcessStartInfo(Path.GetFullPath(path)) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No program could open {path}: {failure.Message}");
        }
    }

    public void Share(string path, string subject, string text)
    {
        Log.Info($"{subject}: {text} is at {path}");
        Open(Path.GetDirectoryName(Path.GetFullPath(path)) ?? path);
    }
}
