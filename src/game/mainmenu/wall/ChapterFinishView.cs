namespace Galewing.Game.MainMenu;

/// <summary>A wall with the stars that it asks for. It fades when broken, and is gone at the next binding.</summary>
public sealed class ChapterFinishView : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<long> currentStar { get; init; }
        public required long maxStar { get; init; }
        public required bool prevChapterCompleted { get; init; }
        public required bool isCompleted { get; init; }
        public required Action onDestroyClick { get; init; }
    }

    public required Label Counter { private get; init; }
    public required SceneObject Description { private get; init; }

    /// <summary>Shown until the chapter before is completed.</summary>
    public required SceneObject Seal { private get; init; }

    public required Button DestroyButton { private get; init; }
    public required Image MainTexture { private get; init; }

    /// <summary>Activated as the wall begins to break.</summary>
    public required SceneObject BreakEffect { private get; init; }

    public required float Delay { private get; init; }
    public required float EndEffectTime { private get; init; }

    /// <summary>When false, a wall that is already broken fades once more at the first binding.</summary>
    public bool FirstShow { private get; set; } = true;

    public void SetCtx(Ctx ctx)
    {
        Dispose();
        var hasStars = ctx.currentStar.Value >= ctx.maxStar;
        Counter.Node.SetActive(ctx.prevChapterCompleted && !hasStars);
        Description.SetActive(ctx.prevChapterCompleted && hasStars);
        Seal.SetActive(!ctx.prevChapterCompleted);
        AddDependency(DestroyButton.Clicked.Subscribe(ctx.onDestroyClick));
        AddDependency(ctx.currentStar.Subscribe(stars => Counter.ShowShare(stars, ctx.maxStar)));
        if (!ctx.isCompleted)
            return;

        if (FirstShow)
            Node.SetActive(false);
        else
            EndEffect();
        FirstShow = true;
    }

    public void EndEffect()
    {
        var (start, end) = (Time.Now + Delay, Time.Now + 2 * Delay + EndEffectTime);
        DestroyButton.Node.SetActive(false);
        BreakEffect.SetActive(true);
        AddDependency(Frames.Update.Subscribe(() =>
        {
            if (Time.Now < start)
                return;

            Counter.Node.SetActive(false);
            Description.SetActive(false);
            MainTexture.Alpha = 1 - Scalar.InverseLerp(start, end, Time.Now);
        }));
    }
}
