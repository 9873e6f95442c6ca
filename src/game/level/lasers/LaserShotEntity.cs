/*
 * Runs one shot from loading to clean-up. The constructor creates the values that LaserShotPm and
 * LaserShotView share, then loads the shot's data; Fire starts the rules and asks for the view,
 * which CreateView takes from a pool. The rules write length, direction and warning stage, and the
 * view writes back the rotation it is drawn with. The shot ends when the rules notify _onDestroy
 * or the parent's active state changes, and OnDispose then gives back the view and stops the
 * super-mode sound.
 */
namespace Galewing.Game.Levels;

/// <summary>One beam, fixed to the unit that fired it, with its look, sound and haptics. It ends itself.</summary>
public sealed class LaserShotEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required uint shotIdx { get; init; }
        public required float damageMultiplier { get; init; }
        public required string ammoId { get; init; }
        public required Content<LaserShotData> laserContent { get; init; }
        public required SceneObject parent { get; init; }
        public required Vector3 originLocalPos { get; init; }
        public required float fireDirection { get; init; }
        public required int targetsLayerMask { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required IObjectPoolController objectPoolController { get; init; }
        public required GameSettings gameSettings { get; init; }
        public required IParametricProjector projector { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required PlaneEventConstructor planeEventConstructor { get; init; }
        public required LaserSupermodeSound supermodeSound { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly ObservableValue<float> _length;
    private readonly ObservableValue<Vector3> _direction;
    /// <summary>
    /// Null until the view has reported on a step; the rules aim along _direction till then.
    /// </summary>
    private readonly ObservableValue<Quaternion?> _viewRotation;
    private readonly ObservableValue<bool> _isWarnStage;
    private readonly ReactiveTrigger _onDestroy;
    /// <summary>
    /// Set together with _shotView in CreateView, so both are still null if the shot ends before
    /// its view has loaded.
    /// </summary>
    private IObjectPool<LaserShotView>? _pool;
    private LaserShotView? _shotView;
    private bool _isSupermodeSounding;

    public LaserShotEntity(Ctx ctx)
    {
        _ctx = ctx;
        _length = AddUnsafe(new ObservableValue<float>());
        _direction = AddUnsafe(new ObservableValue<Vector3>());
        _viewRotation = AddUnsafe(new ObservableValue<Quaternion?>());
        _isWarnStage = AddUnsafe(new ObservableValue<bool>());
        _onDestroy = AddUnsafe(new ReactiveTrigger());
        AddUnsafe(_onDestroy.Subscribe(Dispose));

        // Heard at once: a pooled unit may be back in play, as another enemy, before the next step.
        ctx.parent.ActiveChanged += OnParentActiveChanged;
        // A shot whose unit is already inactive ends before it loads anything, and Dispose also
        // takes off the handler just added.
        if (ctx.parent.IsActive)
            AddUnsafe(ctx.laserContent.LoadDataAsync(ctx.ammoId).Subscribe(Fire));
        else
            Dispose();
    }

    protected override void OnDispose()
    {
        // The parent can outlive this shot, and a handler left on it would keep the shot in memory
        // and call it again.
        _ctx.parent.ActiveChanged -= OnParentActiveChanged;

        // Another beam, the plane's or an enemy's, may end while this one still sounds.
        if (_isSupermodeSounding)
            _ctx.supermodeSound.Stop();
        if (_shotView is not null)
            _pool?.Release(_shotView);
    }

    /// <summary>
    /// The argument is ignored: a change to active ends the beam just as one to inactive does.
    /// </summary>
    private void OnParentActiveChanged(bool isActive) => Dispose();

    private void Fire(LaserShotData data)
    {
        // The rules start before the view is asked for, so the beam can age and meet targets while
        // it is not yet drawn.
        CreatePm(data);
        if (data.vibrationConfiguration is { } vibration)
        {
            vibration.ActionType = ActionType.Lazer;
            _ctx.onVibrationPlay.Notify(vibration);
        }

        var prefabId = data.prefabId ?? "";
        AddUnsafe(_ctx.laserContent.LoadView<LaserShotView>(prefabId, prefabId, view => CreateView(view, data.damageType)));
    }

    private void CreatePm(LaserShotData data) => AddUnsafe(new LaserShotPm(new LaserShotPm.Ctx
    {
        shotIdx = _ctx.shotIdx,
        data = data,
        initialDirection = Vectors.FromYaw(_ctx.fireDirection),
        layerMask = _ctx.targetsLayerMask,
        tickLength = _ctx.gameSettings.LaserDamageTick,
        projector = _ctx.projector,
        damageMultiplier = _ctx.damageMultiplier,
        onAudioPlay = _ctx.onAudioPlay,
        localPos = _ctx.originLocalPos,
        viewRotation = _viewRotation,
        length = _length,
        direction = _direction,
        isWarnStage = _isWarnStage,
        onDestroy = _onDestroy,
        parent = _ctx.parent,
    }));

    private void CreateView(LaserShotView template, DamageType damageType)
    {
        _pool = _ctx.objectPoolController.GetPool(template);
        _shotView = _pool.Spawn(_ctx.parent);
        _shotView.Node.LocalPosition = _ctx.originLocalPos;

        // A beam is drawn as long as it reaches, whatever the scale of this unit or of the view's last one.
        _shotView.Node.LocalScale = Vector3.One / _ctx.parent.Scale;
        _shotView.SetCtx(new LaserShotView.Ctx
        {
            fireDirection = _direction,
            viewRotation = _viewRotation,
            length = _length,
            isWarnStage = _isWarnStage,
        });

        // Only the exact value Ability counts; a mix such as Ability with Body, 6, gets the
        // ordinary laser sound. The flag pairs this Start with one Stop in OnDispose, which
        // LaserSupermodeSound needs to keep its count right.
        _isSupermodeSounding = damageType == DamageType.Ability;
        if (_isSupermodeSounding)
            _ctx.supermodeSound.Start();
        else
            _ctx.onAudioPlay.Notify(AudioContext.Play(_ctx.planeEventConstructor.FindEvent(PlaneEventConstructor.ActionType.Laser)));
    }
}
