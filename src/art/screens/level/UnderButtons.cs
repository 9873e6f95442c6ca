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

/// <summary>Fades a row of buttons while something that they must not hide lies under any of them, on real time.</summary>
public sealed class GivesWayBelow(params UiRect[] buttons) : UiComponent, ILateUpdatable
{
    /// <summary>Enough to see a ring's fill and colour through the glass.</summary>
    private const float FadedAlpha = 0.3f;

    private const float FadeRate = 12;

    private readonly UiGroup _group = new();

    public void LateUpdate()
    {
        var isOver = false;
        foreach (var button in buttons)
            isOver |= button.Node.IsActive && UnderButtons.AnyUnder(button.ScreenBounds);
        var step = 1 - MathF.Exp(-FadeRate * Time.RealDelta);
        _group.Alpha = Scalar.Lerp(_group.Alpha, isOver ? FadedAlpha : 1, step);
    }

    protected override void OnAttached() => Node.Add(_group);

    protected override void OnEnabled() => _group.Alpha = 1;
}
