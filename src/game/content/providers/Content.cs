/*
 * Joins a data provider and an optional template provider behind one object, and forwards each
 * call to the one concerned.
 */
namespace Galewing.Game.Content;

/// <summary>The records of one kind, and their templates if the kind has any.</summary>
public sealed class Content<T>(IDataProvider<T> dataProvider, ITemplateProvider? templateProvider = null)
    : IDataProvider<T>, ITemplateProvider
{
    /// <summary>
    /// Checked on use, not on construction, so a kind without templates still serves its data. Both
    /// template calls then throw straight from the call; the asynchronous one gives no failed
    /// sequence.
    /// </summary>
    private ITemplateProvider Templates =>
        templateProvider ?? throw new InvalidOperationException($"A {typeof(T).Name} has no template.");

    public bool DataExists(string? imageName) => dataProvider.DataExists(imageName);

    public T? LoadData(string imageName) => dataProvider.LoadData(imageName);

    public Observable<T> LoadDataAsync(string imageName) => dataProvider.LoadDataAsync(imageName);

    public IReadOnlyList<T> LoadAllDataInFolder() => dataProvider.LoadAllDataInFolder();

    public Template? GetTemplate(string imageName) => Templates.GetTemplate(imageName);

    public Observable<Template> GetTemplateAsync(string imageName) => Templates.GetTemplateAsync(imageName);
}
