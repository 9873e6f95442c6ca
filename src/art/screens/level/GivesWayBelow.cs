namespace Galewing.Art.Screens;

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
