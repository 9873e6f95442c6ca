namespace Galewing.Engine.Kits;

/// <summary>Opens web pages outside the game.</summary>
public interface ILinkKit
{
    /// <summary>An empty address opens nothing.</summary>
    void Open(string url);
}
