using System.Text;

namespace Galewing.Engine.Storage;

/// <summary>Preferences in a file that is at every moment either all the old text or all the new.</summary>
public sealed class DiskPreferenceFile(string path) : IPreferenceFile
{
    private readonly string _draft = path + ".new";

    public string? Read() => File.Exists(path) ? File.ReadAllText(path) : null;

    public void Write(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        PlaceWhole(path, replaces: true, draft =>
        {
            using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write);
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        });
    }

    public void SetAside() => PlaceWhole(
        Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"unreadable-{number}.json"))
            .First(name => !File.Exists(name)),
        replaces: false,
        draft => File.Copy(path, draft, overwrite: true));

    /// <summary>Writes a draft, and only once it is whole, puts it where it belongs.</summary>
    private void PlaceWhole(string target, bool replaces, Action<string> writeDraft)
    {
        try
        {
            writeDraft(_draft);
            File.Move(_draft, target, replaces);
        }
        catch (IOException)
        {
            // On a full disk, a copy cut short would keep the room that the log and the next try need.
            File.Delete(_draft);
            throw;
        }
    }
}
