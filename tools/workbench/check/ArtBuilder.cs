/*
 * Builds the store's templates and scenes and keeps the results in the audit for later checks.
 * BuildAll hands each recipe to Build as a delegate, so an exception from it becomes a fault under
 * that source and the remaining recipes are still built. What fails gets no entry in Templates or
 * Scenes.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Builds every template and scene once, and reports those that cannot be built.</summary>
public static class ArtBuilder
{
    public static void BuildAll(Audit audit)
    {
        var store = audit.Store;
        foreach (var path in store.Paths)
        {
            if (store.Load<Template>(path) is not { } template)
                continue;

            if (Build(audit, $"template {path}", () => [template.Build()]) is { } art)
                audit.Templates[path] = art;
        }

        // Union adds the two named scenes if the store does not list them, without building a
        // listed one twice.
        foreach (var name in store.SceneNames.Union([IntroSceneName, LoadingSceneName]))
        {
            if (Build(audit, $"scene {name}", () => store.GetScene(name)()) is { } art)
                audit.Scenes[name] = art;
        }
    }

    private static Artwork? Build(Audit audit, string source, Func<IEnumerable<SceneObject>> build)
    {
        try
        {
            // Spreading the sequence here runs a lazy recipe inside the try, where its errors are
            // caught.
            return new Artwork(audit, source, [.. build()]);
        }
        catch (Exception error)
        {
            audit.Faults.Add(new(source, "", $"mend its recipe in src/art: {error.Message}"));
            return null;
        }
    }
}
