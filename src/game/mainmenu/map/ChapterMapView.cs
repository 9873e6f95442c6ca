namespace Galewing.Game.MainMenu;

/// <summary>The scrolling map: a row and a wall for each chapter, in the chapters' order.</summary>
public sealed class ChapterMapView(Button backButton, ScrollView scrollRect) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveTrigger onClose { get; init; }
        public required IReadOnlyReactiveEvent<UiRect> onNeedFocus { get; init; }
    }

    public required IReadOnlyList<ChapterView> ChapterViews { get; init; }
    public required IReadOnlyList<ChapterFinishView> ChapterFinishViews { get; init; }

    public void SetCtx(Ctx ctx)
    {
        Dispose();
        AddDependency(backButton.Clicked.Subscribe(ctx.onClose.Notify));
        AddDependency(ctx.onNeedFocus.SubscribeWithSkip(ScrollToCenter));
    }

    private void ScrollToCenter(UiRect target)
    {
        Node.Require<UiRect>().LayOutNow();
        scrollRect.Offset += scrollRect.Rect.Bounds.Center.Y - target.BoundsIn(scrollRect.Rect).Center.Y;
    }
}
