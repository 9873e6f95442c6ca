namespace Galewing.Engine.Kits;

/// <summary>Writes the text files of developers' tools, and hands them to the system.</summary>
public interface IFileKit
{
    /// <summary>For files that the system may delete at any time.</summary>
    string CacheFolder { get; }

    void Write(string path, string text);

    /// <summary>Creates the file when there is none.</summary>
    void Append(string path, string text);

    void Open(string path);

    void Share(string path, string subject, string text);
}
