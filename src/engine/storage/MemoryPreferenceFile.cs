namespace Galewing.Engine.Storage;

/// <summary>Preferences that last as long as this object. Hand it to the next host to carry them over a restart.</summary>
public sealed class MemoryPreferenceFile : IPreferenceFile
{
    public string? Text { get; set; }

    public string? Read() => Text;

    public void Write(string text) => Text = text;

    // Nobody could look at a copy that lasts no longer than the process.
    public void SetAside() { }
}
