namespace Galewing.Game.Content;

/// <summary>Finds resources of one kind, such as images, by id.</summary>
public interface IResourceProvider<T> where T : class
{
    T? GetResource(string imageName);

    /// <summary>Gives the resource, or fails when there is none.</summary>
    Observable<T> GetResourceAsync(string imageName);
}
