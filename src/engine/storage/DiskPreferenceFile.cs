using System.Text;

namespace Galewing.Engine.Storage;

/// <summary>Preferences in a file that is at every moment either all the old text or all the new.</summary>
public sealed class DiskPreferenceFile(string path) : IPreferenceFile
{
    /// <summary>Bytes that are not UTF-8 are a fault, never read as some other text that a save would then keep.</summary>
    private static readonly UTF8Encoding Text = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string _draft = path + ".new";

    /// <exception cref="IOException">Also for a file that is not UTF-8 text, and for something that is not a file.</exception>
    public string? Read()
    {
        using var file = PlainFile.OpenRead(path);
        if (file is null)
            return null;

        var bytes = new MemoryStream();
        file.CopyTo(bytes);
        var preamble = Text.Preamble;
        var start = bytes.GetBuffer().AsSpan(0, (int)bytes.Length).StartsWith(preamble) ? preamble.Length : 0;
        try
        {
            return Text.GetString(bytes.GetBuffer(), start, (int)bytes.Length - start);
        }
        catch (DecoderFallbackException error)
        {
            throw new IOException($"{path} is not UTF-8 text: {error.Message}", error);
        }
    }

    public void Write(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        PlainFile.PlaceWhole(_draft, path, replaces: true, draft => draft.Write(Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>
    /// A file is copied, and stays until the next write replaces it; anything else is moved away as it is, as is what
    /// cannot be opened at all, such as a link that leads round to itself.
    /// </summary>
    public void SetAside()
    {
        var target = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"unreadable-{number}.json"))
            .First(name => !Path.Exists(name));
        FileStream? original;
        try
        {
            original = PlainFile.OpenRead(path);
        }
        catch (IOException)
        {
            PlainFile.MoveAside(path, target);
            return;
        }

        using (original)
        {
            if (original is not null)
                PlainFile.PlaceWhole(_draft, target, replaces: false, original.CopyTo);
        }
    }
}
