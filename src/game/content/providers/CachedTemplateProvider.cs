/*
 * Puts a LoadCache in front of another template provider, so a repeated id gets its first outcome
 * back, a null or a failure included.
 */
namespace Galewing.Game.Content;

/// <summary>Looks each template up once.</summary>
public sealed class CachedTemplateProvider(ITemplateProvider provider) : ITemplateProvider
{
    private readonly LoadCache<Template> _cache = new(provider.GetTemplate, provider.GetTemplateAsync);

    public Template? GetTemplate(string imageName) => _cache.Load(imageName);

    public Observable<Template> GetTemplateAsync(string imageName) => _cache.LoadAsync(imageName);
}
