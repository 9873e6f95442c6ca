namespace Galewing.Game.Content;

/// <summary>Reads the records of one kind by id.</summary>
public interface IDataProvider<T>
{
    bool DataExists(string? imageName);

    /// <summary>The record or, in silence, the empty one (null, or all zeros) when it is missing or unreadable.</summary>
    T? LoadData(string imageName);

    /// <summary>Gives the record on the main thread, or fails when it is missing or unreadable.</summary>
    Observable<T> LoadDataAsync(string imageName);

    /// <summary>Every record of the folder; one that is unreadable fails the call.</summary>
    IReadOnlyList<T> LoadAllDataInFolder();
}

/// <summary>Reads records that the caller cannot do without.</summary>
public static class DataProviderExtensions
{
    public static T RequireData<T>(this IDataProvider<T> provider, string id) where T : class =>
        provider.LoadData(id) ?? throw new InvalidOperationException($"The {typeof(T).Name} \"{id}\" is missing or unreadable.");
}
