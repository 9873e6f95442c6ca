/*
 * Draws a slot's icon from the values in its Ctx and turns clicks into events. SetCtx stores the
 * context, subscribes and draws the unselected state; ShowSelect and Deselect then switch between
 * the selected look and one worked out again from _ctx. Unlock changes the stored context, so the
 * marks and the answer to a click follow from the same value.
 */
namespace Galewing.Game.MainMenu;

/// <summary>A slot's icon on the map. A click opens the mission window, or says that the slot is locked.</summary>
public sealed class LevelIconView : ComponentDisposable
{
    /// <summary>The three faces of one kind of level.</summary>
    public sealed record Marks(SceneObject Progress, SceneObject Done, SceneObject Locked);

    public readonly record struct Ctx
    {
        public required ReactiveEvent<string> onErrorShow { get; init; }
        public required ReactiveEvent<LevelClickedInfo> onLevelSelect { get; init; }
        public required string text { get; init; }
        public required IReadOnlyReactiveEvent<int> onUnlocked { get; init; }
        public required int index { get; init; }

        /// <summary>None for an icon that only decorates.</summary>
        public LevelClickedInfo? levelClickedInfo { get; init; }

        public int difficult { get; init; }
        public bool isComplete { get; init; }
        public bool isLocked { get; init; }
        public bool isHard { get; init; }
        public bool withBoss { get; init; }
        public bool withAdditionalGoals { get; init; }
    }

    private Ctx _ctx;

    public required Button LevelOpenButton { private get; init; }
    public required SceneObject SelectedIcon { private get; init; }
    public required IReadOnlyList<SceneObject> ActiveStars { private get; init; }
    public required IReadOnlyList<SceneObject> BgStars { private get; init; }
    public required Marks Plain { private get; init; }
    public required Marks Boss { private get; init; }
    public required Marks Hard { private get; init; }
    public required SceneObject AdditionalObject { private get; init; }

    public UiRect Rect => LevelOpenButton.Rect;

    public void SetCtx(Ctx ctx)
    {
        // Drops the subscriptions of an earlier context; otherwise a reused icon would answer one
        // click twice.
        Dispose();
        _ctx = ctx;
        AddDependency(ctx.onUnlocked.SubscribeWithSkip(Unlock));
        AddDependency(LevelOpenButton.Clicked.Subscribe(Open));
        Deselect();
    }

    public void ShowSelect()
    {
        SelectedIcon.SetActive(true);
        BgStars.SetActive(false);
        ActiveStars.SetActive(false);
    }

    public void Deselect()
    {
        SelectedIcon.SetActive(false);
        BgStars.SetActive(!_ctx.isLocked);
        // Stars below the shown difficulty are lit: with difficult 1 and the level not won, star 0
        // is on and the others are off. Once the shown level is won, all are on.
        foreach (var (difficulty, star) in ActiveStars.Index())
            star.SetActive(_ctx.isComplete || difficulty < _ctx.difficult);
        AdditionalObject.SetActive(_ctx.withAdditionalGoals);
        ShowMarks();
    }

    private void ShowMarks()
    {
        // Boss outranks hard, and locked outranks done, so a locked hard level with a boss shows
        // Boss.Locked and the other marks are turned off.
        var kind = _ctx.withBoss ? Boss : _ctx.isHard ? Hard : Plain;
        var face = _ctx.isLocked ? kind.Locked : _ctx.isComplete ? kind.Done : kind.Progress;
        foreach (var mark in new[] { Plain, Boss, Hard }.SelectMany(marks => new[] { marks.Progress, marks.Done, marks.Locked }))
            mark.SetActive(mark == face);
    }

    private void Unlock(int index)
    {
        // The event is shared by the row's icons, so each picks out its own index.
        if (index != _ctx.index)
            return;

        _ctx = _ctx with { isLocked = false };
        ShowMarks();
    }

    private void Open()
    {
        if (_ctx.isLocked)
            _ctx.onErrorShow.Notify(_ctx.text);
        else if (_ctx.levelClickedInfo is { } slot)
            _ctx.onLevelSelect.Notify(slot);
    }
}
