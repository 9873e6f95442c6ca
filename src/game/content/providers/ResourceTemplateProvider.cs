namespace Galewing.Game.Content;

/// <summary>Finds templates of any kind in one folder of the store.</summary>
public class ResourceTemplateProvider<T>(string resourcesSubfolderName, string idPrefix = "")
    : ResourceProvider<T>(resourcesSubfolderName, idPrefix), ITemplateProvider<T> where T : class
{
    public T? GetTemplate(string imageName) => GetResource(imageName);

    public Observable<T> GetTemplateAsync(string imageName) => GetResourceAsync(imageName);
}

/// <summary>Finds the object templates that lie under "Prefabs" in a content folder.</summary>
public sealed class ResourceTemplateProvider(string resourcesSubfolderName)
    : ResourceTemplateProvider<Template>(resourcesSubfolderName, "Prefabs/"), ITemplateProvider;
