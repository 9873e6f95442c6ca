namespace Galewing.Game.Content;

/// <summary>Finds the resources of one folder of the store, or of a sub-folder of it.</summary>
public class ResourceProvider<T>(string resourcesSubfolderName, string idPrefix = "") : IResourceProvider<T> where T : class
{
    public string ResourcesSubfolderName => resourcesSubfolderName;

    public T? GetResource(string imageName) => Resources.Load<T>(PathOf(imageName));

    public Observable<T> GetResourceAsync(string imageName) => Resources.LoadAsync<T>(PathOf(imageName))
        .Select(resource => resource
            ?? throw new KeyNotFoundException($"Prefab not loaded ({ResourcesSubfolderName} : {imageName})"))
        .OnErrorResumeAsFailure();

    private string PathOf(string imageName) => $"{ResourcesSubfolderName}/{idPrefix}{imageName}";
}
