/*
 * Puts each name that arrives on one label for bossAppearingDelay, with a single timer that a
 * later boss takes over.
 */
namespace Galewing.Game.LevelUi;

/// <summary>A banner with a boss's name, shown until the boss appears.</summary>
public sealed class BossNameUIView(Label text) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required float bossAppearingDelay { get; init; }
        public required IReadOnlyReactiveEvent<string?> onBossSpawned { get; init; }
    }

    private readonly SerialDisposable _hideTimer = new();
    private Ctx _ctx;

    public void SetCtx(Ctx ctx)
    {
        _ctx = ctx;
        AddDependency(ctx.onBossSpawned.Subscribe(RunAnimation));
    }

    public void RunAnimation(string? name)
    {
        // A boss without a name changes nothing: a banner that is already up keeps its text and
        // its timer.
        if (string.IsNullOrEmpty(name))
            return;

        text.Text = name;
        _hideTimer.Disposable = Node.ShowFor(_ctx.bossAppearingDelay);
    }

    protected override void OnDispose() => _hideTimer.Disposable = null;
}
