namespace Galewing.Game.Levels;

/// <summary>Finds the view of a pooled thing.</summary>
public static class ViewLoading
{
    /// <summary>Hands over the view on a template's prototype once that is loaded, or logs that the owner has none.</summary>
    public static IDisposable LoadView<TView>(this ITemplateProvider templates, string id, string ownerId, Action<TView> onLoaded)
        where TView : Component =>
        templates.GetTemplateAsync(id).Subscribe(
            (ownerId, onLoaded),
            static (template, load) => load.onLoaded(template.Prototype.Get<TView>() ?? throw NotFound(load.ownerId, null)),
            static (result, load) =>
            {
                if (result.IsFailure)
                    Log.Exception(NotFound(load.ownerId, result.Exception));
            });

    private static InvalidDataException NotFound(string ownerId, Exception? cause) => new($"Prefab {ownerId} not found", cause);
}
