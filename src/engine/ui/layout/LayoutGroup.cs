namespace Galewing.Engine.Ui;

/// <summary>Room kept free inside the four sides of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    internal float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}

/// <summary>Places its active children in sibling order, from the top left.</summary>
public abstract class LayoutGroup : UiComponent, IContent
{
    private readonly List<UiRect> _items = [];

    public Padding Padding { get; set => SetForLayout(ref field, value); }
    public float Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set => SetForLayout(ref field, value); } = Anchors.Center;

    float IContent.Measure(Axis axis) => Padding.Total(axis) + MeasureItems(CollectItems(), axis);

    internal void Arrange(Axis axis) => ArrangeItems(CollectItems(), axis, Rect.Size[(int)axis] - Padding.Total(axis));

    protected abstract float MeasureItems(List<UiRect> items, Axis axis);

    protected abstract void ArrangeItems(List<UiRect> items, Axis axis, float room);

    /// <summary>How much of the spare room lies before the children.</summary>
    protected float Lead(Axis axis, float spare) => spare * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;

    /// <summary>Gives an item its length, <paramref name="offset"/> from the padding at the left or at the top.</summary>
    protected void Place(UiRect item, Axis axis, float offset, float length)
    {
        offset += Padding.Before(axis);
        item.AnchorMin = item.AnchorMax = Anchors.TopLeft;
        item.SizeDelta = item.SizeDelta.WithElement((int)axis, length);
        item.AnchoredPosition = axis == Axis.Horizontal
            ? item.AnchoredPosition with { X = offset + length * item.Pivot.X }
            : item.AnchoredPosition with { Y = -offset - length * (1 - item.Pivot.Y) };
    }

    private List<UiRect> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (UiTree.IsShown(child) && child.Get<UiRect>() is { IgnoresLayout: false } rect)
                _items.Add(rect);
        }

        return _items;
    }
}
