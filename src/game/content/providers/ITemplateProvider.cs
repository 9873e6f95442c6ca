namespace Galewing.Game.Content;

/// <summary>Finds the object templates of one kind of record by id.</summary>
public interface ITemplateProvider<T> where T : class
{
    T? GetTemplate(string imageName);

    /// <summary>Gives the template, or fails when there is none.</summary>
    Observable<T> GetTemplateAsync(string imageName);
}

/// <inheritdoc cref="ITemplateProvider{T}"/>
public interface ITemplateProvider : ITemplateProvider<Template>;
