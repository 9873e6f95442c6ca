namespace Galewing.Art.Screens;

/// <summary>Marks what a banner must never cover while it is there: the plane, a boss, and each of its health bars.</summary>
/// <param name="halfSize">Across and up the screen, in world units, about the object's position.</param>
/// <param name="shownBy">When given, it is there only while this draws.</param>
public sealed class InSight(Vector2 halfSize, Renderer? shownBy = null) : Component
{
    /// <summary>So that a banner's edge does not touch it either.</summary>
    private const float Margin = 16;

    private static readonly HostLocal<Roster<InSight>> Running = new(() => new Roster<InSight>());

    /// <summary>Whether a rectangle on the screen lies over anything that must stay in sight, as the camera shows it.</summary>
    public static bool IsCoveredBy(Rect bounds)
    {
        if (Camera.Main is not { } camera)
            return false;

        foreach (var thing in Running.Value)
        {
            if (thing.IsShown && thing.OnScreen(camera).Overlaps(bounds))
                return true;
        }

        return false;
    }

    public bool IsShown => shownBy is null || shownBy.IsRunning;

    /// <summary>Where it lies on the screen, as the camera sees it.</summary>
    public Rect OnScreen(Camera camera) => OnScreen(camera, Node.Position, halfSize, Margin);

    /// <summary>Where a flat rectangle of the world, facing the sky, lies on the screen.</summary>
    /// <param name="halfSize">Across and up the screen, in world units, about <paramref name="centre"/>.</param>
    /// <param name="margin">In pixels, on every side.</param>
    public static Rect OnScreen(Camera camera, Vector3 centre, Vector2 halfSize, float margin = 0)
    {
        var reach = new Vector3(halfSize.X, 0, halfSize.Y);
        var (low, high) = (camera.WorldToScreen(centre - reach), camera.WorldToScreen(centre + reach));
        var min = Vector2.Min(low.AsVector2(), high.AsVector2()) - new Vector2(margin);
        var max = Vector2.Max(low.AsVector2(), high.AsVector2()) + new Vector2(margin);
        return new Rect(min, max - min);
    }

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);
}
