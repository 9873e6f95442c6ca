/*
 * Starts the main menu's music when built, stops it on disposal, and turns a press of play into
 * the choice of a level. HandleBlockPlay gives StartWhenPaidFor a callback that raises
 * onPlayStarted, and OnPlayStarted listens to that same event to publish the level id and the
 * chapter.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Plays the menu's music, and holds a start back until there is energy for it.</summary>
public sealed class MainMenuPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveEvent<string> onPlayStarted { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required ReactiveEvent<string> onLevelIdChanged { get; init; }
        public required ObservableValue<ChapterData?> onChapterChanged { get; init; }
        public required ReadOnlyObservableValue<ShownChapter> onChapterChangeShow { get; init; }
        public required ReadOnlyObservableValue<string> onSelectedLevelChanged { get; init; }
        public required IStartLevelCtx startLevelCtx { get; init; }
    }

    private readonly Ctx _ctx;

    public MainMenuPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onPlayStarted.SubscribeWithSkip(OnPlayStarted));
        ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.MainMenuMusic));
    }

    /// <summary>
    /// The selected level is read when the callback runs, not when play is pressed.
    /// </summary>
    public void HandleBlockPlay() =>
        _ctx.startLevelCtx.StartWhenPaidFor(this, () => _ctx.onPlayStarted.Notify(_ctx.onSelectedLevelChanged.Value));

    protected override void OnDispose() =>
        _ctx.onAudioPlay.Notify(AudioContext.Stop(AudioEventsType.MainMenuMusic, StopMode.Immediate));

    /// <summary>
    /// Tests the condition itself, because any holder of onPlayStarted can raise it without passing
    /// through HandleBlockPlay.
    /// </summary>
    private void OnPlayStarted(string locationName)
    {
        if (!_ctx.startLevelCtx.IsLevelCanBeStarted.Value)
            return;

        _ctx.onLevelIdChanged.Notify(locationName);
        _ctx.onChapterChanged.Value = _ctx.onChapterChangeShow.Value.Chapter;
    }
}
