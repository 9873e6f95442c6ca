/*
 * Checks the loading, intro and level scenes for the objects that the game looks up in them, and
 * reports what is missing or misplaced through Require. Run finds the first two scenes by name and
 * the level scenes by the scene ids in the location records. A level scene goes through
 * RequireEntry, CheckLevel and CheckPlacedEnemies in turn. CheckLevel passes the camera on to
 * CheckView, which projects the screen's corners into the world to measure what the player sees.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Each scene holds what the game looks for in it, and a level's has the view that the rules are made for.</summary>
public static class SceneCheck
{
    private const float ViewTop = 14;
    /// <summary>
    /// Slack on both sides of ViewTop: with 14 and 1, a top edge from 13 to 15 passes.
    /// </summary>
    private const float ViewTopTolerance = 1;
    private const float LowestViewBottom = -19;
    private const float FarthestGround = 100;

    public static void Run(Audit audit)
    {
        if (audit.Scenes.GetValueOrDefault(LoadingSceneName) is { } loading)
        {
            var root = loading.Roots.FirstOrDefault(root => root.Name.Contains("Root"));
            loading.Require(
                root?.GetInChildren<LoadingProgressView>(includeInactive: true) is not null,
                null,
                "give it a root named with \"Root\" that holds the progress view");
        }

        if (audit.Scenes.GetValueOrDefault(IntroSceneName) is { } intro)
        {
            RequireEntry(intro);
            intro.Require(intro.Find<ViewProvider>()?.MainMenuViewsProvider != null, null, "hand the menu's views to its entry");
        }

        // Locations can share a scene, so grouping them by scene id checks it once and keeps
        // together the locations whose layouts must agree with it.
        foreach (var locations in audit.All<LocationData>().GroupBy(location => location.Record.sceneId))
        {
            // A scene id that matches no loaded scene is passed over here without a fault.
            if (audit.Scenes.GetValueOrDefault(locations.Key) is not { } scene)
                continue;

            RequireEntry(scene);
            CheckLevel(scene);
            CheckPlacedEnemies(scene, locations);
        }
    }

    /// <summary>
    /// Compares position and rotation only; scale does not count.
    /// </summary>
    private static bool IsAtOrigin(SceneObject node) => node.Position == Vector3.Zero && node.Rotation.IsIdentity;

    private static void RequireEntry(Artwork scene) =>
        scene.Require(scene.Find<EntryPoint>() is not null, null, $"give it the root that {nameof(SceneEntry)} creates");

    private static void CheckLevel(Artwork scene)
    {
        var root = scene.Roots.FirstOrDefault(root => root.Name.Contains("Level"));
        scene.Require(root is not null && IsAtOrigin(root), root, "have a root named with \"Level\" at the origin, unrotated");
        scene.Require(scene.Find<Level>() is not null, root, $"give it a {nameof(Level)}");
        // The camera is reached through the Level, so without one the remaining checks have
        // nothing to read. The fault is already reported by then.
        if (scene.Find<Level>() is not { } level)
            return;

        scene.Require(
            level.Camera.Node.Parent is { LocalPosition.X: 0 } rig && rig.Parent == level.PlayerArea,
            level.Camera.Node,
            "put the camera under a rig at x 0, and the rig under the player area");
        CheckView(scene, level.Camera);
        foreach (var tile in scene.All<TileBounds>())
            scene.Require(tile.HasSizeTarget, tile.Node, "give the tile a size target, or its props push the next one away");
    }

    private static void CheckView(Artwork scene, Camera camera)
    {
        // The screen's two opposite corners give the far and the near edge of the view, as Z at
        // flying height.
        var (top, bottom) = (Seen(Screen.Rect.Max, LevelCamera.FlyHeight).Z, Seen(Screen.Rect.Min, LevelCamera.FlyHeight).Z);
        scene.Require(
            MathF.Abs(top - ViewTop) <= ViewTopTolerance && bottom >= LowestViewBottom,
            camera.Node,
            $"let it see from {LowestViewBottom} to {ViewTop} at flying height, not from {bottom:0} to {top:0}");
        scene.Require(
            Vector3.Distance(Seen(Screen.Rect.Max, 0), camera.Node.Position) <= FarthestGround,
            camera.Node,
            $"keep the ground in its corners within {FarthestGround}, which is as far as a shot's line of sight goes");

        Vector3 Seen(Vector2 screenPoint, float height)
        {
            // Stretches the ray until it meets the horizontal plane at this height: from Y 30 with
            // a direction Y of -0.6, height 0 lies 50 directions along. Direction.Y is the
            // divisor, so the ray must not run level with the plane.
            var ray = camera.ScreenPointToRay(screenPoint);
            return ray.Origin + ray.Direction * (height - ray.Origin.Y) / ray.Direction.Y;
        }
    }

    private static void CheckPlacedEnemies(Artwork scene, IEnumerable<Asset<LocationData>> locations)
    {
        var placed = scene.All<SceneEnemyView>().ToList();
        foreach (var enemy in placed)
        {
            scene.Require(
                scene.Audit.Find<EnemyData>(enemy.DataId) is not null,
                enemy.Node,
                $"\"{enemy.DataId}\" names no record: correct it, or add one to assets/{EnemiesSubfolder}");
            scene.Require(
                enemy.Node.Parent is not { } parent || IsAtOrigin(parent),
                enemy.Node,
                "put it under an object at the origin, unrotated");
        }

        var layoutIds = locations.Select(location => location.Record.levelDataId);
        // Covers the layouts of the locations that share this scene, so they must all state the
        // same number: with 12 enemies placed, a layout that says 11 is reported.
        foreach (var layout in scene.Audit.All<LevelData>().Where(layout => layoutIds.Contains(layout.Id)))
        {
            layout.Require(
                layout.Record.enemiesCountScene == placed.Count,
                "enemiesCountScene",
                $"set it to {placed.Count}, the enemies placed in its {scene.Source}");
        }
    }
}
