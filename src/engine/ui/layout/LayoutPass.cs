namespace Galewing.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>What a rectangle that fits its content asks for its length: a text, or a layout of children.</summary>
internal interface IContent
{
    /// <summary>Heights are measured after widths are settled, so a text knows where it wraps.</summary>
    float Measure(Axis axis);
}

/// <summary>Settles a tree of rectangles: all widths from the top down, then all heights.</summary>
internal static class LayoutPass
{
    public static void Run(UiRect root)
    {
        Arrange(root.Node, Axis.Horizontal);
        Arrange(root.Node, Axis.Vertical);
    }

    /// <summary>The length that a rectangle would like to have.</summary>
    public static float Measure(UiRect rect, Axis axis) =>
        rect.SizingOn(axis) == Sizing.Fixed ? rect.SizeDelta[(int)axis] : rect.Node.Get<IContent>()?.Measure(axis) ?? 0;

    private static void Arrange(SceneObject node, Axis axis)
    {
        if (node.Get<UiRect>() is { } rect && rect.SizingOn(axis) == Sizing.Fit && !IsLaidOutByParent(rect))
            rect.SizeDelta = rect.SizeDelta.WithElement((int)axis, Measure(rect, axis));
        node.Get<LayoutGroup>()?.Arrange(axis);

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveSelf)
                Arrange(node.Children[i], axis);
        }
    }

    private static bool IsLaidOutByParent(UiRect rect) => !rect.IgnoresLayout && rect.Node.Parent?.Get<LayoutGroup>() is not null;
}
