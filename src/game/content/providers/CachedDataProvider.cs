namespace Galewing.Game.Content;

/// <summary>Reads each record once; all callers then share it, and must not change it.</summary>
public sealed class CachedDataProvider<T>(IDataProvider<T> dataProvider) : IDataProvider<T>
{
    private readonly LoadCache<T> _cache = new(dataProvider.LoadData, dataProvider.LoadDataAsync);

    public bool DataExists(string? imageName) => dataProvider.DataExists(imageName);

    public T? LoadData(string imageName) => _cache.Load(imageName);

    public Observable<T> LoadDataAsync(string imageName) => _cache.LoadAsync(imageName);

    public IReadOnlyList<T> LoadAllDataInFolder() => dataProvider.LoadAllDataInFolder();
}
