/*
 * Loads a text from the store by folder and id, then turns it into a record in Parse, which wraps
 * any failure in a ContentLoadException. The callers differ in what they make of that: LoadData
 * swallows it, while RequireData and LoadAllDataInFolder let it through.
 */
using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>Parses the JSON texts of one folder of the resource store, anew on every call.</summary>
public sealed class ResourceDataProvider<T>(string resourcesSubfolderName) : IDataProvider<T>
{
    public string ResourcesSubfolderName => resourcesSubfolderName;

    /// <summary>
    /// Looks for the text without parsing it, so true does not promise that LoadData gives a
    /// record.
    /// </summary>
    public bool DataExists(string? imageName) => !string.IsNullOrEmpty(imageName) && LoadResource(imageName) is not null;

    public T? LoadData(string imageName)
    {
        try
        {
            return LoadResource(imageName) is { } resource ? Parse(resource) : default;
        }
        catch (ContentLoadException)
        {
            return default;
        }
    }

    /// <summary>For a record that the game cannot do without.</summary>
    public T RequireData(string imageName) =>
        Parse(LoadResource(imageName) ?? throw new ContentLoadException(ResourcesSubfolderName, imageName));

    public Observable<T> LoadDataAsync(string imageName) => LoadResourceAsync(imageName).Then(resource => resource is null
        ? Observable.Throw<T>(new ContentLoadException(ResourcesSubfolderName, imageName))
        : ParseOnWorker(resource));

    public IReadOnlyList<T> LoadAllDataInFolder() => [.. Resources.LoadAll<TextResource>(ResourcesSubfolderName).Select(Parse)];

    private TextResource? LoadResource(string imageName) => Resources.Load<TextResource>($"{ResourcesSubfolderName}/{imageName}");

    private Observable<TextResource?> LoadResourceAsync(string imageName) =>
        Resources.LoadAsync<TextResource>($"{ResourcesSubfolderName}/{imageName}");

    private Observable<T> ParseOnWorker(TextResource resource)
    {
        // A Subject does not replay, so the record reaches only those who subscribe before Deliver
        // runs; Then does so as soon as this method returns.
        var result = new Subject<T>();
        Jobs.Run(() => Parse(resource), Deliver, result.OnCompleted);
        return result;

        void Deliver(T record)
        {
            result.OnNext(record);
            result.OnCompleted();
        }
    }

    private T Parse(TextResource resource)
    {
        try
        {
            // A null result is thrown inside the try, so that it too leaves as a
            // ContentLoadException with the folder and id.
            return SerializationUtils.Read<T>(resource.Text, SerializationUtils.JsonSerializationSettings)
                ?? throw new JsonSerializationException("The text holds no record.");
        }
        catch (Exception cause)
        {
            throw new ContentLoadException(ResourcesSubfolderName, resource.Id, cause);
        }
    }
}
