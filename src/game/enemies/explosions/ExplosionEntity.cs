/*
 * Carries one blast from its data record to its end. The constructor loads the record by imageId,
 * and Detonate then passes on any vibration, starts the damage side in CreatePm and asks for the
 * effect's template. CreatePm drives a single radius from the step clock. ExplosionPm tests hits
 * against that radius and fires _onTerminated at full size, which disposes this entity.
 */
namespace Galewing.Game.Enemies;

/// <summary>One blast: it grows from when its record arrives, and ends itself at its full radius.</summary>
public sealed class ExplosionEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required SceneObject parent { get; init; }
        public required Vector3 position { get; init; }
        public required string imageId { get; init; }
        public required Content<ExplosionData> explosionContent { get; init; }
        public required int layerMask { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required IParametricProjector targetPositionProjector { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly ReactiveTrigger _onTerminated;

    public ExplosionEntity(Ctx ctx)
    {
        _ctx = ctx;
        _onTerminated = AddUnsafe(new ReactiveTrigger());
        // Wired before the load starts, so the end signal has its listener however soon the record
        // arrives.
        AddUnsafe(_onTerminated.Subscribe(Dispose));
        AddUnsafe(ctx.explosionContent.LoadDataAsync(ctx.imageId).Subscribe(Detonate));
    }

    private void Detonate(ExplosionData data)
    {
        if (data.vibrationConfiguration is { } vibration)
        {
            vibration.ActionType = ActionType.Explode;
            _ctx.onVibrationPlay.Notify(vibration);
        }

        // The damage does not wait for the effect: the radius counts from here, even while the
        // template is still loading.
        CreatePm(data);
        AddUnsafe(_ctx.explosionContent.GetTemplateAsync(data.prefabId ?? "").Subscribe(template => CreateView(data, template)));
    }

    private void CreatePm(ExplosionData data)
    {
        var startTime = Time.Now;
        var radius = AddUnsafe(new ObservableValue<float>());
        // Radius is elapsed time times velocity: at velocity 20, 0.25 s gives 5. The Max holds it
        // at 0 should a step's clock read earlier than startTime.
        AddUnsafe(Frames.Step.Subscribe(() => radius.Value = MathF.Max(Time.Now - startTime, 0f) * data.velocity));
        AddUnsafe(new ExplosionPm(new ExplosionPm.Ctx
        {
            position = _ctx.position,
            data = data,
            layerMask = _ctx.layerMask,
            onTerminated = _onTerminated,
            explosionRadius = radius,
            targetPositionProjector = _ctx.targetPositionProjector,
        }));
    }

    // Set up before it enters the scene, where its particles start.
    private void CreateView(ExplosionData data, Template template)
    {
        var effect = template.Build().At(_ctx.position);
        effect.Require<ExplosionView>().SetCtx(data);
        effect.SetParent(_ctx.parent, keepWorldPose: true);
        AttachComponent(effect);
    }
}
