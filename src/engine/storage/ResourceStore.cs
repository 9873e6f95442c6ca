namespace Galewing.Engine.Storage;

/// <summary>
/// Everything that the game loads, by case-sensitive path. A path is only ever a key of this index, so none can reach
/// a file outside it. What is added later replaces what had the same path.
/// </summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, object> _resources = [];
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _scenes = [];

    public IEnumerable<string> Paths => _resources.Keys.Order(StringComparer.Ordinal);
    public IEnumerable<string> SceneNames => _scenes.Keys.Order(StringComparer.Ordinal);

    /// <summary>Indexes every JSON file below a directory, by its relative path without the extension.</summary>
    public void AddTextFiles(string directory)
    {
        foreach (var file in Directory.EnumerateFiles(directory, "*.json", SearchOption.AllDirectories))
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(directory, file), null).Replace('\\', '/');
            Add(path, new TextResource(path, () => File.ReadAllText(file)));
        }
    }

    public void AddText(string path, string text) => Add(path, new TextResource(path, () => text));

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, new Template(build));

    public void Add(string path, object resource) => _resources[path] = resource;

    public void AddScene(string name, Func<IEnumerable<SceneObject>> buildRoots) => _scenes[name] = buildRoots;

    public void Remove(string path) => _resources.Remove(path);

    /// <summary>None when the path is unknown or holds another kind of thing.</summary>
    public T? Load<T>(string path) where T : class => _resources.GetValueOrDefault(path) as T;

    /// <summary>What lies directly in a folder, in the order of the paths.</summary>
    public IEnumerable<T> LoadAll<T>(string folder) where T : class => Paths
        .Where(path => path.LastIndexOf('/') == folder.Length && path.StartsWith(folder, StringComparison.Ordinal))
        .Select(path => _resources[path])
        .OfType<T>();

    public Func<IEnumerable<SceneObject>> GetScene(string name) => _scenes.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException($"There is no scene \"{name}\": register it with AddScene.");
}
