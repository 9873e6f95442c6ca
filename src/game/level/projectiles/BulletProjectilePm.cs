namespace Galewing.Game.Levels;

/// <summary>Flies straight. Its place follows from its age alone, so one fired between two steps is where it would be.</summary>
public sealed class BulletProjectilePm(in ProjectilePmBase.Ctx context) : ProjectilePmBase(context)
{
    private readonly Vector3 _dir = Vectors.FromYaw(context.viewRotation.Value) + Vectors.Right * context.bias;

    // What each step reads, together: the context is large, and a step should not touch most of it.
    private readonly Vector3 _start = context.startPos;
    private readonly float _fired = context.timestampFired;
    private readonly float _acceleration = context.projectileData.acceleration;

    protected override void OnInit() => OnFixedUpdate();

    protected override void OnFixedUpdate()
    {
        var age = Time.Now - _fired;
        MoveTo(_start + _dir * (age * initialSpeed + age * age * _acceleration / 2f));
    }
}
