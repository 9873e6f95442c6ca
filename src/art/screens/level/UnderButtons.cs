namespace Galewing.Art.Screens;

/// <summary>
/// Marks what the buttons at the bottom of the HUD must not hide, a castaway's ring: they fade while it lies under them.
/// </summary>
/// <param name="halfSize">Across and up the screen, in world units, about the object's position.</param>
public sealed class UnderButtons(Vector2 halfSize) : Component
{
    private static readonly HostLocal<Roster<UnderButtons>> Shown = new(() => new Roster<UnderButtons>());

    private readonly Vector2 _halfSize = halfSize;

    /// <summary>Whether anything marked lies under a rectangle on the screen, as the camera shows it.</summary>
    public static bool AnyUnder(Rect bounds)
    {
        if (Camera.Main is not { } camera)
            return false;

        foreach (var thing in Shown.Value)
        {
            if (InSight.OnScreen(camera, thing.Node.Position, thing._halfSize).Overlaps(bounds))
                return true;
        }

        return false;
    }

    protected override void OnEnabled() => Shown.Value.Add(this);

    protected override void OnDisabled() => Shown.Value.Remove(this);
}
