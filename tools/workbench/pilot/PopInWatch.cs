namespace Galewing.Workbench;

/// <summary>Notices when an enemy of a level's routes comes into being inside the view, instead of entering it.</summary>
public sealed class PopInWatch(Cockpit cockpit, ContentMap content)
{
    /// <summary>The corners of a model's box are empty, so only this share of it counts.</summary>
    private const float SolidShare = 0.7f;

    private const float LoadSeconds = 0.15f;

    private readonly Dictionary<Template, EnemySpawnData> _latestRequests = [];
    private readonly List<string> _found = [];
    private HashSet<SceneObject> _shown = [];
    private HashSet<SceneObject> _shownBefore = [];

    public IReadOnlyList<string> Found => _found;

    public void Expect(EnemySpawnData request)
    {
        var prefabId = content.EnemiesContent.LoadData(request.enemyId ?? "")?.prefabId;
        if (prefabId is null || content.EnemiesContent.GetTemplate(prefabId) is not { } template)
            return;

        // Two of a kind that load together cannot be told apart, so the one that may appear in view speaks for both.
        var isLaunchLoading = _latestRequests.TryGetValue(template, out var earlier)
            && !MustEnter(earlier) && Time.Now - earlier.timestamp < LoadSeconds;
        if (!isLaunchLoading || !MustEnter(request))
            _latestRequests[template] = request;
    }

    /// <summary>Call after every frame.</summary>
    public void Watch()
    {
        (_shown, _shownBefore) = (_shownBefore, _shown);
        _shown.Clear();
        var things = cockpit.Level.Node.Children;
        for (var i = 0; i < things.Count; i++)
        {
            if (things[i] is { IsActive: true, Source: { } template } thing
                && _latestRequests.TryGetValue(template, out var request)
                && (_shownBefore.Contains(thing) || TryGreet(thing, request)))
                _shown.Add(thing);
        }
    }

    /// <summary>What is dropped or launched by another enemy has no trigger distance; an animation is an entrance too.</summary>
    private static bool MustEnter(EnemySpawnData request) => request.routeData.triggerDist > 0f
        && request.spawnData is not EnemyEntityBase.StaticSpawnData { animationKey.Length: > 0 };

    /// <returns>Whether there is anything to see of it yet.</returns>
    private bool TryGreet(SceneObject enemy, EnemySpawnData request)
    {
        var meshes = enemy.GetAllInChildren<MeshRenderer>().Select(mesh => mesh.Bounds).ToList();
        if (MustEnter(request) && meshes.Any(bounds => cockpit.IsInView(bounds with { Size = bounds.Size * SolidShare })))
        {
            var (place, trigger) = (cockpit.Unscrolled(enemy.Position), cockpit.Channels.triggerPos.Value);
            _found.Add(FormattableString.Invariant(
                $"{request.enemyId} appears in view at x {place.X:0}, z {place.Y:0}, trigger line {trigger:0}"));
        }

        return meshes.Count > 0;
    }
}
