namespace Galewing.Game.MainMenu;

/// <summary>The scrolling map: a row and a wall for each chapter, in the chapters' order.</summary>
public sealed class ChapterMapView(Button backButton, ScrollView scrollRect) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveTrigger onClose { get; init; }
        public required IReadOnlyReactiveEvent<UiRect> onNeedFocus { get; init; }
    }

    private long _openedInFrame;

    public required IReadOnlyList<ChapterView> ChapterViews { get; init; }
    public required IReadOnlyList<ChapterFinishView> ChapterFinishViews { get; init; }

    public void SetCtx(Ctx ctx)
    {
        Dispose();
        _openedInFrame = Time.FrameCount;
        AddDependency(backButton.Clicked.Subscribe(ctx.onClose.Notify));
        AddDependency(ctx.onNeedFocus.SubscribeWithSkip(ScrollToCenter));
    }

    /// <summary>Jumps while the map is opening, and glides once it has been seen.</summary>
    private void ScrollToCenter(UiRect target)
    {
        Node.Require<UiRect>().LayOutNow();
        var distance = scrollRect.Rect.Bounds.Center.Y - target.BoundsIn(scrollRect.Rect).Center.Y;
        if (Time.FrameCount == _openedInFrame)
            scrollRect.Offset += distance;
        else
            scrollRect.GlideBy(distance);
    }
}
