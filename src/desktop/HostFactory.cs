using Galewing.Art;

namespace Galewing.Desktop;

/// <summary>The one place that puts a host together, with or without a window.</summary>
public static class HostFactory
{
    /// <summary>A host with all content and art, and no scene yet.</summary>
    public static GameHost CreateEmpty(HostOptions options)
    {
        options.Resources.AddTextFiles(Path.Combine(AppContext.BaseDirectory, "assets"));
        ArtCatalogue.Register(options.Resources);
        return new GameHost(options) { Physics = { Layers = Layers.Table } };
    }

    /// <summary>A host that starts the game in its first frame.</summary>
    public static GameHost Create(HostOptions options) => CreateEmpty(options);
}
