/*
 * Runs one human's rescue from spawn to removal around a shared state and progress. The
 * constructor starts loading the record; once it arrives, AwaitRescue starts the distance logic
 * and the collector and requests the prefab, and CreateView binds a pooled view when that is
 * ready. HumanStateSwitcherPm writes both observables, and the view shows them. The end comes
 * through DisposeAttempt, raised by the view when the rescued human reaches the plane, or by the
 * destruction line passing the spawn point.
 */
namespace Galewing.Game.Enemies;

/// <summary>One human, from appearing on the ground until boarding the plane or being left behind.</summary>
public sealed class HumanEntity : BaseDisposable
{
    /// <summary>
    /// Wait comes first, so it is the zero value that HumanStateSwitcherPm's _previousState starts
    /// from. Process fills the progress, StopProcessSoon holds it, StopProcess drains it, and Fail
    /// leads back to NeedHelp.
    /// </summary>
    public enum HumanState : byte { Wait, NeedHelp, Process, StopProcessSoon, StopProcess, Complete, Fail }

    public readonly record struct Ctx
    {
        public required string imageId { get; init; }
        public required Vector3 spawnPosition { get; init; }
        public required Content<HumanData> content { get; init; }
        public required IObjectPoolController objectPoolController { get; init; }
        public required SceneObject parent { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerPosition { get; init; }
        public required ObservableValue<int> levelScore { get; init; }
        public required ReactiveEvent<MissionGoalContext> onMissionGoalEvent { get; init; }
        public required IFixedProjector projector { get; init; }
        public required ReadOnlyObservableValue<float> destructionLineDist { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly ReactiveTrigger _onNeedDispose;
    private readonly ObservableValue<HumanState> _state;
    private readonly ObservableValue<float> _progress;
    private IObjectPool<HumanView>? _pool;
    private HumanView? _view;

    public HumanEntity(Ctx ctx)
    {
        _ctx = ctx;
        _onNeedDispose = AddUnsafe(new ReactiveTrigger());
        _state = AddUnsafe(new ObservableValue<HumanState>());
        _progress = AddUnsafe(new ObservableValue<float>());

        // Before the disposal, which would end its subscription ahead of the boarding sound.
        AddUnsafe(new HumanAudioPlayer(new() { state = _state, onAudioPlay = ctx.onAudioPlay, onNeedDispose = _onNeedDispose }));
        AddUnsafe(_onNeedDispose.Subscribe(DisposeAttempt));
        AddUnsafe(ctx.content.LoadDataAsync(ctx.imageId).Subscribe(AwaitRescue));
    }

    private void AwaitRescue(HumanData data)
    {
        AddUnsafe(new HumanStateSwitcherPm(new HumanStateSwitcherPm.Ctx
        {
            humanPosition = AddUnsafe(new ObservableValue<Vector3>(_ctx.spawnPosition)),
            playerPosition = _ctx.playerPosition,
            state = _state,
            humanData = data,
            processProgress = _progress,
            projector = _ctx.projector,
        }));
        AddUnsafe(new HumanCollectPm(new HumanCollectPm.Ctx
        {
            state = _state,
            data = data,
            levelScore = _ctx.levelScore,
            onMissionGoalEvent = _ctx.onMissionGoalEvent,
        }));
        AddUnsafe(_ctx.content.LoadView<HumanView>(data.prefabId, _ctx.imageId, template => CreateView(template, data)));
        // A human spawned at Z 40 stays while the line is at 40 and goes when it reaches 41. A
        // completed one is spared, since its view is still flying up and raises the disposal
        // itself on arrival.
        AddUnsafe(_ctx.destructionLineDist.SubscribeWithSkip(line =>
        {
            if (_state.Value != HumanState.Complete && _ctx.spawnPosition.Z < line)
                DisposeAttempt();
        }));
    }

    private void CreateView(HumanView template, HumanData data)
    {
        _pool = _ctx.objectPoolController.GetPool(template);
        _view = AddUnsafe(_pool.Spawn(_ctx.parent));
        // Placed before binding, because SetCtx shows the current state at once, and a rope drawn
        // then starts from the node's position.
        _view.Node.LocalPosition = _ctx.spawnPosition;
        _view.SetCtx(new HumanView.Ctx
        {
            state = _state,
            playerPosition = _ctx.playerPosition,
            processProgress = _progress,
            data = data,
            onNeedDispose = _onNeedDispose,
            spawnPosition = _ctx.spawnPosition,
        });
    }

    private void DisposeAttempt()
    {
        // Until the prefab has loaded there is no view to give back, and only the subscriptions
        // end.
        if (_view is not null)
            _pool?.Release(_view);
        Dispose();
    }
}
