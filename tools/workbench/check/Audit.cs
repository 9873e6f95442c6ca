namespace Galewing.Workbench;

/// <summary>One run of the check: the records that could be read, the art that could be built, and the faults found.</summary>
public sealed class Audit(ResourceStore store)
{
    private readonly List<Asset<object>> _assets = [];
    private readonly List<Asset<object>> _parts = [];

    public ResourceStore Store => store;
    public List<ContentFault> Faults { get; } = [];
    public Dictionary<string, Artwork> Templates { get; } = [];
    public Dictionary<string, Artwork> Scenes { get; } = [];

    /// <summary>The chapters in the order in which the game sorts them.</summary>
    public List<Asset<ChapterData>> Chapters => [.. All<ChapterData>().OrderBy(chapter => chapter.Record.unlockcount)];

    /// <summary>Every route of every layout.</summary>
    public IEnumerable<Asset<EnemyRouteData>> Routes => All<LevelData>().SelectMany(level =>
        level.Record.Routes.Select((route, i) => level.Part($"route {i + 1} \"{route.name}\"", route)));

    public void Add(Asset<object> asset)
    {
        _assets.Add(asset);
        _parts.AddRange(RecordWalker.Walk(asset));
    }

    /// <summary>The readable records of a kind, one to a file.</summary>
    public IEnumerable<Asset<T>> All<T>() =>
        _assets.Where(asset => asset.Record is T).Select(asset => asset.Part("", (T)asset.Record));

    /// <summary>Every value of a kind, however deep in a record it lies.</summary>
    public IEnumerable<Asset<T>> AllNested<T>() =>
        _parts.Where(part => part.Record is T).Select(part => part.Part("", (T)part.Record));

    /// <summary>The template of a content folder, if there is one: a missing one is reported where it is named.</summary>
    public Artwork? FindTemplate(string folder, string? id) => Templates.GetValueOrDefault($"{folder}/Prefabs/{id}");

    /// <summary>The record, or the empty one where there is none to read: that is reported where it is named.</summary>
    public T? Find<T>(string? id) =>
        _assets.Find(asset => asset.Record is T && asset.Id == id) is { } found ? (T)found.Record : default;
}
