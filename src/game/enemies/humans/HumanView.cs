using static Galewing.Game.Enemies.HumanEntity;

namespace Galewing.Game.Enemies;

/// <summary>
/// Shows a human's mood, the rope and the progress of the rescue, and flies the rescued up to the plane. A calm ring
/// marks where to fly while the human waits; the gauge fills while the plane stays over the human, holds while it
/// strays, and drains, warming as it goes, once the plane has gone.
/// </summary>
public sealed class HumanView(
    Animator animator,
    LineRenderer rope,
    FillRenderer progressbar,
    FillRenderer dangerProgressbar,
    SceneObject progressBg,
    SceneObject zone,
    HumanView.Emojis emojis,
    HumanView.Marks marks,
    HumanView.Warmth warmth) : ComponentDisposable, IPoolable
{
    public sealed record Emojis(SceneObject Wait, SceneObject Help, SceneObject Complete, SceneObject Fail);

    /// <summary>
    /// Effects that play once: a cross where a rescue failed, and a burst where one succeeded, which stays behind on the
    /// ground while the human flies up.
    /// </summary>
    public sealed record Marks(SceneObject Saved, SceneObject Lost);

    /// <summary>The colours of the fill while the plane strays, and as the last of the time drains away.</summary>
    public sealed record Warmth(Color Held, Color Lapsed);

    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<HumanState> state { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerPosition { get; init; }
        public required ReadOnlyObservableValue<float> processProgress { get; init; }
        public required HumanData data { get; init; }
        public required ReactiveTrigger onNeedDispose { get; init; }
        public required Vector3 spawnPosition { get; init; }
    }

    public const string NeedHelpParameter = "needHelp";
    public const string IsCompleteParameter = "isComplete";

    private const float BoardingSpeed = 80f;

    private Ctx _ctx;
    private IDisposable? _playerPositionCheck;
    private IDisposable? _showEmojiProcess;

    /// <summary>Where the human stands, which tells one from another.</summary>
    public Vector3 SpawnPosition => _ctx.spawnPosition;

    /// <summary>What the view shows; <see cref="HumanState.Wait"/> until it is bound.</summary>
    public HumanState State => _ctx.state?.Value ?? HumanState.Wait;

    public void SetCtx(Ctx ctx)
    {
        _ctx = ctx;
        ReclaimMarks();
        AddDependency(ctx.state.Subscribe(Show));
        AddDependency(ctx.processProgress.Subscribe(ShowProgress));
    }

    public void OnSpawn()
    {
    }

    public void OnRelease() => Dispose();

    protected override void OnDispose()
    {
        _playerPositionCheck?.Dispose();
        _showEmojiProcess?.Dispose();
    }

    private void Show(HumanState state)
    {
        var isRoped = state is HumanState.Process or HumanState.StopProcessSoon;
        var isLapsing = state is HumanState.StopProcess or HumanState.Fail;
        _playerPositionCheck?.Dispose();
        _playerPositionCheck = isRoped ? _ctx.playerPosition.Subscribe(StretchRope) : null;
        rope.Enabled = isRoped;
        progressBg.SetActive(isRoped || isLapsing);
        zone.SetActive(state is HumanState.Wait or HumanState.NeedHelp);
        progressbar.Enabled = isLapsing || state == HumanState.Process;
        dangerProgressbar.Enabled = isLapsing || state == HumanState.StopProcessSoon;
        animator.SetBool(Animator.Hash(NeedHelpParameter), state == HumanState.NeedHelp);
        ShowMood(state);
        ShowProgress(_ctx.processProgress.Value);
        if (state == HumanState.Fail)
            Play(marks.Lost);
        if (state == HumanState.Complete)
        {
            LeaveBehind(marks.Saved);
            Board();
        }
    }

    /// <summary>While the plane strays the fill holds; once it has gone, the fill is the time left.</summary>
    private void ShowProgress(float progress)
    {
        progressbar.FillAmount = dangerProgressbar.FillAmount = progress;
        dangerProgressbar.Color = _ctx.state.Value == HumanState.StopProcess
            ? Color.Lerp(warmth.Lapsed, warmth.Held, Scalar.Clamp01(progress))
            : warmth.Held;
    }

    private static void Play(SceneObject mark)
    {
        mark.SetActive(false);
        mark.SetActive(true);
    }

    private void LeaveBehind(SceneObject mark)
    {
        mark.SetParent(Node.Parent, keepWorldPose: true);
        Play(mark);
    }

    /// <summary>A pooled view takes back the burst that its last human left behind.</summary>
    private void ReclaimMarks()
    {
        foreach (var mark in (ReadOnlySpan<SceneObject>)[marks.Saved, marks.Lost])
        {
            mark.SetParent(Node);
            mark.LocalPosition = Vector3.Zero;
            mark.SetActive(false);
        }
    }

    private void ShowMood(HumanState state)
    {
        DisposeEmoji();
        switch (state)
        {
            case HumanState.Wait:
                ShowEmoji(emojis.Wait, _ctx.data.timeWaitShow);
                break;
            case HumanState.NeedHelp:
                ShowEmoji(emojis.Help, _ctx.data.timeHelpShow);
                break;
            case HumanState.Process or HumanState.StopProcessSoon:
                ShowEmoji(emojis.Complete, _ctx.data.timeCompleteShow);
                break;
            case HumanState.StopProcess:
                ShowEmoji(emojis.Fail, _ctx.data.timeFailShow);
                break;
            case HumanState.Complete or HumanState.Fail:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state));
        }
    }

    private void ShowEmoji(SceneObject emoji, float seconds)
    {
        emoji.SetActive(true);
        _showEmojiProcess = Timers.After(seconds, DisposeEmoji);
    }

    private void DisposeEmoji()
    {
        _showEmojiProcess?.Dispose();
        foreach (var emoji in (ReadOnlySpan<SceneObject>)[emojis.Wait, emojis.Help, emojis.Complete, emojis.Fail])
            emoji.SetActive(false);
    }

    private void StretchRope(Vector3 plane)
    {
        rope.SetPosition(0, Node.Position);
        rope.SetPosition(1, plane);
    }

    private void Board()
    {
        var startTime = Time.Now;
        animator.SetBool(Animator.Hash(IsCompleteParameter), true);
        AddDependency(Frames.Update.Subscribe(() =>
        {
            var flown = (Time.Now - startTime) * BoardingSpeed;
            var way = _ctx.playerPosition.Value - _ctx.spawnPosition;
            if (flown * flown < way.LengthSquared())
                Node.LocalPosition = _ctx.spawnPosition + way.Normalized() * flown;
            else
                _ctx.onNeedDispose.Notify();
        }));
    }
}
