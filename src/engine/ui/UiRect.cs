namespace Galewing.Engine.Ui;

/// <summary>Where one side of a rectangle gets its length from.</summary>
public enum Sizing
{
    /// <summary>From its anchors and its size delta.</summary>
    Fixed,

    /// <summary>From its text or from the children that it lays out.</summary>
    Fit,

    /// <summary>From the room that is left in the row or column which holds it.</summary>
    Fill,
}

/// <summary>
/// A rectangle anchored in its parent's, in screen units with y up. The object's local scale and its rotation about z
/// act around the pivot; its local position is not used.
/// </summary>
public sealed class UiRect : UiComponent
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => SetForLayout(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => SetForLayout(ref field, value); } = Middle;
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, when they are one point.</summary>
    public Vector2 SizeDelta { get; set => SetForLayout(ref field, value); }

    public Sizing WidthSizing { get; set => SetForLayout(ref field, value); }
    public Sizing HeightSizing { get; set => SetForLayout(ref field, value); }

    /// <summary>A row or column leaves such a child where its own anchors put it.</summary>
    public bool IgnoresLayout { get; set => SetForLayout(ref field, value); }

    /// <summary>Keeps fingers from what lies beneath, as every control does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Hides, from the eye and from fingers, whatever its children have outside it.</summary>
    public bool ClipsChildren { get; set; }

    public Vector2 Size => SizeIn(ParentBounds.Size);

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Bounds => BoundsIn(ParentBounds.Size);

    public UiRect? Parent => Node.Parent?.GetInParent<UiRect>();

    /// <summary>The pivot's place on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen(Vector2.Zero);
        set => AnchoredPosition += ScreenToParent(value) - ScreenToParent(ScreenPosition);
    }

    public Vector2 ScreenCenter => LocalToScreen(Bounds.Center);
    public Rect ScreenBounds => Enclose(Bounds, ToScreen);

    internal Rect ParentBounds => Parent?.Bounds ?? Screen.Rect;
    internal Matrix3x2 ParentToScreen => Parent is { } parent ? parent.ToScreen : Matrix3x2.Identity;
    internal Matrix3x2 ToScreen => LocalToParent(ParentBounds) * ParentToScreen;

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToLocal(Vector2 point) => Vector2.Transform(point, Inverse(ToScreen));

    /// <summary>Fails when the rectangle is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 point, out Vector2 local)
    {
        var isInvertible = Matrix3x2.Invert(ToScreen, out var inverse);
        local = isInvertible ? Vector2.Transform(point, inverse) : Vector2.Zero;
        return isInvertible;
    }

    public bool ContainsScreenPoint(Vector2 point) => TryScreenToLocal(point, out var local) && Bounds.Contains(local);

    /// <summary>The upright box around this rectangle, in the space of <paramref name="other"/>.</summary>
    public Rect BoundsIn(UiRect other) => Enclose(Bounds, ToScreen * Inverse(other.ToScreen));

    /// <summary>Lays out this rectangle and all below it at once, active or not, instead of at the end of the frame.</summary>
    public void LayOutNow() => LayoutPass.Run(this);

    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + SizeDelta;

    internal Rect BoundsIn(Vector2 parentSize)
    {
        var size = SizeIn(parentSize);
        return new Rect(-Pivot * size, size);
    }

    internal Matrix3x2 LocalToParent(Rect parentBounds)
    {
        var rotation = Node.LocalRotation;
        var matrix = Matrix3x2.CreateScale(Node.LocalScale.X, Node.LocalScale.Y);
        if (rotation.Z != 0)
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W));
        matrix.Translation =
            parentBounds.Min + parentBounds.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition;
        return matrix;
    }

    internal Sizing SizingOn(Axis axis) => axis == Axis.Horizontal ? WidthSizing : HeightSizing;

    internal static Rect Enclose(Rect rect, Matrix3x2 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width) +
                   Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
        return new Rect(center - size / 2, size);
    }

    protected override void OnAttached() => Node.Rearranged += InvalidateLayout;

    protected override void OnEnabled() => UiSystem.Current.InvalidateLayout();

    protected override void OnDisabled() => UiSystem.Current.InvalidateLayout();

    private Vector2 ScreenToParent(Vector2 point) => Vector2.Transform(point, Inverse(ParentToScreen));

    private static Matrix3x2 Inverse(Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;
}
