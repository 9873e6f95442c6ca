using System.Text;

namespace Galewing.Engine.Storage;

/// <summary>Preferences in a file that is at every moment either all the old text or all the new.</summary>
public sealed class DiskPreferenceFile(string path) : IPreferenceFile
{
    public string? Read() => File.Exists(path) ? File.ReadAllText(path) : null;

    public void Write(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (IOException)
        {
            // On a full disk, a copy cut short would keep the room that the log and the next try need.
            File.Delete(draft);
            throw;
        }
    }

    public void SetAside() => File.Copy(path, Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $"unreadable-{number}.json"))
        .First(name => !File.Exists(name)));
}
