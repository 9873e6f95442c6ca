namespace Galewing.Engine.Storage;

/// <summary>A text of the resource store, read when it is first needed.</summary>
public sealed class TextResource(string path, Func<string> read)
{
    public string Text => field ??= read();

    /// <summary>The last part of the path.</summary>
    public string Id => path[(path.LastIndexOf('/') + 1)..];
}
