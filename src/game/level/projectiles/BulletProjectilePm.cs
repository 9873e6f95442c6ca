namespace Galewing.Game.Levels;

/// <summary>Flies straight. Its place follows from its age alone, so one fired between two steps is where it would be.</summary>
public sealed class BulletProjectilePm(in ProjectilePmBase.Ctx context) : ProjectilePmBase(context)
{
    private readonly Vector3 _dir = Vectors.FromYaw(context.viewRotation.Value) + Vectors.Right * context.bias;

    protected override void OnInit() => OnFixedUpdate();

    protected override void OnFixedUpdate()
    {
        var age = Age;
        MoveTo(ctx.startPos + _dir * (age * initialSpeed + age * age * ctx.projectileData.acceleration / 2f));
    }
}
