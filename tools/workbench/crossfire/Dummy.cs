/*
 * Provides a target whose health drops when its damage receiver reports a hit. The receiver raises
 * _onDamageTaken, Hurt subtracts the damage from Health, and at the minimum it disposes the
 * receiver and deactivates the node. Rebind swaps the receiver while node, health and subscription
 * stay.
 */
namespace Galewing.Workbench;

/// <summary>A ball of radius 1 that can be hurt. Like a unit, it leaves the scene inside the hit that kills it.</summary>
public sealed class Dummy : BaseDisposable
{
    private readonly ReactiveEvent<float> _onDamageTaken = new();
    private IDisposable? _receiver;

    public Dummy(SceneObject parent, Vector3 position, float health, string layer)
    {
        Renderer = new MeshRenderer(Solids.Ball(Color.White, 1f));
        Node = new SceneObject("Dummy").At(position).OnLayer(Layers.Table.NumberOf(layer))
            .With(Renderer, new Body(), new SphereCollider(1f), new DamageReceiverView(Renderer));
        Node.SetParent(parent);
        Health = new ObservableValue<RangedFloat>(new RangedFloat(health, 0f, health));
        // Subscribed once here and not in Rebind, so that a hit after several rebinds is still
        // subtracted once.
        _onDamageTaken.SubscribeWithSkip(Hurt);
        // Needs Node and Health, which the receiver's context takes, so it must stay after them.
        // The identity function keeps the plain settings.
        Rebind(ctx => ctx);
    }

    public SceneObject Node { get; }
    public MeshRenderer Renderer { get; }
    public ObservableValue<RangedFloat> Health { get; }
    public float Lost => Health.Value.MaxValue - Health.Value.Value;
    public DamageReceiverPm Receiver => Node.Require<DamageReceiverView>().DamageReceiverPm!;

    /// <summary>Gives it a new receiver, with other settings than the plain ones.</summary>
    public Dummy Rebind(Func<DamageReceiverEntity.Ctx, DamageReceiverEntity.Ctx> change)
    {
        // The old receiver goes first, so that two are not working on one view. Lost health is not
        // restored. A change that replaces onDamageTaken keeps hits from reaching Hurt.
        _receiver?.Dispose();
        _receiver = AddUnsafe(new DamageReceiverEntity(change(new DamageReceiverEntity.Ctx
        {
            damageReceiverMessageSender = new DefaultDamageReceiverMessageSender(),
            damageReceiverView = Node.Require<DamageReceiverView>(),
            onDamageTaken = _onDamageTaken,
            bodyCollisionTickLength = 0.49f,
            collisionDamage = 10f,
            health = Health,
            feedbackSettings = new GameSettings.DamageFeedback(),
        })));
        return this;
    }

    private void Hurt(float damage)
    {
        Health.Value -= damage;
        if (!Health.Value.IsMin)
            return;

        _receiver?.Dispose();
        Node.SetActive(false);
    }
}
