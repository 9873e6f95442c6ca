namespace Galewing.Game.Enemies;

/// <summary>Draws a harmless beam from a drone to the enemy that it supports, for as long as both are in play.</summary>
public sealed class SupportDroneUnitPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required WeaponSlotView slotView { get; init; }
        public required ITemplateProvider laserPrefabProvider { get; init; }
        public required SupportDroneUnitData unitData { get; init; }
    }

    public const float Radius = 32f;

    private const int MaxHits = 32;

    private static readonly int TargetMask = Layers.Table.MaskOf(Layers.FlyingEnemy);
    private static readonly HostLocal<Collider[]> HitsBuffer = new(() => new Collider[MaxHits]);

    private readonly Ctx _ctx;

    public SupportDroneUnitPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.laserPrefabProvider.GetTemplateAsync(ctx.unitData.laserPrefabId).Subscribe(CreateLaser));
    }

    private Collider? FindTarget()
    {
        var buffer = HitsBuffer.Value;
        var hits = buffer.AsSpan(0, Collisions.OverlapSphere(_ctx.slotView.Node.Position, Radius, TargetMask, buffer));
        Collider? target = null;
        foreach (var hit in hits)
        {
            if (hit.Node.Name.Contains(_ctx.unitData.targetEnemyId, StringComparison.Ordinal))
            {
                target = hit;
                break;
            }
        }

        // Emptied, so that the buffer keeps nothing of a level that has ended.
        hits.Clear();
        return target;
    }

    private void CreateLaser(Template template)
    {
        if (FindTarget() is not { Body.Node: var target } collider)
            return;

        var mount = _ctx.slotView.Node;
        var line = AttachComponent(template.Instantiate(mount)).Require<LineRenderer>();
        line.UseWorldSpace = true;
        AddUnsafe(Frames.Step.Subscribe(Follow));
        Follow();

        void Follow()
        {
            line.SetPosition(0, mount.Position);
            line.SetPosition(1, target.Position);

            // For good: the target's pooled view may come back as another enemy.
            if (!collider.Exists() || !collider.Enabled || !collider.Node.IsActive)
                Dispose();
        }
    }
}
