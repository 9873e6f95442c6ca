namespace Galewing.Desktop;

/// <summary>The one place that puts a host together, with or without a window.</summary>
public static class HostFactory
{
    /// <summary>A host with all content, art and kits, and no scene yet.</summary>
    /// <exception cref="StartException">The assets are not beside the executable.</exception>
    public static GameHost CreateEmpty(HostOptions options)
    {
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        if (!Directory.Exists(assets))
            throw new StartException($"Galewing cannot start without {assets}, which comes beside it: keep its folder whole.");

        options.Resources.AddTextFiles(assets);
        ArtCatalogue.Register(options.Resources);
        return new GameHost(options with { Kits = options.Kits ?? LocalKits.Create() }) { Physics = { Layers = Layers.Table } };
    }

    /// <summary>
    /// A host in which the game has started. Before it does, <paramref name="amend"/> may change what it will load.
    /// </summary>
    /// <exception cref="StartException">The game could not start; the message says why.</exception>
    public static GameHost Create(
        HostOptions options, Action<ResourceStore>? amend = null, string firstScene = ResourcesContent.IntroSceneName)
    {
        var host = CreateEmpty(options);
        amend?.Invoke(host.Resources);
        if (Start(host, firstScene) is not { } fault)
            return host;

        host.Dispose();
        throw new StartException(fault);
    }

    /// <summary>Runs the frame that builds the game, and gives the reason if it did not.</summary>
    private static string? Start(GameHost host, string firstScene)
    {
        var fault = $"The scene \"{firstScene}\" has no {nameof(EntryPoint)}.";
        host.Logger.Written += Note;
        Stage.Load(firstScene);
        host.RunFrame();
        host.Logger.Written -= Note;
        return Root.RootExists ? null : fault;

        void Note(LogMessage message)
        {
            if (message.Kind == LogKind.Error)
                fault = message.Text;
        }
    }
}
