/*
 * Carries the touched point down the scene tree, turning it into each rectangle's own coordinates
 * on the way. Children are asked before their parent and from last to first, the reverse of the
 * order in which UiPainter draws them, so the first hit is the one on top.
 */
namespace Galewing.Engine.Ui;

/// <summary>Finds the topmost rectangle of a canvas that takes a finger.</summary>
internal static class HitTester
{
    public static UiRect? Find(Canvas canvas, Vector2 screenPoint) =>
        Matrix3x2.Invert(canvas.Rect.ParentToScreen, out var toParent)
            ? Find(canvas.Node, canvas.Rect.ParentBounds, Vector2.Transform(screenPoint, toParent))
            : null;

    private static UiRect? Find(SceneObject node, Rect bounds, Vector2 point)
    {
        // Such a group hides its whole subtree from the finger, so what lies behind it can be hit
        // instead.
        if (node.Get<UiGroup>() is { Enabled: true, TakesPointer: false })
            return null;

        var rect = node.Get<UiRect>();
        if (rect is not null)
        {
            if (!Matrix3x2.Invert(rect.LocalToParent(bounds), out var toLocal))
                return null;

            (bounds, point) = (rect.BoundsIn(bounds.Size), Vector2.Transform(point, toLocal));
            // Only a clipping rectangle rules its children out here; others may have children that
            // reach beyond their edge and are still hit.
            if (rect.ClipsChildren && !bounds.Contains(point))
                return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (UiTree.IsShownWithParent(child) && Find(child, bounds, point) is { } hit)
                return hit;
        }

        // A node without a rectangle is never hit itself and merely hands its parent's bounds and
        // point on.
        return rect is not null && bounds.Contains(point) && Blocks(rect) ? rect : null;
    }

    public static bool Blocks(UiRect rect) => rect.BlocksPointer || rect.Node.Get<Control>() is { Enabled: true };
}
