namespace Galewing.Game.Progression;

/// <summary>Scrolls a vertical list to something in it.</summary>
public static class ScrollViewExtensions
{
    /// <summary>Brings the target as near to the middle of the view as the list's ends allow.</summary>
    public static void ScrollToCenter(this ScrollView scrollView, UiRect target)
    {
        // A window that has only just opened has no size yet.
        UiSystem.Current.LayOut();
        var viewport = scrollView.Rect;
        var distance = viewport.Bounds.Center.Y - target.RectBoundsTo(viewport).Center.Y;
        scrollView.NormalizedPosition =
            Scalar.Clamp01(scrollView.NormalizedPosition - scrollView.NormalizeScrollDistance(Axis.Vertical, distance));
    }

    /// <summary>The upright box around a rectangle, in the space of another; empty for none.</summary>
    public static Rect RectBoundsTo(this UiRect? source, UiRect target) => source?.BoundsIn(target) ?? default;

    /// <summary>A distance as a share of the whole way that the list can scroll; 0 for a list that fits.</summary>
    public static float NormalizeScrollDistance(this ScrollView scrollView, Axis axis, float distance)
    {
        var hidden = (scrollView.Content.RectBoundsTo(scrollView.Rect).Size - scrollView.Rect.Size)[(int)axis];
        return hidden > 0 ? distance / hidden : 0;
    }
}
