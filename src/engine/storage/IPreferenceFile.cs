namespace Galewing.Engine.Storage;

/// <summary>Where the preferences last from one run to the next.</summary>
public interface IPreferenceFile
{
    /// <summary>None when nothing was ever written.</summary>
    string? Read();

    /// <summary>Replaces the whole text, or throws and leaves the old one whole.</summary>
    void Write(string text);

    /// <summary>Keeps a copy of the present text where no write will touch it.</summary>
    void SetAside();
}
