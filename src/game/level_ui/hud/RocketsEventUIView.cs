namespace Galewing.Game.LevelUi;

/// <summary>Shows an icon where each rocket will enter the screen, and turns the icon's first child along its flight.</summary>
/// <param name="keepsClear">Moves an icon's rectangle on the screen to where it covers nothing of the HUD; by default, it
/// stays.</param>
public sealed class RocketsEventUIView(Template<UiRect> iconTemplate, Func<Rect, Rect>? keepsClear = null) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required Camera camera { get; init; }
        public required IReadOnlyReactiveEvent<RocketEventInfo> onRocketEvent { get; init; }
        public required ReadOnlyObservableValue<float> offset { get; init; }
    }

    private static readonly Vector2 BeyondParent = new(200, 0);

    // Wider than the screen, so that a rocket from a side is announced at the height at which it is still far away.
    private static readonly Rect Box = new(-Screen.Width / 2f, 0, 2 * Screen.Width, Screen.Height);

    private readonly Stack<UiRect> _pool = new(4);
    private Ctx _ctx;

    private UiRect Area => field ??= Node.Require<UiRect>();

    public void SetCtx(Ctx ctx)
    {
        _ctx = ctx;
        Node.SetActive(true);
        AddDependency(ctx.onRocketEvent.SubscribeWithSkip(OnRocketEvent));
    }

    /// <summary>
    /// Where the ray from a towards b enters the box round the screen; failing that, the box's point nearest to a.
    /// </summary>
    public static Vector2 ScreenRayIntersection(Vector2 a, Vector2 b)
    {
        var (toMin, toMax) = ((Box.Min - a) / (b - a), (Box.Max - a) / (b - a));
        var (near, far) = (Vector2.Min(toMin, toMax), Vector2.Max(toMin, toMax));
        var (enter, leave) = (MathF.Max(near.X, near.Y), MathF.Min(far.X, far.Y));
        var isHit = enter > 0 && enter <= leave && float.IsFinite(enter);
        return Vector2.Clamp(isHit ? a + (b - a) * enter : a, Box.Min, Box.Max);
    }

    protected override void OnStarted() => Area.SizeDelta = BeyondParent;

    private void OnRocketEvent(RocketEventInfo info)
    {
        var baseOffset = _ctx.offset.Value;
        var icon = GetIcon();
        Place(icon, info, 0);
        var following = Frames.Late.Subscribe(() => Place(icon, info, _ctx.offset.Value - baseOffset));
        AddDependency(following);
        AddDependency(Timers.After(info.time, () =>
        {
            following.Dispose();
            ReleaseIcon(icon);
        }));
    }

    private void Place(UiRect icon, RocketEventInfo info, float shift)
    {
        var a = _ctx.camera.WorldToScreen(info.worldFrom + Vectors.Forward * shift).AsVector2();
        var b = _ctx.camera.WorldToScreen(info.worldTo + Vectors.Forward * shift).AsVector2();
        if (!Area.TryScreenToLocal(ScreenRayIntersection(a, b), out var point))
            return;

        var reach = (Area.Size - icon.Size) / 2;
        icon.AnchoredPosition = Vector2.Clamp(point, -reach, reach);
        if (keepsClear is not null)
        {
            var bounds = icon.ScreenBounds;
            icon.AnchoredPosition += Area.ScreenToLocal(keepsClear(bounds).Center) - Area.ScreenToLocal(bounds.Center);
        }

        if (icon.Node.Children is [var arrow, ..])
            arrow.LocalRotation = Rotations.Euler(0, 0, MathF.Atan2(b.Y - a.Y, b.X - a.X) * Scalar.Rad2Deg);
    }

    private UiRect GetIcon()
    {
        var icon = _pool.TryPop(out var released) ? released : iconTemplate.Instantiate(Node);
        icon.Node.SetActive(true);
        return icon;
    }

    private void ReleaseIcon(UiRect icon)
    {
        icon.Node.SetActive(false);
        _pool.Push(icon);
    }
}
