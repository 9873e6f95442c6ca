using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Every template and scene can be built, and the scenes that the game loads by name exist.</summary>
public static class SceneCheck
{
    public static void Run(Audit audit)
    {
        var store = audit.Store;
        foreach (var path in store.Paths)
        {
            if (store.Load<Template>(path) is { } template)
                Build(audit, $"template {path}", () => [template.Build()]);
        }

        foreach (var name in store.SceneNames.Union([IntroSceneName, LoadingSceneName]))
        {
            var roots = Build(audit, $"scene {name}", () => store.GetScene(name)());
            if (roots is not null && audit.All<LocationData>().Any(location => location.Record.sceneId == name))
                CheckLevelRoot(audit, name, roots);
        }
    }

    private static List<SceneObject>? Build(Audit audit, string source, Func<IEnumerable<SceneObject>> build)
    {
        try
        {
            return [.. build()];
        }
        catch (Exception error)
        {
            audit.Faults.Add(new(source, "", $"mend its recipe in src/art: {error.Message}"));
            return null;
        }
    }

    private static void CheckLevelRoot(Audit audit, string name, List<SceneObject> roots)
    {
        if (!roots.Any(root => root.Name.Contains("Level") && root.Position == Vector3.Zero && root.Rotation.IsIdentity))
            audit.Faults.Add(new($"scene {name}", "", "give it a root named with \"Level\", at the origin and unrotated"));
    }
}
